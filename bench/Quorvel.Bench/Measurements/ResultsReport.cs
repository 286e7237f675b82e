/*
 * Collects figures from several kinds of input into one dictionary from name to value, then has
 * ResultsText render it and writes the text to the output path. Write loads the single-run JSON
 * files first and then lets each helper add its own keys, so a later step replaces a figure of the
 * same name. Helpers that find no input add nothing rather than a zero, because an absent key is
 * what marks a figure as not measured.
 */
using System.Globalization;
using System.Text;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// Writes bench/RESULTS.md from the figures that bench/run-all left in its output folder (JSON
/// figures, the peer's save timings and the tool versions). A missing figure shows as "n/a".
/// </summary>
public static class ResultsReport
{
    public static void Write(string folder, string output)
    {
        var figures = new Dictionary<string, double>(StringComparer.Ordinal);
        // Sorted so that when two files hold the same figure, the ordinally last file wins on
        // every machine. Round files are left out because a single round must not stand for the
        // median.
        foreach (var file in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal).Where(file => !IsRound(file)))
        {
            foreach (var (name, value) in Figures.Load(file))
            {
                figures[name] = value;
            }
        }

        AddPeerSaves(figures, folder, "renpy-save-flush-*.txt", "renpy.save.flush");
        AddPeerSaves(figures, folder, "renpy-save-noflush-*.txt", "renpy.save.noflush");
        AddRounds(figures, folder, "autosave-flush-*.json");
        AddRounds(figures, folder, "autosave-noflush-*.json");
        AddRounds(figures, folder, "dialogue-*.json");
        AddRounds(figures, folder, "ink-*.json");
        AddRoundRatio(figures, folder, "dialogue-*.json", "ink-*.json", "dialogue.lines_per_second", "ink.lines_per_second", "dialogue.vs.ink.ratio");
        AddSaveCounts(figures, Path.Combine(folder, "saves-strace.txt"), Path.Combine(folder, "saves.jsonl"));
        var versions = File.Exists(Path.Combine(folder, "versions.txt")) ? File.ReadAllText(Path.Combine(folder, "versions.txt")).Trim() : "(not recorded)";
        var text = new ResultsText(figures, versions).Render();
        File.WriteAllText(output, text);
        Console.WriteLine($"{output} written from {figures.Count} figures.");
    }

    // Files of measurements run in rounds, taken together below.
    private static bool IsRound(string file) => Path.GetFileNameWithoutExtension(file) is var name
        && (name.StartsWith("autosave-", StringComparison.Ordinal) || name.StartsWith("dialogue-", StringComparison.Ordinal) || name.StartsWith("ink-", StringComparison.Ordinal));

    /// <summary>The median of each figure over the rounds of one measurement (files named by <paramref name="pattern"/>).</summary>
    private static void AddRounds(Dictionary<string, double> figures, string folder, string pattern)
    {
        // Loaded into a list once, since the loop below goes through the rounds again for each
        // name. No matching files means no names and nothing added.
        var rounds = Directory.EnumerateFiles(folder, pattern).Select(Figures.Load).ToList();
        foreach (var name in rounds.SelectMany(round => round.Keys).Distinct())
        {
            // A figure missing from some rounds gets the median of those that have it: present in
            // two of three, it is the median of two.
            figures[name] = Figures.Median(rounds.Where(round => round.ContainsKey(name)).Select(round => round[name]));
        }
    }

    /// <summary>The median over rounds run in turn of ours over the peer's (higher is better for both).</summary>
    private static void AddRoundRatio(Dictionary<string, double> figures, string folder, string ours, string peers, string ourName, string peerName, string name)
    {
        // The nth file of one side is paired with the nth of the other, so both sets need matching
        // round suffixes. Zip drops the surplus of the longer list.
        var a = Directory.EnumerateFiles(folder, ours).Order(StringComparer.Ordinal).Select(Figures.Load).ToList();
        var b = Directory.EnumerateFiles(folder, peers).Order(StringComparer.Ordinal).Select(Figures.Load).ToList();
        // Each pair is divided before the median is taken, so load that slows both halves of a
        // round largely cancels out. 1200 lines a second against 1000 gives 1.2.
        var ratios = a.Zip(b).Where(pair => pair.First.ContainsKey(ourName) && pair.Second.ContainsKey(peerName))
            .Select(pair => pair.First[ourName] / pair.Second[peerName]).ToList();
        if (ratios.Count > 0)
        {
            figures[name] = Figures.Median(ratios);
        }
    }

    /// <summary>fsyncs and renames of a whole playthrough (<c>strace -c -f</c>) per save and per line shown (its transcript).</summary>
    private static void AddSaveCounts(Dictionary<string, double> figures, string strace, string transcript)
    {
        if (!File.Exists(strace) || !File.Exists(transcript))
        {
            return;
        }

        // In the strace summary the call count is the fourth column, while the errors column after
        // it may be blank; the name is therefore taken from the end. A row "12.50 0.001 20 50
        // fsync" yields 50. The heading and total rows end in other words and do not match.
        double Calls(Func<string, bool> syscall) => File.ReadLines(strace)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length >= 5 && syscall(fields[^1]))
            .Sum(fields => double.Parse(fields[3], CultureInfo.InvariantCulture));
        var fsync = Calls(name => name is "fsync" or "fdatasync");
        // The prefix also takes in renameat and renameat2.
        var rename = Calls(name => name.StartsWith("rename", StringComparison.Ordinal));
        var events = File.ReadLines(transcript).ToList();
        // Matched as raw text, not parsed JSON, so events count only when written without spaces
        // around the colon.
        var lines = events.Count(line => line.Contains("\"event\":\"line\"", StringComparison.Ordinal));
        var saves = events.Count(line => line.Contains("\"event\":\"saved\"", StringComparison.Ordinal));
        figures["saves.fsync"] = fsync;
        figures["saves.rename"] = rename;
        figures["saves.lines"] = lines;
        figures["saves.continues"] = saves;
        // Guards the divisions: with no lines or no saves the four rates stay absent, though the
        // plain counts above are recorded.
        if (lines > 0 && saves > 0)
        {
            figures["saves.fsync_per_line"] = fsync / lines;
            figures["saves.rename_per_line"] = rename / lines;
            figures["saves.fsync_per_save"] = fsync / saves;
            figures["saves.rename_per_save"] = rename / saves;
        }
    }

    private static void AddPeerSaves(Dictionary<string, double> figures, string folder, string pattern, string name)
    {
        var files = Directory.EnumerateFiles(folder, pattern).ToList();
        if (files.Count == 0)
        {
            return;
        }

        // Timings of all matching files are pooled into one distribution, so a file with more
        // saves weighs more. The line "BENCH save 12.5" gives 12.5.
        var times = files.SelectMany(File.ReadLines)
            .Where(line => line.StartsWith("BENCH save ", StringComparison.Ordinal))
            .Select(line => double.Parse(line["BENCH save ".Length..], CultureInfo.InvariantCulture))
            .ToList();
        if (times.Count == 0)
        {
            return;
        }

        // A temporary Figures derives the distribution's keys from the name, which are then copied
        // over.
        var distribution = new Figures();
        distribution.AddDistribution(name, times);
        foreach (var (key, value) in distribution.Values)
        {
            figures[key] = value;
        }
    }
}
