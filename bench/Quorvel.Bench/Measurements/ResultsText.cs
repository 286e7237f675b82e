using System.Globalization;
using System.Text;

namespace Quorvel.Bench.Measurements;

/// <summary>The text of bench/RESULTS.md: the tables, the targets with their verdicts, and how the runs were made.</summary>
public sealed class ResultsText(IReadOnlyDictionary<string, double> figures, string versions)
{
    private readonly StringBuilder text = new();

    public string Render()
    {
        Line("# Benchmark results");
        Line();
        Line("Regenerate with `bash bench/run-all` (about 15 minutes on a quiet machine, most of it the hour of game time played accelerated; `QUORVEL_SOAK_MINUTES=5 bash bench/run-all` for a quick pass).");
        Line("Every figure below comes from that one run on one machine; the peers ran in the same run. Times in milliseconds, memory in MiB, CPU in per cent of one core. Memory is shown two ways: the resident set (VmRSS), and the process's own part of it (RssAnon plus RssShmem: what it allocated, without the pages of the library files it runs, which any program using those libraries shares).");
        Line("The machine may have been busy with other work: its load average at the start and end of the run is below. Under load the timings (start-up, frame times, throughput, saves) come out slower and noisier for every program alike; memory is not affected.");
        Line();
        Line("```");
        Line(versions);
        Line("```");
        Line();
        Targets();
        StartUp();
        FirstLine();
        Frames();
        Dialogue();
        Saves();
        Soak();
        Fairness();
        return text.ToString();
    }

    private void Targets()
    {
        Line("## Targets");
        Line();
        Line("| target | Quorvel | peer | ratio | met |");
        Line("|---|---|---|---|---|");
        Target("start to interactive menu, windowed, under 1.5 s", "q.menu.window.ready.p50", null, value => value < 1500, "ms");
        Target("start to menu at least 4x faster than Ren'Py", "q.menu.window.ready.p50", "renpy.menu.ready.p50", null, "ms", lowerIsBetter: true, factor: 4);
        Target("memory at the menu at most 1/3 of Ren'Py's: resident set", "q.menu.window.rss", "renpy.menu.rss", null, "MiB", lowerIsBetter: true, factor: 3);
        Target("memory at the menu at most 1/3 of Ren'Py's: own memory", "q.menu.window.own", "renpy.menu.own", null, "MiB", lowerIsBetter: true, factor: 3);
        Target("memory in the story at most 1/3 of Ren'Py's: resident set", "q.quest.window.rss", "renpy.story.rss", null, "MiB", lowerIsBetter: true, factor: 3);
        Target("memory in the story at most 1/3 of Ren'Py's: own memory", "q.quest.window.own", "renpy.story.own", null, "MiB", lowerIsBetter: true, factor: 3);
        Target("Continue to the first line within 0.5 s beyond the designed 2 s wait", "q.firstline.resume.beyond", null, value => value < 500, "ms");
        Target("a quest chosen on the map to its first line within 0.5 s", "q.firstline.quest.beyond", null, value => value < 500, "ms");
        Target("dialogue throughput at least 3x inkjs's", "dialogue.lines_per_second", "ink.lines_per_second", null, "lines/s", lowerIsBetter: false, factor: 3);
        Line();
        if (figures.TryGetValue("floor.window.rss", out var floor) && figures.TryGetValue("renpy.menu.rss", out var peerMenu))
        {
            var third = peerMenu / 3;
            var headroom = floor < third
                ? $"{Format(third - floor)} MiB more than the empty window already takes, for everything the game adds to it"
                : "less than the empty window already takes";
            Line($"The floor: an empty window on the game's own stack (`bench/Quorvel.Floor`: .NET, Raylib and the same GL driver, published as the game is, drawing a rectangle and a line of text) is resident at {Format(floor)} MiB, {Format(figures.GetValueOrDefault("floor.window.own"))} of its own. A third of Ren'Py's resident set at the menu is {Format(third)} MiB: {headroom}. Most of that floor is the code of the GL driver's compiler (libLLVM), which Ren'Py's figure holds as well; the own-memory rows leave such shared library pages out and compare what each program allocates.");
            Line();
        }
    }

    private void Target(string name, string ours, string? peer, Func<double, bool>? absolute, string unit, bool lowerIsBetter = true, double factor = 1)
    {
        if (!figures.TryGetValue(ours, out var value) || (peer is not null && !figures.ContainsKey(peer)))
        {
            Line($"| {name} | n/a | n/a | | not measured |");
            return;
        }

        if (peer is null)
        {
            Line($"| {name} | {Format(value)} {unit} | | | {(absolute!(value) ? "yes" : "**no**")} |");
            return;
        }

        var other = figures[peer];
        var ratio = lowerIsBetter ? other / value : value / other;
        var met = ratio >= factor;
        var described = lowerIsBetter ? $"{ratio:0.00}x better" : $"{ratio:0.00}x";
        Line($"| {name} | {Format(value)} {unit} | {Format(other)} {unit} | {described} | {(met ? "yes" : "**no**")} |");
    }

    private void StartUp()
    {
        Line("## Start-up, memory and idle CPU");
        Line();
        Line("Each program is started five times as a fresh process; the clock runs from the start request to the ready line on its output. Memory is read 3 s after that line, idle CPU over the 10 s that follow (nothing pressed).");
        Line();
        Line("| | start to ready, median (min–max) | resident | own | idle CPU (of it software GL) |");
        Line("|---|---|---|---|---|");
        Row("Quorvel, window, straight to the main menu", "q.menu.window");
        Row("Quorvel, window, boot screen until its skip button takes input", "q.boot.window");
        Row("Quorvel, headless, straight to the main menu", "q.menu.headless", cpu: false);
        Row("Ren'Py 8.0.3, window, *The Question* main menu", "renpy.menu");
        Row("The floor: an empty window on .NET and Raylib", "floor.window");
        Line($"| Quorvel, window, in a quest (3 s after its first line) | | {Get("q.quest.window.rss", "0")} | {Get("q.quest.window.own", "0")} | |");
        Line($"| Ren'Py 8.0.3, window, in the story (3 s after its first line) | | {Get("renpy.story.rss", "0")} | {Get("renpy.story.own", "0")} | |");
        Line();
        Line("\"Ready\" is the first frame in which the menu takes input: for Quorvel the log line `Main menu accepts input` (printed by the menu on its first update; a key pressed from then on is handled on the next frame), for Ren'Py the first interaction that shows its `main_menu` screen (a callback in `bench/peers/bench_probe.rpy`), for the floor its first frame shown. Headless Quorvel runs frames as fast as it can, so its CPU is not idle and is not shown.");
        Line();
    }

    private void FirstLine()
    {
        Line("## From a click to the first line");
        Line();
        Line("From the player's click to the first line of the conversation on screen, in the window, the game clicking through its own interface (its autoplay, in real time); each case five times in a fresh process. The clock is the game's own: its log lines `Continue chosen` (a used slot clicked in the main menu), `Quest started` (the quest's start clicked on the map) and `First line drawn` carry the frame and the time since the process started. The designed wait is the gameplay controller's two seconds before it starts a resumed campaign, through which the scene shows the save's background (its poster at once, then the clip); a quest chosen on the map has none (the map fades out over the quest's background while the line comes).");
        Line();
        Line("| | click to first line, median (min–max) | designed wait | beyond it | frames | main-thread CPU |");
        Line("|---|---|---|---|---|---|");
        FirstLineRow("Continue on a save inside a quest", "q.firstline.resume");
        FirstLineRow("a quest chosen on the map", "q.firstline.quest");
        Line();
    }

    private void FirstLineRow(string label, string name) =>
        Line($"| {label} | {Get(name + ".p50", "0")} ({Get(name + ".min", "0")}–{Get(name + ".max", "0")}) | {Get(name + ".designed", "0")} | {Get(name + ".beyond", "0")} | {Get(name + ".frames", "0")} | {Get(name + ".cpu", "0")} |");

    private void Row(string label, string name, bool cpu = true) =>
        Line($"| {label} | {Get(name + ".ready.p50", "0")} ({Get(name + ".ready.min", "0")}–{Get(name + ".ready.max", "0")}) | {Get(name + ".rss", "0")} | {Get(name + ".own", "0")} | {(cpu ? $"{Get(name + ".cpu", "0")} ({Get(name + ".cpu.gl", "0")})" : "")} |");

    private void Frames()
    {
        Line("## Conversation screen frame times");
        Line();
        Line("The conversation screen with its rain background video decoding for real (SkiaSharp, its own thread), a 16-layer portrait lit by the video's light track, and a long styled line of text, at 60 frames a second for 1,800 frames after a two-second warm-up.");
        Line();
        Line("| | p50 | p99 | max | frames |");
        Line("|---|---|---|---|---|");
        Line($"| window 1920x1080 (update, GL draw, buffer swap) | {Get("frames.window.p50", "0.00")} | {Get("frames.window.p99", "0.00")} | {Get("frames.window.max", "0.00")} | {Get("frames.window.count", "0")} |");
        Line($"| headless (update, draw into the null renderer) | {Get("frames.headless.p50", "0.000")} | {Get("frames.headless.p99", "0.000")} | {Get("frames.headless.max", "0.000")} | {Get("frames.headless.count", "0")} |");
        Line();
        Line("Under Xvfb, OpenGL is Mesa's software rasteriser (llvmpipe), so the window's figure is the CPU drawing every pixel; on a GPU the draw is far cheaper. The wait for the next refresh is not counted.");
        Line();
    }

    private void Dialogue()
    {
        Line("## Dialogue: throughput and load time");
        Line();
        Line("Both engines get a generated story of the same shape: 50 conversations (ink: knots) of 100 lines, each line with a condition that reads a variable and calls a function of the host, a script that increments a variable, and a variable printed in its text; the first conversation loops. Throughput is lines advanced per second in the first conversation (median of five rounds of 50,000 lines after a warm-up), load time is reading the story from its files into a runnable state (median of ten, after a first load).");
        Line();
        Line("| | lines per second | load (first) | load (median) | story on disk |");
        Line("|---|---|---|---|---|");
        Line($"| Quorvel (JSON conversations, Lua conditions through MoonSharp) | {Get("dialogue.lines_per_second", "0")} | {Get("dialogue.load.first", "0.0")} | {Get("dialogue.load", "0.0")} | {Kilobytes("dialogue.bytes")} |");
        Line($"| inkjs 2.4.0 on Node (compiled ink JSON) | {Get("ink.lines_per_second", "0")} | {Get("ink.load.first", "0.0")} | {Get("ink.load", "0.0")} | {Kilobytes("ink.bytes")} |");
        Line();
        Line($"Compiling the ink source to JSON (done once, at authoring time, not counted above) took {Get("ink.compile", "0")} ms.");
        Line();
    }

    private void Saves()
    {
        Line("## Saves");
        Line();
        Line("Quorvel: the autosave of a late-campaign slot (four records, 150 quests done, 400 log lines, 300 story variables), written atomically with a flush to the disk, 200 times. Ren'Py: `renpy.save()` in *The Question* at its first line (pickle, screenshot and zip, renamed into place; it never flushes to the disk), 50 times. \"Without flush\" is the same run under `eatmydata`, which turns every fsync into a no-op.");
        Line();
        Line("| | with flush p50 | p99 | max | without flush p50 | p99 | max |");
        Line("|---|---|---|---|---|---|---|");
        Line($"| Quorvel autosave | {Dist("autosave.flush")} | {Dist("autosave.noflush")} |");
        Line($"| Ren'Py save | {Dist("renpy.save.flush")} | {Dist("renpy.save.noflush")} |");
        Line();
    }

    private void Soak()
    {
        Line("## Memory over a long session");
        Line();
        Line($"The headless game played itself for {Get("soak.minutes", "0")} minutes of game time ({Get("soak.games", "0")} games from the logos to an ending in one process and one world, as a player who starts again after each ending; random choices, a new seed each game) at 60 frames a second of game time, in {Get("soak.wall_seconds", "0")} s of real time. Sampled every five minutes of game time, the heap after a full collection:");
        Line();
        Line("| | first sample | peak | last |");
        Line("|---|---|---|---|");
        Line($"| resident memory | {Get("soak.rss.first", "0")} | {Get("soak.rss.peak", "0")} | {Get("soak.rss.last", "0")} |");
        Line($"| managed heap | {Get("soak.heap.first", "0.0")} | {Get("soak.heap.peak", "0.0")} | {Get("soak.heap.last", "0.0")} |");
        Line();
    }

    private void Fairness()
    {
        Line("## What was compared, and how fair it is");
        Line();
        Line("- Same machine, same run, same virtual display (Xvfb 1280x720 for the start-up, memory and CPU rows, where both windows are 1280x720), both through Mesa's software OpenGL, both with sound off (no sound card). Both programs were warm: built or compiled once before the timed runs, files in the page cache.");
        Line("- Ren'Py is Debian's package, started through `bench/peers/renpy-launch.py`, which only fills in the end positions that Python 3.11 demands of Ren'Py's syntax trees; its own demo game *The Question* is a small game with no logos before its menu. Quorvel's menu figure also skips its logos (`--scene MainMenu`); the boot row shows the real first launch, where the skip button comes up once the menu has loaded behind the logos. Ren'Py pays for a Python interpreter and its script cache; Quorvel for the .NET runtime, which it carries with it as a release does, precompiled together with the game (composite ReadyToRun), with the JIT only for what could not be precompiled.");
        Line("- Memory under software GL includes the rasteriser's own code and every texture, which llvmpipe keeps in main memory, in both programs (Mesa's libLLVM alone is about 55 MiB of the resident set of each, and the floor row shows what the platform takes before any game runs). The own-memory figures leave out the pages of mapped files (library code, shared between programs) and keep everything the process allocated, the textures in llvmpipe included. Quorvel's portraits are 16 full-size layers a character, so a quest with its speakers holds far more texture memory than the menu. The quest and story rows are not the same scene: Quorvel plays its first quest with its video background through the autoplay, Ren'Py shows the first line of *The Question* over a still.");
        Line("- Dialogue: the stories are generated to the same shape and size, but the engines do different work per line: Quorvel evaluates Lua conditions and scripts through an interpreter, fills variables into text and raises the line events the game listens to; inkjs runs compiled ink bytecode in a JIT-compiled JavaScript VM. Neither draws anything. The load figures are both from files already in the page cache.");
        Line("- Saves do different work: Quorvel writes four small records and flushes each to the disk, Ren'Py pickles the whole game state, writes a screenshot and zips it, without flushing. The \"without flush\" columns compare like with like.");
        Line("- The soak has no peer figure: Ren'Py has no headless, accelerated mode.");
    }

    private string Dist(string name) => $"{Get(name + ".p50", "0.00")} | {Get(name + ".p99", "0.00")} | {Get(name + ".max", "0.00")}";

    private string Kilobytes(string name) => figures.TryGetValue(name, out var bytes) ? (bytes / 1024).ToString("0", CultureInfo.InvariantCulture) + " KiB" : "n/a";

    private string Get(string name, string format) => figures.TryGetValue(name, out var value) ? value.ToString(format, CultureInfo.InvariantCulture) : "n/a";

    private static string Format(double value) => value.ToString(value >= 100 ? "0" : "0.0", CultureInfo.InvariantCulture);

    private void Line(string line = "") => text.Append(line).Append('\n');
}
