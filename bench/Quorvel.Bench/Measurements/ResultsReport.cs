/*
 * Gathers the figures of a benchmark run into one dictionary and writes the rendered report. Write
 * loads the JSON files first, then adds the peer's save timings through AddPeerSaves, and hands
 * the result to ResultsText. Where two sources give the same name, the later one wins.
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
        // The ordinal order makes the winner of a duplicate name the same on each machine.
        foreach (var file in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            foreach (var (name, value) in Figures.Load(file))
            {
                figures[name] = value;
            }
        }

        AddPeerSaves(figures, Path.Combine(folder, "renpy-save-flush.txt"), "renpy.save.flush");
        AddPeerSaves(figures, Path.Combine(folder, "renpy-save-noflush.txt"), "renpy.save.noflush");
        var versions = File.Exists(Path.Combine(folder, "versions.txt")) ? File.ReadAllText(Path.Combine(folder, "versions.txt")).Trim() : "(not recorded)";
        var text = new ResultsText(figures, versions).Render();
        File.WriteAllText(output, text);
        Console.WriteLine($"{output} written from {figures.Count} figures.");
    }

    /// <summary>
    /// Adds nothing when the file is missing or holds no timing lines, so those cells show "n/a".
    /// Of a line such as "BENCH save 12.5" it keeps 12.5; lines without that prefix are skipped.
    /// </summary>
    private static void AddPeerSaves(Dictionary<string, double> figures, string path, string name)
    {
        if (!File.Exists(path))
        {
            return;
        }

        var times = File.ReadLines(path)
            .Where(line => line.StartsWith("BENCH save ", StringComparison.Ordinal))
            .Select(line => double.Parse(line["BENCH save ".Length..], CultureInfo.InvariantCulture))
            .ToList();
        if (times.Count == 0)
        {
            return;
        }

        var distribution = new Figures();
        distribution.AddDistribution(name, times);
        foreach (var (key, value) in distribution.Values)
        {
            figures[key] = value;
        }
    }
}
