/*
 * Turns command-line words into a ProcessProbe and an output path, then measures and saves. Parse
 * splits the words at the first "--": before it stand the name, the output path and pairs of
 * option and value, after it the program and its arguments. Run then measures with that probe and
 * saves the figures to the path.
 */
using System.Globalization;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// <c>launch NAME OUT.json --ready TEXT [--ready-file FILE] [--runs N] [--settle S] [--cpu S] -- PROGRAM ARGS…</c>:
/// a <see cref="ProcessProbe"/> from the command line.
/// </summary>
public sealed record LaunchCommand(ProcessProbe Probe, string Output)
{
    public static LaunchCommand Parse(string[] args)
    {
        var separator = Array.IndexOf(args, "--");
        if (args.Length < 2 || separator < 0 || separator == args.Length - 1)
        {
            throw new ArgumentException("usage: launch NAME OUT.json --ready TEXT [--ready-file FILE] [--runs N] [--settle S] [--cpu S] -- PROGRAM ARGS...");
        }

        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        // For "menu out.json --ready OK -- app x" the separator is at 4, so the loop reads one
        // pair, at 2, and the command becomes "app x".
        for (var i = 2; i + 1 < separator; i += 2)
        {
            options[args[i]] = args[i + 1];
        }

        double Seconds(string name, double fallback) =>
            options.TryGetValue(name, out var value) ? double.Parse(value, CultureInfo.InvariantCulture) : fallback;

        var probe = new ProcessProbe
        {
            Name = args[0],
            ReadyText = options.TryGetValue("--ready", out var ready) ? ready : throw new ArgumentException("launch needs --ready TEXT"),
            ReadyFile = options.GetValueOrDefault("--ready-file"),
            Runs = (int)Seconds("--runs", 5),
            Settle = TimeSpan.FromSeconds(Seconds("--settle", 3)),
            CpuWindow = TimeSpan.FromSeconds(Seconds("--cpu", 10)),
            Command = args[(separator + 1)..],
        };
        return new LaunchCommand(probe, args[1]);
    }

    public void Run() => Probe.Measure().Save(Output);
}
