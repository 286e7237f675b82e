/*
 * Measurements collect their numbers here by name, Save writes them as JSON, and Load reads such a
 * file back as a plain dictionary.
 */
using System.Text.Json;

namespace Quorvel.Bench.Measurements;

/// <summary>Named numbers from one measurement, saved as a flat JSON object for the report.</summary>
public sealed class Figures
{
    private static readonly JsonSerializerOptions indented = new() { WriteIndented = true };

    /// <summary>
    /// Ordinal sorting keeps the saved order the same under any culture.
    /// </summary>
    public SortedDictionary<string, double> Values { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// A repeated name replaces the earlier value.
    /// </summary>
    public void Add(string name, double value) => Values[name] = value;

    /// <summary>Adds NAME.p50, NAME.p99, NAME.max and NAME.count of <paramref name="samples"/>.</summary>
    public void AddDistribution(string name, IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToArray();
        if (sorted.Length == 0)
        {
            throw new InvalidOperationException($"No samples for {name}.");
        }

        // With 200 samples, p50 is the 100th smallest (index 99) and p99 the 198th (index 197).
        Add(name + ".p50", Percentile(sorted, 0.50));
        Add(name + ".p99", Percentile(sorted, 0.99));
        Add(name + ".max", sorted[^1]);
        Add(name + ".count", sorted.Length);
    }

    /// <summary>Nearest-rank percentile of already sorted samples.</summary>
    public static double Percentile(double[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];

    /// <summary>
    /// For an even count this takes the lower middle sample, not an average: the fifth of ten. An
    /// empty sequence throws, as Clamp gets an upper bound of -1.
    /// </summary>
    public static double Median(IEnumerable<double> samples) => Percentile(samples.Order().ToArray(), 0.5);

    public void Save(string path)
    {
        // GetFullPath gives a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, JsonSerializer.Serialize(Values, indented));
        Console.WriteLine($"{path}: {string.Join(", ", Values.Select(v => $"{v.Key}={v.Value:0.###}"))}");
    }

    public static Dictionary<string, double> Load(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, double>>(File.ReadAllText(path)) ?? [];
}
