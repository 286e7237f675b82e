using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Quorvel.Tests.Shared;

namespace Quorvel.Robustness.Tests;

/// <summary>The game run under strace: its file-system calls listed, or the process killed on entry to one of them.</summary>
internal static partial class Strace
{
    /// <summary>The calls a save is made of, where a crash can strike.</summary>
    public static readonly string[] KILL_POINTS = ["rename", "fsync", "pwrite64"];

    /// <summary>Why the game cannot be traced here, or null when it can.</summary>
    public static string? Unavailable { get; } = Probe();

    /// <summary>One call of the game's main thread; <paramref name="Ordinal"/> counts that thread's calls of the same name from 1.</summary>
    public sealed record Call(string Name, int Ordinal, string Path)
    {
        public override string ToString() => $"{Name} #{Ordinal} on {System.IO.Path.GetFileName(Path)}";
    }

    /// <summary>Runs the game and lists its main thread's calls of <see cref="KILL_POINTS"/>, in order.</summary>
    public static List<Call> Trace(GameProcess game, string traceFile, params string[] arguments) => Trace(game, traceFile, KILL_POINTS, arguments);

    /// <summary>Runs the game and lists its main thread's calls of <paramref name="names"/>, in order.</summary>
    public static List<Call> Trace(GameProcess game, string traceFile, string[] names, params string[] arguments)
    {
        game.RunUnder(["strace", "-f", "-qq", "-y", "--seccomp-bpf", "-e", "trace=execve," + string.Join(',', names), "-o", traceFile], arguments);
        var lines = File.ReadAllLines(traceFile);
        var main = lines.Select(line => TracedCall().Match(line)).First(match => match.Success && match.Groups["name"].Value == "execve").Groups["pid"].Value;
        var counts = new Dictionary<string, int>();
        var calls = new List<Call>();
        foreach (var match in lines.Select(line => TracedCall().Match(line)))
        {
            var name = match.Groups["name"].Value;
            if (!match.Success || match.Groups["pid"].Value != main || !names.Contains(name))
            {
                continue;
            }

            counts[name] = counts.GetValueOrDefault(name) + 1;
            var paths = name is "rename" or "unlink" or "rmdir" ? QuotedPath().Matches(match.Groups["arguments"].Value) : DescriptorPath().Matches(match.Groups["arguments"].Value);
            calls.Add(new Call(name, counts[name], paths.Count > 0 ? paths[^1].Groups[1].Value : ""));
        }

        return calls;
    }

    /// <summary>Runs the game and kills it on entry to <paramref name="call"/>.</summary>
    // No --seccomp-bpf here: with it, strace 6.1 never reaches the injection's count.
    public static (int ExitCode, string Output) KillAt(GameProcess game, Call call, params string[] arguments) =>
        game.RunUnder(
            ["strace", "-f", "-qq", "-o", "/dev/null", "-e", "trace=" + call.Name,
                "-e", string.Create(CultureInfo.InvariantCulture, $"inject={call.Name}:signal=KILL:when={call.Ordinal}")],
            arguments);

    private static string? Probe()
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("strace", "-f -qq -o /dev/null true") { RedirectStandardError = true })!;
            probe.WaitForExit();
            return probe.ExitCode == 0 ? null : "strace cannot trace here: " + probe.StandardError.ReadToEnd().Trim();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "strace is not installed (apt-get install strace)";
        }
    }

    [GeneratedRegex(@"^(?<pid>\d+) +(?<name>\w+)\((?<arguments>.*)$")]
    private static partial Regex TracedCall();

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex QuotedPath();

    [GeneratedRegex(@"\d+<([^>]*)>")]
    private static partial Regex DescriptorPath();
}
