/*
 * Renders the table that holds each performance target against the measured figures, one Markdown
 * row per target. Targets picks the figures and words the explanations; Ratio handles rows judged
 * by a paired ratio with the peer, Verdict those judged by a limit, and both end in Met. The
 * verdict has three values: true, false, and null for a figure that was not measured. Explanations
 * are built for every row but printed only where the target is not met, and their prose is fixed
 * while the numbers in it come from the figures, so a change in the measured program may call for
 * new wording.
 */
using System.Globalization;

namespace Quorvel.Bench.Measurements;

public sealed partial class ResultsText
{
    /// <summary>
    /// Milliseconds available per frame at 60 frames a second, about 16.67.
    /// </summary>
    private const double FRAME_60 = 1000.0 / 60;

    /// <summary>Every target of the performance issue, met or not, with what stands in the way where it is not, from the figures.</summary>
    private void Targets()
    {
        Line("## Targets");
        Line();
        Line("| measure (same run, interleaved) | Quorvel | peer | target | met | what stands in the way |");
        Line("|---|---|---|---|---|---|");

        // The ratio key has the form launch-pair writes, A.vs.B with B over A, so our program must
        // be A and the peer B for a larger number to be better. It is a median of per-pair ratios
        // and need not equal the quotient of the two medians shown beside it.
        Ratio("start → main menu interactive, vs Ren'Py with compiled scripts", "q.menu.window.ready.p50", "renpy.menu.ready.p50", "q.menu.window.vs.renpy.menu.ready_ratio", 4, "ms",
            $"the menu is up {Get("q.menu.window.ready.p50", "0")} ms after the start request; the headless game, which opens no window and loads no GL driver, reaches it in {Get("q.menu.headless.ready.p50", "0")} ms, and an empty window on the same stack ({Get("floor.window.ready.p50", "0")} ms) is most of the rest");
        Ratio("first launch → menu visible (logos skipped at once)", "q.first.window.ready.p50", "renpy.menu.again.ready.p50", "q.first.window.vs.renpy.menu.again.ready_ratio", 2, "ms",
            $"the first launch opens full screen and builds the logos' scene, whose skip button takes input after {Get("q.boot.window.ready.p50", "0")} ms; after the click the menu scene is built and its curtain fades from the background video over 0.5 s (`MainMenuVideo.fadeInDuration`)");
        var idleOk = figures.TryGetValue("q.menu.window.cpu", out var idle) && figures.TryGetValue("renpy.menu.cpu", out var peerIdle) && idle <= peerIdle;
        Verdict("idle CPU at the menu, animated background", $"{Get("q.menu.window.cpu", "0")}%", $"{Get("renpy.menu.cpu", "0")}%", "≤ Ren'Py's", figures.ContainsKey("q.menu.window.cpu") ? idleOk : null,
            $"the background is a 25 fps clip: the window draws 25 frames a second, each a full 1280x720 picture drawn by the processor ({Get("q.menu.window.cpu.gl", "0")}% of the {Get("q.menu.window.cpu", "0")}% is the software rasteriser); Ren'Py's menu is a still picture");
        // The three screens share one limit of 5%, and only the map gets its own explanation,
        // because its picture keeps moving while the other two are explained by their threads.
        foreach (var (label, name) in new[] { ("still background", "q.idle.still"), ("a prologue card", "q.idle.prologue"), ("the map", "q.idle.map") })
        {
            // When the key is missing cpu is 0, which would pass the limit, so the comparison is
            // made only if has is true.
            var has = figures.TryGetValue(name + ".cpu", out var cpu);
            Verdict($"idle CPU at the menu / a card / the map: {label}", $"{Get(name + ".cpu", "0.0")}%", "", "≤ 5% of a core", has ? cpu <= 5 : null,
                name == "q.idle.map" ? $"the map's blood flows: the window draws {Percent("screen.steady.map.drawn_per_frame")} of the frames, each a full picture drawn by the processor ({Get(name + ".cpu.gl", "0.0")}% of the CPU is the software rasteriser); the same map with animated backgrounds off, the blood still, idles at {Get("q.idle.map.still.cpu", "0.0")}%" : $"{Get(name + ".cpu.main", "0.0")}% is the main thread (sixty updates a second of a screen where nothing moves, each polling the window system), {Get(name + ".cpu.gl", "0.0")}% the software rasteriser (a redraw once a second keeps the picture for windows without a compositor), the rest its other threads");
        }

        // A missing figure reads as 0 here and would look like a pass; the ContainsKey test in the
        // verdict turns it into null instead.
        var perFrame = figures.GetValueOrDefault("screen.four.mq1_0.full.cpu_ms_per_frame");
        var wall = figures.GetValueOrDefault("screen.four.mq1_0.full.wall_ms.p50");
        // Both limits must hold. Four cores give 4 x 16.67 = 66.7 ms of CPU per frame, yet the
        // frame itself must still finish in 16.7 ms: 50 ms of CPU spread over a 20 ms frame is not
        // met.
        Verdict("CPU per frame, MQ1:0 with bloom, 1080p: 60 fps on 4 cores", $"{Get("screen.four.mq1_0.full.cpu_ms_per_frame", "0.0")} ms CPU, {Get("screen.four.mq1_0.full.wall_ms.p50", "0.0")} ms a frame", "",
            $"≤ {4 * FRAME_60:0.0} ms CPU and ≤ {FRAME_60:0.0} ms a frame on 4 cores", figures.ContainsKey("screen.four.mq1_0.full.cpu_ms_per_frame") ? perFrame <= 4 * FRAME_60 && wall <= FRAME_60 : null,
            $"{Get("screen.four.mq1_0.full.gl_cpu_ms_per_frame", "0.0")} ms of it is the software rasteriser drawing about three full 1080p passes (the video into the effect's surface, the effect to the screen, the box) plus the quarter-size bloom; the game itself is the rest. As shipped on a software renderer bloom is left out ({Get("screen.all.mq1_0.cpu_ms_per_frame", "0.0")} ms), and the window draws only changed frames: {Percent("screen.steady.mq1_0.drawn_per_frame")} of them once the line has typed");
        // Memory is compared as peer over ours too, so 300 MiB against 100 MiB gives 3.00 and just
        // meets the factor.
        Ratio("own memory in a quest vs Ren'Py in its story", "q.quest.window.own", "renpy.story.own", "q.quest.window.vs.renpy.story.own_ratio", 3, "MiB",
            $"the floor (an empty window on .NET, Raylib and the GL driver) already owns {Get("floor.window.own", "0.0")} MiB; the quest adds its background clip's decode ring, two composed portraits and the interface");
        var peak = figures.GetValueOrDefault("q.campaign.window.rss.peak");
        // A flag stored as a number, 1 meaning the campaign was stopped before its end; an absent
        // key counts as finished.
        var cutShort = figures.GetValueOrDefault("q.campaign.window.cut_short") == 1;
        // A campaign that was cut short is reported as not measured whatever its peak, since the
        // part that never ran could have gone higher.
        Verdict("peak resident over a windowed campaign", $"{Get("q.campaign.window.rss.peak", "0")} MiB{(cutShort ? " (the campaign was stopped unfinished)" : "")}", "", "≤ 250 MiB",
            figures.ContainsKey("q.campaign.window.rss.peak") && !cutShort ? peak <= 250 : null,
            $"{(cutShort ? $"the campaign had not ended after {Get("q.campaign.window.seconds", "0")} s and was stopped; " : "")}{Get("q.campaign.window.own.peak", "0")} MiB of the peak is the game's own memory, the rest mapped library code; the empty window on the same stack is resident at {Get("floor.window.rss", "0")} MiB (most of it the GL driver's code) and the menu at {Get("q.menu.window.rss", "0")} MiB");
        var fsyncs = figures.GetValueOrDefault("saves.fsync_per_save");
        // The rate is absent when the transcript had no saves or no lines, and the row then reads
        // as not measured.
        Verdict("fsyncs per continue", $"{Get("saves.fsync_per_save", "0.0")} a save, {Get("saves.fsync_per_line", "0.0")} a line", "", "≤ 5 (one commit of one save)", figures.ContainsKey("saves.fsync_per_save") ? fsyncs <= 5 : null,
            "a line whose continue unlocks a journal term or changes variables writes those records too");
        var screens = new[] { "menu", "map", "mq1_0" };
        // NaN marks a missing screen because 0 is the best possible result here and would pass
        // unnoticed.
        var allocation = screens.Select(screen => figures.GetValueOrDefault($"screen.steady.{screen}.alloc_bytes_per_frame", double.NaN)).ToArray();
        // Shows the total beside the average, since a small average can hide a few real
        // allocations: 0.4 B over 600 frames is 240 B.
        var shownAllocation = screens.Select(screen => figures.TryGetValue($"screen.steady.{screen}.alloc_bytes_per_frame", out var bytes)
            ? $"{bytes.ToString("0.0", CultureInfo.InvariantCulture)} B ({(bytes * figures.GetValueOrDefault($"screen.steady.{screen}.wall_ms.count")).ToString("0", CultureInfo.InvariantCulture)} B in {Get($"screen.steady.{screen}.wall_ms.count", "0")} frames)"
            : "n/a");
        // One missing screen makes the whole row unmeasured; otherwise all three must stay under 1
        // B. The limit is not exactly 0, so a rare allocation spread over the run still passes.
        Verdict("managed allocation per steady frame (menu, map, conversation)", string.Join(" / ", shownAllocation), "", "0 B a frame (under 1 B a frame over the run)",
            allocation.Any(double.IsNaN) ? null : allocation.All(bytes => bytes < 1),
            "allocations measured on the main thread through the GL renderer; the screen with bytes left is the one to trace (`dotnet-trace` with the allocation provider)");
        var stall = figures.GetValueOrDefault("stall.x50.worst_frame_cpu_ms");
        // The limit is strict, so exactly 50 ms is not met. The explanation opens differently
        // depending on the flag that says whether the longest frame was the one building the
        // scene.
        Verdict("main-thread stall at the start of a quest with 50x the dialogue", $"{Get("stall.x50.worst_frame_cpu_ms", "0.0")} ms", "", "< 50 ms", figures.ContainsKey("stall.x50.worst_frame_cpu_ms") ? stall < 50 : null,
            $"{(figures.GetValueOrDefault("stall.x50.worst_frame_is_build") == 1 ? "the longest frame is the one that builds the gameplay scene" : "the longest frame is not the scene's build, which takes")}: {Get("stall.x50.build_cpu_ms", "0.0")} ms of it is the scene's builder (its journal, quest map, conversation screen, Lua functions and background, all made in that one frame); with the shipped story the same frame takes {Get("stall.x1.worst_frame_cpu_ms", "0.0")} ms ({Get("stall.x1.build_cpu_ms", "0.0")} ms building), so the dialogue's size adds nothing to it: the dialogue is read on a worker, and only the first line comes later ({Get("stall.x50.to_first_line_ms", "0")} ms from the click with 50x, {Get("stall.x1.to_first_line_ms", "0")} ms as shipped)");
        // Both figures hold only the time in excess of what the label allows for, so they are
        // compared with 500 ms directly.
        foreach (var (label, name) in new[] { ("Continue to the first line within 0.5 s beyond the designed 2 s wait", "q.firstline.resume.beyond"), ("a quest chosen on the map to its first line within 0.5 s", "q.firstline.quest.beyond") })
        {
            var has = figures.TryGetValue(name, out var beyond);
            Verdict(label, $"{Get(name, "0")} ms", "", "< 500 ms", has ? beyond < 500 : null, "see \"From a click to the first line\" below");
        }

        Line();
        Line("A row that is not met says what stands in its way from the figures of this run; \"n/a\" is a figure this run did not produce.");
        Line();
    }

    /// <summary>A comparison with the peer: the per-pair ratio (peer over ours) must reach <paramref name="factor"/>.</summary>
    private void Ratio(string name, string ours, string peer, string ratio, double factor, string unit, string obstacle)
    {
        // The verdict rests on the ratio alone: if it is absent the row reads as not measured,
        // even when both separate figures are there. With factor 4, a ratio of 4.50 is met and
        // 3.99 is not.
        var has = figures.TryGetValue(ratio, out var value);
        Line($"| {name} | {Get(ours, "0.0")} {unit} | {Get(peer, "0.0")} {unit} | ≥ {factor}x ({(has ? value.ToString("0.00", CultureInfo.InvariantCulture) + "x" : "n/a")}) | {Met(has ? value >= factor : null)} | {(has && value >= factor ? "" : obstacle)} |");
    }

    /// <summary>
    /// The explanation is dropped only for a met target, so an unmeasured row keeps it. Cells are
    /// inserted as they are, so no text passed in may contain a vertical bar or a line break, which
    /// would break the table.
    /// </summary>
    private void Verdict(string name, string ours, string peer, string target, bool? met, string obstacle) =>
        Line($"| {name} | {ours} | {peer} | {target} | {Met(met)} | {(met == true ? "" : obstacle)} |");

    /// <summary>
    /// Null has its own wording so that a missing measurement is never read as a failure.
    /// </summary>
    private static string Met(bool? met) => met switch { true => "yes", false => "**no**", null => "not measured" };
}
