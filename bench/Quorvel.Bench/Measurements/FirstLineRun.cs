using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Quorvel.Tests.Shared;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// <c>first-line OUT.json [--runs N] -- PROGRAM ARGS…</c>: from a click to the first line on screen, in the
/// window, with the game clicking through its own interface (the autoplay). Two saves, each run a fresh
/// process: one stands inside a quest (the click on its slot in the main menu, "Continue", to the line it
/// resumes on), one between quests (the same click to the map, then the click on a quest to its first
/// line). The times are the game's own log lines (<c>Continue chosen</c>, <c>Quest started</c>,
/// <c>First line drawn</c>), which carry the frame and the seconds since the process started, so the
/// bench's own latency is not in them; the CPU its main thread used in between is read from /proc.
/// </summary>
public static partial class FirstLineRun
{
    /// <summary>The campaign starts this long after its scene (the gameplay controller's designed wait).</summary>
    public const double RESUME_DESIGNED_MS = 2000;

    private static readonly TimeSpan timeout = TimeSpan.FromSeconds(90);

    public static Figures Measure(string[] args)
    {
        var separator = Array.IndexOf(args, "--");
        if (separator < 0 || separator == args.Length - 1)
        {
            throw new ArgumentException("usage: first-line OUT.json [--runs N] -- PROGRAM ARGS...");
        }

        var runs = Array.IndexOf(args, "--runs") is var at and >= 0 && at < separator ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : 5;
        var command = args[(separator + 1)..];
        var resume = new Samples("q.firstline.resume");
        var quest = new Samples("q.firstline.quest");
        for (var run = 0; run < runs; run++)
        {
            resume.Add(Play(command, OpeningSaves.IN_QUEST, "Continue chosen"));
            quest.Add(Play(command, OpeningSaves.ON_MAP, "Quest started"));
            Console.WriteLine($"first line run {run + 1}: resume {resume.Last}, quest {quest.Last}");
        }

        var figures = new Figures();
        resume.AddTo(figures, RESUME_DESIGNED_MS);
        quest.AddTo(figures, 0);
        return figures;
    }

    /// <summary>One fresh game on <paramref name="state"/>, from the log line <paramref name="from"/> to the first line drawn after it.</summary>
    private static Sample Play(string[] command, string state, string from)
    {
        var data = Directory.CreateTempSubdirectory("quorvel-first-line-").FullName;
        try
        {
            OpeningSaves.WriteSlot(data, state);
            var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var argument in command.Skip(1).Concat(["--verbose", "--scene", "MainMenu", "--autoplay", "first", "--resume", "--data-dir", data]))
            {
                start.ArgumentList.Add(argument);
            }

            using var process = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start.");
            var done = new TaskCompletionSource<Sample>(TaskCreationOptions.RunContinuationsAsynchronously);
            Moment? begun = null;
            void Read(object sender, DataReceivedEventArgs line)
            {
                if (Moment.Parse(line.Data, process.Id) is not { } moment)
                {
                    return;
                }

                if (moment.Name == from && begun is null)
                {
                    begun = moment;
                }
                else if (moment.Name == "First line drawn" && begun is { } first)
                {
                    done.TrySetResult(new Sample((moment.Seconds - first.Seconds) * 1000, moment.Frame - first.Frame, (moment.MainThreadCpu - first.MainThreadCpu) * 1000));
                }
            }

            process.OutputDataReceived += Read;
            process.ErrorDataReceived += Read;
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            try
            {
                return done.Task.Wait(timeout) ? done.Task.Result : throw new TimeoutException($"no first line after \"{from}\" within {timeout.TotalSeconds} s (exited: {process.HasExited}).");
            }
            finally
            {
                if (!process.HasExited)
                {
                    process.Kill(entireProcessTree: true);
                }

                process.WaitForExit();
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [GeneratedRegex(@"^(?<name>[^:]+): frame (?<frame>\d+), (?<seconds>[0-9.]+) s after the process started")]
    private static partial Regex MomentLine();

    private sealed record Moment(string Name, int Frame, double Seconds, double MainThreadCpu)
    {
        public static Moment? Parse(string? line, int pid)
        {
            if (line is null || MomentLine().Match(line) is not { Success: true } match)
            {
                return null;
            }

            return new Moment(
                match.Groups["name"].Value,
                int.Parse(match.Groups["frame"].Value, CultureInfo.InvariantCulture),
                double.Parse(match.Groups["seconds"].Value, CultureInfo.InvariantCulture),
                ProcessMemory.MainThreadCpuSeconds(pid));
        }
    }

    private readonly record struct Sample(double Milliseconds, int Frames, double MainThreadCpuMilliseconds)
    {
        public override string ToString() => FormattableString.Invariant($"{Milliseconds:0} ms, {Frames} frames, {MainThreadCpuMilliseconds:0} ms of main-thread CPU");
    }

    private sealed class Samples(string name)
    {
        private readonly List<Sample> samples = [];

        public Sample Last => samples[^1];

        public void Add(Sample sample) => samples.Add(sample);

        // designed: the wait the game is made to make; ".beyond" is the median time past it.
        public void AddTo(Figures figures, double designed)
        {
            var times = samples.Select(s => s.Milliseconds).ToList();
            figures.AddDistribution(name, times);
            figures.Add(name + ".min", times.Min());
            figures.Add(name + ".designed", designed);
            figures.Add(name + ".beyond", Figures.Median(times) - designed);
            figures.Add(name + ".frames", Figures.Median(samples.Select(s => (double)s.Frames)));
            figures.Add(name + ".cpu", Figures.Median(samples.Select(s => s.MainThreadCpuMilliseconds)));
        }
    }
}
