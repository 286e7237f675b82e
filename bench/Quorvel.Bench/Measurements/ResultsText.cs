using System.Globalization;
using System.Text;

namespace Quorvel.Bench.Measurements;

/// <summary>The text of bench/RESULTS.md: the targets with their verdicts and what stands in their way, the tables, and how the runs were made.</summary>
public sealed partial class ResultsText(IReadOnlyDictionary<string, double> figures, string versions)
{
    private readonly StringBuilder text = new();

    public string Render()
    {
        Line("# Benchmark results");
        Line();
        Line("Regenerate with `bash bench/run-all` (under 20 minutes on a quiet machine; `QUORVEL_SOAK_MINUTES=5` shortens the headless soak).");
        Line("Every figure below comes from that one run on one machine; the peers ran in the same run, and every timed comparison was run in turn (ours, the peer's, ours, the peer's…) with the median of the per-pair ratios, so the machine's load weighs on both alike. Times in milliseconds, memory in MiB, CPU in per cent of one core. Memory is shown as the resident set (VmRSS) and as the process's own part of it (RssAnon plus RssShmem: what it allocated, without the pages of the library files it runs).");
        Line("The machine may have been busy with other work: its load average at the start and end of the run is below. Load makes timings slower and noisier for every program alike; memory, CPU time, allocations and fsync counts are not changed by it.");
        Line();
        Line("```");
        Line(versions);
        Line("```");
        Line();
        Targets();
        StartUp();
        FirstLine();
        Screens();
        Dialogue();
        Saves();
        Soak();
        Fairness();
        return text.ToString();
    }

    private void StartUp()
    {
        Line("## Start-up, memory and idle CPU");
        Line();
        Line("Each program is started as a fresh process, ours and the peer's in turn; the clock runs from the start request to the ready line on its output. Memory is read 3 s after that line, idle CPU over the seconds that follow (nothing pressed).");
        Line();
        Line("| | start to ready, median (min–max) | resident | own | idle CPU (of it software GL) |");
        Line("|---|---|---|---|---|");
        Row("Quorvel, window, straight to the main menu (animated background)", "q.menu.window");
        Row("Ren'Py 8.0.3, window, *The Question* main menu, compiled scripts", "renpy.menu");
        Row("Quorvel, window, first launch to the menu fully visible, logos skipped at once", "q.first.window", cpu: false);
        Row("Quorvel, headless, straight to the main menu", "q.menu.headless", cpu: false);
        Row("Quorvel, window, main menu with animated backgrounds off", "q.idle.still");
        Row("Quorvel, window, a prologue card (first launch, after the logos)", "q.idle.prologue");
        Row("Quorvel, window, the quest map of a night in progress", "q.idle.map");
        Row("Quorvel, window, the same map with animated backgrounds off (the blood still)", "q.idle.map.still");
        Row("The floor: an empty window on .NET and Raylib", "floor.window");
        Line($"| Quorvel, window, in a quest (3 s after its first line) | | {Get("q.quest.window.rss", "0")} | {Get("q.quest.window.own", "0")} | |");
        Line($"| Ren'Py 8.0.3, window, in the story (3 s after its first line) | | {Get("renpy.story.rss", "0")} | {Get("renpy.story.own", "0")} | |");
        Line();
        Line("\"Ready\" is the first frame in which the menu takes input: for Quorvel the log line `Main menu accepts input`, for Ren'Py the first interaction that shows its `main_menu` screen (a callback in `bench/peers/bench_probe.rpy`), for the floor its first frame shown. The first-launch row starts with an empty data folder (full screen, logos, a first run's prologue is not reached), clicks the logos' skip button the moment it takes input (xdotool), and stops at `Main menu fully visible`, when the menu's curtain has faded from its background video.");
        Line();
    }

    private void FirstLine()
    {
        Line("## From a click to the first line");
        Line();
        Line("From the player's click to the first line of the conversation on screen, in the window, the game clicking through its own interface (its autoplay, in real time); each case three times in a fresh process. The clock is the game's own: its log lines `Continue chosen` (a used slot clicked in the main menu), `Quest started` (the quest's start clicked on the map) and `First line drawn` carry the frame and the time since the process started. The designed wait is the gameplay controller's two seconds before it starts a resumed campaign, through which the scene shows the save's background (its poster at once, then the clip); a quest chosen on the map has none (the map fades out over the quest's background while the line comes).");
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
        Line($"| {label} | {Get(name + ".ready.p50", "0")} ({Get(name + ".ready.min", "0")}–{Get(name + ".ready.max", "0")}) | {Get(name + ".rss", "0")} | {Get(name + ".own", "0")} | {(cpu ? $"{Get(name + ".cpu", "0.0")} ({Get(name + ".cpu.gl", "0.0")})" : "")} |");

    private void Screens()
    {
        Line("## The game's own screens in a window");
        Line();
        Line("Each screen is built by the game's own scene builders in a 1920x1080 window and drawn by the GL renderer (Mesa's software rasteriser, llvmpipe, under Xvfb): the main menu, the quest map of a night in progress, and conversation lines opened as `quorvel play` opens them, MQ1:0 (the first line of the game: its video background under the \"memory\" look, bloom included, the box, the buttons, the line typing) and MQ1:47 (a line with a portrait). \"Every frame drawn\" forces a draw on each frame, to show what a drawn frame costs; otherwise the window draws only frames whose picture changed, as the game does. CPU is the whole process's (every thread, the rasteriser's included) per frame; allocation is the main thread's managed allocation per frame, after the screen has settled.");
        Line();
        Line("| screen | cores | drawn | wall p50 | wall p99 | CPU per frame | of it software GL | frames drawn | allocated per frame |");
        Line("|---|---|---|---|---|---|---|---|---|");
        foreach (var (label, key) in new[]
        {
            ("MQ1:0, bloom on", "all.mq1_0.full"), ("MQ1:0, bloom on", "four.mq1_0.full"), ("MQ1:0, as shipped on llvmpipe", "all.mq1_0"),
            ("MQ1:47, portrait, bloom on", "all.mq1_47.full"), ("MQ1:47, portrait, bloom on", "four.mq1_47.full"),
            ("main menu", "steady.menu"), ("quest map", "steady.map"), ("MQ1:0 after typing", "steady.mq1_0"),
        })
        {
            var screen = "screen." + key;
            var cores = key.StartsWith("four", StringComparison.Ordinal) ? "4 (taskset)" : "all";
            var drawn = figures.GetValueOrDefault(screen + ".draw_every_frame") > 0 ? "every frame" : "changed only";
            Line($"| {label} | {cores} | {drawn} | {Get(screen + ".wall_ms.p50", "0.0")} | {Get(screen + ".wall_ms.p99", "0.0")} | {Get(screen + ".cpu_ms_per_frame", "0.0")} | {Get(screen + ".gl_cpu_ms_per_frame", "0.0")} | {Percent(screen + ".drawn_per_frame")} | {Get(screen + ".alloc_bytes_per_frame", "0")} B |");
        }

        Line();
        Line($"From the main menu to the first line of a new campaign (1280x720 window): with the shipped story the longest main-thread frame took {Get("stall.x1.worst_frame_cpu_ms", "0.0")} ms of CPU ({Get("stall.x1.worst_frame_wall_ms", "0.0")} ms wall) and the first line came {Get("stall.x1.to_first_line_ms", "0")} ms after the request; with every conversation copied 50 times the longest took {Get("stall.x50.worst_frame_cpu_ms", "0.0")} ms ({Get("stall.x50.worst_frame_wall_ms", "0.0")} ms wall), the first line after {Get("stall.x50.to_first_line_ms", "0")} ms. The dialogue database is read on a worker from the start of the game; the campaign scene is built once it is in.");
        Line();
    }

    private void Dialogue()
    {
        Line("## Dialogue: throughput and load time");
        Line();
        Line("Both engines get a generated story of the same shape: 50 conversations (ink: knots) of 100 lines, each line with a condition that reads a variable and calls a function of the host, a script that increments a variable, and a variable printed in its text; the first conversation loops. Throughput is lines advanced per second in the first conversation, load time is reading the story from its files into a runnable state; each program ran three rounds in turn with the other, and the figures are medians of the rounds.");
        Line();
        Line("| | lines per second | load (first) | load (median) | story on disk |");
        Line("|---|---|---|---|---|");
        Line($"| Quorvel (JSON conversations, Lua conditions through MoonSharp) | {Get("dialogue.lines_per_second", "0")} | {Get("dialogue.load.first", "0.0")} | {Get("dialogue.load", "0.0")} | {Kilobytes("dialogue.bytes")} |");
        Line($"| inkjs 2.4.0 on Node (compiled ink JSON) | {Get("ink.lines_per_second", "0")} | {Get("ink.load.first", "0.0")} | {Get("ink.load", "0.0")} | {Kilobytes("ink.bytes")} |");
        Line();
        Line($"Per-round ratio of throughput, median: {Get("dialogue.vs.ink.ratio", "0.00")}x. Compiling the ink source to JSON (done once, at authoring time, not counted above) took {Get("ink.compile", "0")} ms.");
        Line();
    }

    private void Saves()
    {
        Line("## Saves");
        Line();
        Line($"What the game writes per continue, counted with `strace -c -f` over a whole first-policy playthrough in the headless game ({Get("saves.lines", "0")} lines shown, {Get("saves.continues", "0")} saves): {Get("saves.fsync", "0")} fsyncs and {Get("saves.rename", "0")} renames, so {Get("saves.fsync_per_save", "0.0")} fsyncs and {Get("saves.rename_per_save", "0.0")} renames a save ({Get("saves.fsync_per_line", "0.0")} and {Get("saves.rename_per_line", "0.0")} a line shown). A continue saves the records that changed as one commit (the state and the log at least, each flushed, a commit record flushed, the folder flushed once) and leaves the unchanged ones (the settings, usually the dictionary) alone.");
        Line();
        Line("Latency: Quorvel does what a continue does to a late-campaign slot (150 quests done, 400 log lines, 300 story variables): the line moves on and the log grows by a line, the slot is saved and the settings after it, 200 times. Ren'Py: `renpy.save()` in *The Question* at its first line (pickle, screenshot and zip, renamed into place; it never flushes to the disk), 50 times. Three rounds each, in turn. \"Without flush\" is the same under `eatmydata`, which turns every fsync into a no-op.");
        Line();
        Line("| | with flush p50 | p99 | max | without flush p50 | p99 | max |");
        Line("|---|---|---|---|---|---|---|");
        Line($"| Quorvel continue | {Dist("autosave.flush")} | {Dist("autosave.noflush")} |");
        Line($"| Ren'Py save | {Dist("renpy.save.flush")} | {Dist("renpy.save.noflush")} |");
        Line();
    }

    private void Soak()
    {
        Line("## Memory over a long session");
        Line();
        Line($"In the real window: the game played a whole campaign by itself (random choices, seed 3) in a 1280x720 window, from the logos to an ending, in {Get("q.campaign.window.seconds", "0")} s; its resident set peaked at {Get("q.campaign.window.rss.peak", "0")} MiB ({Get("q.campaign.window.own.peak", "0")} of its own), sampled four times a second.");
        Line();
        Line($"Headless: the game played itself for {Get("soak.minutes", "0")} minutes of game time ({Get("soak.games", "0")} games from the logos to an ending in one process and one world; random choices, a new seed each game) at 60 frames a second of game time, in {Get("soak.wall_seconds", "0")} s of real time. Sampled every five minutes of game time, the heap after a full collection:");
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
        Line("- Ren'Py is Debian's package, started through `bench/peers/renpy-launch.py`, which fills in the end positions that Python 3.11 demands of Ren'Py's syntax trees. A shipped Ren'Py game loads its scripts compiled; Debian's build parses them on every start (its log: \"Loading script took 0.87s\") and never writes the compiled form, so before any timed run the launcher is asked to write it once (`RENPY_WRITE_RPYC=1 … compile`, for the game and for a copy of Ren'Py's common scripts), after which a start loads the `.rpyc` files (\"Loading script took\" about 0.08 s). *The Question* is a small game with no logos before its menu; Quorvel's menu row also skips its logos (`--scene MainMenu`). Quorvel carries its .NET runtime as a release does, precompiled with the game (composite ReadyToRun).");
        Line("- Memory under software GL includes the rasteriser's own code and every texture, which llvmpipe keeps in main memory, in both programs; the floor row shows what the platform takes before any game runs. The quest and story rows are not the same scene: Quorvel plays its first quest with its video background through the autoplay, Ren'Py shows the first line of *The Question* over a still.");
        Line("- Dialogue: the stories are generated to the same shape and size, but Quorvel evaluates Lua conditions and scripts through an interpreter and raises the line events the game listens to, while inkjs runs compiled ink bytecode in a JIT-compiled JavaScript VM. Neither draws anything.");
        Line("- Saves do different work: Quorvel replaces the records that changed and flushes them to the disk, Ren'Py pickles the whole game state, writes a screenshot and zips it, without flushing. The \"without flush\" columns compare like with like.");
        Line("- The headless soak has no peer figure: Ren'Py has no headless, accelerated mode.");
    }

    private string Dist(string name) => $"{Get(name + ".p50", "0.00")} | {Get(name + ".p99", "0.00")} | {Get(name + ".max", "0.00")}";

    private string Kilobytes(string name) => figures.TryGetValue(name, out var bytes) ? (bytes / 1024).ToString("0", CultureInfo.InvariantCulture) + " KiB" : "n/a";

    private string Percent(string name) => figures.TryGetValue(name, out var value) ? (value * 100).ToString("0", CultureInfo.InvariantCulture) + "%" : "n/a";

    private string Get(string name, string format) => figures.TryGetValue(name, out var value) ? value.ToString(format, CultureInfo.InvariantCulture) : "n/a";

    private static string Format(double value) => value.ToString(value >= 100 ? "0" : "0.0", CultureInfo.InvariantCulture);

    private void Line(string line = "") => text.Append(line).Append('\n');
}
