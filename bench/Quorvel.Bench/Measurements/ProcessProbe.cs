/*
 * Runs one command again and again and reduces what is seen from outside to named figures. Measure
 * loops over the public MeasureOnce, which prints and wraps the result of the private overload,
 * and Summarize condenses the samples; a caller that alternates two probes calls those two itself.
 * Within a run the order carries the meaning: leftovers are deleted, the clock starts, the process
 * starts, readiness is awaited, Settle passes, memory is read, and the CPU window comes last.
 * Readiness arrives either from the output handlers through a task source or from polling
 * ReadyFile.
 */
using System.Diagnostics;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// Starts a program as a player would and watches it from outside: the wall-clock time from the
/// start request until it prints its ready line (on standard output or error, or into a file it writes), then,
/// after a pause to settle, its resident memory and the CPU it uses while left alone. The program is
/// ended afterwards; every run is a fresh process.
/// </summary>
public sealed class ProcessProbe
{
    /// <summary>
    /// WaitForFile counts this from the start of the clock, WaitForOutput from the moment it begins
    /// to wait.
    /// </summary>
    private static readonly TimeSpan readyTimeout = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Prefix of each figure's key and of the console line: the name q.menu gives q.menu.ready.min
    /// and q.menu.rss.
    /// </summary>
    public required string Name { get; init; }

    /// <summary>
    /// Matched as a case-sensitive substring, of a single output line or of the whole content of
    /// ReadyFile.
    /// </summary>
    public required string ReadyText { get; init; }

    /// <summary>A file to watch for the ready text instead of standard output.</summary>
    public string? ReadyFile { get; init; }

    /// <summary>
    /// The first element is the executable and the rest are passed as separate arguments without a
    /// shell, so the list needs at least one element and nothing in it is split or expanded.
    /// </summary>
    public required IReadOnlyList<string> Command { get; init; }

    /// <summary>
    /// Read only by Measure, and must be at least 1 because Summarize takes the minimum of the
    /// ready times, which throws on an empty list.
    /// </summary>
    public int Runs { get; init; } = 5;

    public TimeSpan Settle { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Zero skips the CPU sampling: the sample's three percentages stay 0 and Summarize leaves out
    /// the .cpu figures.
    /// </summary>
    public TimeSpan CpuWindow { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>A folder deleted before every run, so each is a first launch.</summary>
    public string? FreshFolder { get; init; }

    /// <summary>When this text appears, the window is clicked at <see cref="ClickAt"/> (a player pressing a button at once).</summary>
    public string? ClickOn { get; init; }

    /// <summary>Window pixels of the click.</summary>
    public (int X, int Y) ClickAt { get; init; }

    public Figures Measure()
    {
        var samples = new List<Sample>();
        for (var run = 0; run < Runs; run++)
        {
            samples.Add(MeasureOnce(run));
        }

        return Summarize(samples);
    }

    /// <summary>One run's figures: the ready time, the resident and own memory, and the idle CPU (per cent of a core).</summary>
    public sealed record Sample(double Milliseconds, double MegaBytes, double OwnMegaBytes, double CpuPercent, double GlPercent, double MainPercent);

    /// <summary>
    /// The run number is zero-based and serves only the printed label, which adds one.
    /// </summary>
    public Sample MeasureOnce(int run)
    {
        var (milliseconds, megabytes, ownMegabytes, percent, glPercent, mainPercent) = MeasureOnce();
        Console.WriteLine($"{Name} run {run + 1}: ready after {milliseconds:0} ms, {megabytes:0} MiB ({ownMegabytes:0} of its own), {percent:0.0}% of a core ({glPercent:0.0}% software GL)");
        return new Sample(milliseconds, megabytes, ownMegabytes, percent, glPercent, mainPercent);
    }

    public Figures Summarize(IReadOnlyList<Sample> samples)
    {
        var ready = samples.Select(sample => sample.Milliseconds).ToList();
        var resident = samples.Select(sample => sample.MegaBytes).ToList();
        var own = samples.Select(sample => sample.OwnMegaBytes).ToList();
        var cpu = samples.Select(sample => sample.CpuPercent).ToList();
        var gl = samples.Select(sample => sample.GlPercent).ToList();
        var main = samples.Select(sample => sample.MainPercent).ToList();
        var figures = new Figures();
        figures.AddDistribution(Name + ".ready", ready);
        figures.Add(Name + ".ready.min", ready.Min());
        figures.Add(Name + ".rss", Figures.Median(resident));
        figures.Add(Name + ".own", Figures.Median(own));
        // Without a window the zeros in the samples were never measured, so no key is written that
        // could be mistaken for an idle program.
        if (CpuWindow > TimeSpan.Zero)
        {
            figures.Add(Name + ".cpu", Figures.Median(cpu));
            figures.Add(Name + ".cpu.gl", Figures.Median(gl));
            figures.Add(Name + ".cpu.main", Figures.Median(main));
        }
        return figures;
    }

    private (double Milliseconds, double MegaBytes, double OwnMegaBytes, double CpuPercent, double GlPercent, double MainPercent) MeasureOnce()
    {
        if (ReadyFile is not null)
        {
            // Ready text left by the previous run would match at the first poll and give a time
            // near zero.
            File.Delete(ReadyFile);
        }

        if (FreshFolder is not null && Directory.Exists(FreshFolder))
        {
            Directory.Delete(FreshFolder, recursive: true);
        }

        // Redirection requires UseShellExecute to be false.
        var start = new ProcessStartInfo(Command[0]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in Command.Skip(1))
        {
            start.ArgumentList.Add(argument);
        }

        var readySignal = new TaskCompletionSource<TimeSpan>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Started before the process, so the cost of creating it counts towards the ready time.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{Command[0]} did not start.");
        var clicked = 0;
        // Called on background threads for both streams, possibly at once, so the first ready
        // match wins through TrySetResult and the click is guarded by an atomic exchange. Data is
        // null at the end of a stream, which the null-conditional calls let pass.
        void Watch(object sender, DataReceivedEventArgs line)
        {
            if (ReadyFile is null && line.Data?.Contains(ReadyText, StringComparison.Ordinal) == true)
            {
                readySignal.TrySetResult(clock.Elapsed);
            }

            if (ClickOn is not null && line.Data?.Contains(ClickOn, StringComparison.Ordinal) == true && Interlocked.Exchange(ref clicked, 1) == 0)
            {
                // This blocks the handler, so later lines of the same stream are handled only once
                // xdotool has returned.
                Click(process.Id);
            }
        }

        // Handlers are attached before reading begins so that no early line is missed. Both
        // streams have to be drained, or a talkative program would stall on a full pipe.
        process.OutputDataReceived += Watch;
        process.ErrorDataReceived += Watch;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            var readyAt = ReadyFile is null ? WaitForOutput(readySignal, process) : WaitForFile(clock, process);
            Thread.Sleep(Settle);
            var megabytes = ProcessMemory.ResidentMiB(process.Id);
            var ownMegabytes = ProcessMemory.OwnMiB(process.Id);
            var (cpuPercent, glPercent, mainPercent) = (0.0, 0.0, 0.0);
            if (CpuWindow > TimeSpan.Zero)
            {
                // The counters are totals since the process started, so a baseline is taken here
                // and subtracted after the window.
                var before = ProcessMemory.CpuSeconds(process.Id);
                var glBefore = ProcessMemory.SoftwareGlCpuSeconds(process.Id);
                var mainBefore = ProcessMemory.MainThreadCpuSeconds(process.Id);
                var window = Stopwatch.StartNew();
                Thread.Sleep(CpuWindow);
                // The real elapsed time is the divisor because Sleep may overshoot. 0.5 CPU
                // seconds over 10 s gives 5%; several busy threads together can pass 100%. One
                // clock tick of 0.01 s is 0.1% of a 10 s window.
                var seconds = window.Elapsed.TotalSeconds;
                cpuPercent = (ProcessMemory.CpuSeconds(process.Id) - before) / seconds * 100;
                glPercent = (ProcessMemory.SoftwareGlCpuSeconds(process.Id) - glBefore) / seconds * 100;
                mainPercent = (ProcessMemory.MainThreadCpuSeconds(process.Id) - mainBefore) / seconds * 100;
            }

            return (readyAt.TotalMilliseconds, megabytes, ownMegabytes, cpuPercent, glPercent, mainPercent);
        }
        finally
        {
            // Reached after a timeout or a failed reading too, so the program and its children do
            // not run on into the next measurement.
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }
            process.WaitForExit();
        }
    }

    /// <summary>Clicks the program's window at <see cref="ClickAt"/>, as a player pressing a button the moment it shows.</summary>
    private void Click(int processId)
    {
        // With --sync the search waits until a window of that process exists; if several ids are
        // printed, the first is taken.
        var window = Xdotool("search", "--sync", "--pid", processId.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0];
        Xdotool("mousemove", "--window", window, ClickAt.X.ToString(System.Globalization.CultureInfo.InvariantCulture), ClickAt.Y.ToString(System.Globalization.CultureInfo.InvariantCulture), "click", "1");
    }

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        // Read to the end before waiting for exit, since a child blocked on a full pipe would
        // never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    private TimeSpan WaitForOutput(TaskCompletionSource<TimeSpan> readySignal, Process process)
    {
        if (!readySignal.Task.Wait(readyTimeout))
        {
            throw new TimeoutException($"{Name}: no \"{ReadyText}\" within {readyTimeout.TotalSeconds} s (exited: {process.HasExited}).");
        }

        // The time was stamped in the output handler, so the delay in waking this thread is not
        // part of it.
        return readySignal.Task.Result;
    }

    private TimeSpan WaitForFile(Stopwatch clock, Process process)
    {
        // The exit check ends the wait early when the program dies, instead of sitting out the
        // timeout.
        while (clock.Elapsed < readyTimeout && !process.HasExited)
        {
            if (File.Exists(ReadyFile) && ReadShared(ReadyFile!).Contains(ReadyText, StringComparison.Ordinal))
            {
                return clock.Elapsed;
            }

            // Sets the resolution: a ready time from a file can be about 10 ms late, plus the time
            // to read it.
            Thread.Sleep(10);
        }

        throw new TimeoutException($"{Name}: no \"{ReadyText}\" in {ReadyFile} (exited: {process.HasExited}).");
    }

    private static string ReadShared(string path)
    {
        // The sharing flags let the program keep the file open for writing, or delete it, while it
        // is read here.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
