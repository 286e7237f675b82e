/*
 * Measures a program's start-up time, memory and idle CPU over several runs and condenses them
 * into named figures. Measure calls MeasureOnce for each run and collects the results in lists.
 * MeasureOnce starts the process, waits for the ready text through WaitForOutput or WaitForFile,
 * sleeps, reads ProcessMemory, and ends the process even when a step throws. The process must stay
 * alive until the last reading, because ProcessMemory reads its /proc entries.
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
    private static readonly TimeSpan readyTimeout = TimeSpan.FromSeconds(90);

    public required string Name { get; init; }

    public required string ReadyText { get; init; }

    /// <summary>A file to watch for the ready text instead of standard output.</summary>
    public string? ReadyFile { get; init; }

    public required IReadOnlyList<string> Command { get; init; }

    public int Runs { get; init; } = 5;

    public TimeSpan Settle { get; init; } = TimeSpan.FromSeconds(3);

    public TimeSpan CpuWindow { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Runs must be at least 1, since Min() throws on an empty list. A run that throws ends the
    /// whole measurement, so no figures come from a partial set.
    /// </summary>
    public Figures Measure()
    {
        var ready = new List<double>();
        var resident = new List<double>();
        var own = new List<double>();
        var cpu = new List<double>();
        var gl = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            var (milliseconds, megabytes, ownMegabytes, percent, glPercent) = MeasureOnce();
            Console.WriteLine($"{Name} run {run + 1}: ready after {milliseconds:0} ms, {megabytes:0} MiB ({ownMegabytes:0} of its own), {percent:0.0}% of a core ({glPercent:0.0}% software GL)");
            ready.Add(milliseconds);
            resident.Add(megabytes);
            own.Add(ownMegabytes);
            cpu.Add(percent);
            gl.Add(glPercent);
        }

        var figures = new Figures();
        figures.AddDistribution(Name + ".ready", ready);
        figures.Add(Name + ".ready.min", ready.Min());
        figures.Add(Name + ".rss", Figures.Median(resident));
        figures.Add(Name + ".own", Figures.Median(own));
        // With no CPU window the percentages are just placeholder zeros. Leaving their figures out
        // makes the report show "n/a" instead of a false 0.
        if (CpuWindow > TimeSpan.Zero)
        {
            figures.Add(Name + ".cpu", Figures.Median(cpu));
            figures.Add(Name + ".cpu.gl", Figures.Median(gl));
        }
        return figures;
    }

    private (double Milliseconds, double MegaBytes, double OwnMegaBytes, double CpuPercent, double GlPercent) MeasureOnce()
    {
        // Ready text left by the previous run would otherwise be found at once and give a far too
        // short time.
        if (ReadyFile is not null)
        {
            File.Delete(ReadyFile);
        }

        var start = new ProcessStartInfo(Command[0]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in Command.Skip(1))
        {
            start.ArgumentList.Add(argument);
        }

        var readySignal = new TaskCompletionSource<TimeSpan>(TaskCreationOptions.RunContinuationsAsynchronously);
        // The clock starts before Process.Start so that the cost of creating the process counts
        // too.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{Command[0]} did not start.");
        void Watch(object sender, DataReceivedEventArgs line)
        {
            // Data is null when a stream ends. The text may come again or on both streams, so
            // TrySetResult keeps the first time and ignores later ones, where SetResult would
            // throw.
            if (ReadyFile is null && line.Data?.Contains(ReadyText, StringComparison.Ordinal) == true)
            {
                readySignal.TrySetResult(clock.Elapsed);
            }
        }

        process.OutputDataReceived += Watch;
        process.ErrorDataReceived += Watch;
        // Both pipes are drained even when a file is watched, since a full pipe would block the
        // program on its next write.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            var readyAt = ReadyFile is null ? WaitForOutput(readySignal, process) : WaitForFile(clock, process);
            Thread.Sleep(Settle);
            var megabytes = ProcessMemory.ResidentMiB(process.Id);
            var ownMegabytes = ProcessMemory.OwnMiB(process.Id);
            var (cpuPercent, glPercent) = (0.0, 0.0);
            if (CpuWindow > TimeSpan.Zero)
            {
                var before = ProcessMemory.CpuSeconds(process.Id);
                var glBefore = ProcessMemory.SoftwareGlCpuSeconds(process.Id);
                var window = Stopwatch.StartNew();
                Thread.Sleep(CpuWindow);
                // Sleep can last longer than asked, so the real elapsed time is the divisor. For
                // example, 0.5 CPU seconds over 10 s is 5% of one core, and several busy threads
                // can exceed 100%.
                var seconds = window.Elapsed.TotalSeconds;
                cpuPercent = (ProcessMemory.CpuSeconds(process.Id) - before) / seconds * 100;
                glPercent = (ProcessMemory.SoftwareGlCpuSeconds(process.Id) - glBefore) / seconds * 100;
            }

            return (readyAt.TotalMilliseconds, megabytes, ownMegabytes, cpuPercent, glPercent);
        }
        finally
        {
            if (!process.HasExited)
            {
                // Child processes are ended as well, so that they don't take CPU or memory during
                // the next run.
                process.Kill(entireProcessTree: true);
            }
            process.WaitForExit();
        }
    }

    private TimeSpan WaitForOutput(TaskCompletionSource<TimeSpan> readySignal, Process process)
    {
        if (!readySignal.Task.Wait(readyTimeout))
        {
            // The exit state in the message tells a program that ended early from one that is
            // still running but not ready.
            throw new TimeoutException($"{Name}: no \"{ReadyText}\" within {readyTimeout.TotalSeconds} s (exited: {process.HasExited}).");
        }

        return readySignal.Task.Result;
    }

    private TimeSpan WaitForFile(Stopwatch clock, Process process)
    {
        while (clock.Elapsed < readyTimeout && !process.HasExited)
        {
            if (File.Exists(ReadyFile) && ReadShared(ReadyFile!).Contains(ReadyText, StringComparison.Ordinal))
            {
                return clock.Elapsed;
            }

            // Polling every 10 ms means the time can come out about that much late, plus the time
            // to read the file.
            Thread.Sleep(10);
        }

        throw new TimeoutException($"{Name}: no \"{ReadyText}\" in {ReadyFile} (exited: {process.HasExited}).");
    }

    private static string ReadShared(string path)
    {
        // The program may still hold the file open for writing, so the sharing flags allow writing
        // and deletion by others during the read.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
