using System.Globalization;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// <c>launch NAME OUT.json --ready TEXT [--ready-file FILE] [--runs N] [--settle S] [--cpu S] [--fresh DIR]
/// [--click-on TEXT --click X,Y] -- PROGRAM ARGS…</c>: a <see cref="ProcessProbe"/> from the command line.
/// <c>launch-pair OUT.json RUNS SPEC --vs SPEC</c> (each SPEC is NAME, the options and -- PROGRAM ARGS):
/// two programs started in turn, A, B, A, B…, with the median of the per-pair ratios (B over A), so
/// the load of a shared machine weighs on both alike.
/// </summary>
public sealed record LaunchCommand(ProcessProbe Probe, string Output)
{
    public static LaunchCommand Parse(string[] args) => new(ParseProbe(args[0], args.Skip(2).ToArray()), args[1]);

    public static void RunPair(string[] args)
    {
        var output = args[0];
        var runs = int.Parse(args[1], CultureInfo.InvariantCulture);
        var split = Array.IndexOf(args, "--vs");
        var a = ParseProbe(args[2], args[3..split]);
        var b = ParseProbe(args[split + 1], args[(split + 2)..]);
        var samplesA = new List<ProcessProbe.Sample>();
        var samplesB = new List<ProcessProbe.Sample>();
        for (var run = 0; run < runs; run++)
        {
            samplesA.Add(a.MeasureOnce(run));
            samplesB.Add(b.MeasureOnce(run));
        }

        var figures = a.Summarize(samplesA);
        foreach (var (name, value) in b.Summarize(samplesB).Values)
        {
            figures.Add(name, value);
        }

        var pair = $"{a.Name}.vs.{b.Name}";
        figures.Add(pair + ".ready_ratio", Figures.Median(samplesA.Zip(samplesB, (x, y) => y.Milliseconds / x.Milliseconds)));
        figures.Add(pair + ".rss_ratio", Figures.Median(samplesA.Zip(samplesB, (x, y) => y.MegaBytes / x.MegaBytes)));
        figures.Add(pair + ".own_ratio", Figures.Median(samplesA.Zip(samplesB, (x, y) => y.OwnMegaBytes / x.OwnMegaBytes)));
        if (a.CpuWindow > TimeSpan.Zero && b.CpuWindow > TimeSpan.Zero)
        {
            figures.Add(pair + ".cpu_ratio", Figures.Median(samplesA.Zip(samplesB, (x, y) => y.CpuPercent / Math.Max(x.CpuPercent, 0.01))));
        }

        figures.Save(output);
    }

    // NAME --options... -- PROGRAM ARGS...
    private static ProcessProbe ParseProbe(string name, string[] args)
    {
        var separator = Array.IndexOf(args, "--");
        if (separator < 0 || separator == args.Length - 1)
        {
            throw new ArgumentException("usage: launch NAME OUT.json --ready TEXT [--ready-file FILE] [--runs N] [--settle S] [--cpu S] [--fresh DIR] [--click-on TEXT --click X,Y] -- PROGRAM ARGS...");
        }

        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i + 1 < separator; i += 2)
        {
            options[args[i]] = args[i + 1];
        }

        double Seconds(string name, double fallback) =>
            options.TryGetValue(name, out var value) ? double.Parse(value, CultureInfo.InvariantCulture) : fallback;

        var click = options.TryGetValue("--click", out var at) ? at.Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray() : [0, 0];
        return new ProcessProbe
        {
            Name = name,
            ReadyText = options.TryGetValue("--ready", out var ready) ? ready : throw new ArgumentException("launch needs --ready TEXT"),
            ReadyFile = options.GetValueOrDefault("--ready-file"),
            Runs = (int)Seconds("--runs", 5),
            Settle = TimeSpan.FromSeconds(Seconds("--settle", 3)),
            CpuWindow = TimeSpan.FromSeconds(Seconds("--cpu", 10)),
            FreshFolder = options.GetValueOrDefault("--fresh"),
            ClickOn = options.GetValueOrDefault("--click-on"),
            ClickAt = (click[0], click[1]),
            Command = args[(separator + 1)..],
        };
    }

    public void Run() => Probe.Measure().Save(Output);
}
