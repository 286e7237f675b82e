using System.Diagnostics;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// <c>campaign-memory NAME OUT.json -- PROGRAM ARGS…</c>: runs a program to its end (a whole campaign
/// played in the real window by the autoplay) and samples its resident set and its own memory four
/// times a second; the figures are the peaks, the last samples and the run's length. A run that has
/// not ended after seven minutes is stopped there (the bench must end) and marked as cut short.
/// </summary>
public static class CampaignMemoryRun
{
    private static readonly TimeSpan every = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan longest = TimeSpan.FromMinutes(7);

    public static Figures Measure(string name, IReadOnlyList<string> command)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in command.Skip(1))
        {
            start.ArgumentList.Add(argument);
        }

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var (peak, ownPeak, last, ownLast) = (0.0, 0.0, 0.0, 0.0);
        while (!process.WaitForExit(every))
        {
            try
            {
                (last, ownLast) = (ProcessMemory.ResidentMiB(process.Id), ProcessMemory.OwnMiB(process.Id));
                (peak, ownPeak) = (Math.Max(peak, last), Math.Max(ownPeak, ownLast));
            }
            catch (Exception exception) when (exception is IOException or InvalidOperationException)
            {
                // It ended between the wait and the read.
            }

            if (clock.Elapsed > longest)
            {
                // The run must end; what was sampled so far is kept and marked as cut short.
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                Console.Error.WriteLine($"{name} did not end within {longest.TotalMinutes} minutes; stopped.");
                break;
            }
        }

        var figures = new Figures();
        figures.Add(name + ".cut_short", clock.Elapsed > longest ? 1 : 0);
        figures.Add(name + ".rss.peak", peak);
        figures.Add(name + ".own.peak", ownPeak);
        figures.Add(name + ".rss.last", last);
        figures.Add(name + ".own.last", ownLast);
        figures.Add(name + ".seconds", clock.Elapsed.TotalSeconds);
        figures.Add(name + ".exit", process.ExitCode);
        return figures;
    }
}
