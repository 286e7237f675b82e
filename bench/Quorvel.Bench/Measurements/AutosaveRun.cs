using System.Diagnostics;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// Latency of the autosave of a late-campaign slot (its four records, atomically replaced), as the
/// game pays it on its main thread: 200 saves after ten to warm up, into a folder on the disk. Run
/// under eatmydata the flushes to the disk become no-ops, which gives the figure without them.
/// </summary>
public static class AutosaveRun
{
    private const int SAVES = 200;

    public static Figures Measure(string label)
    {
        using var data = new BenchDataFolder();
        var slot = LateCampaignSlot.Create(data.Path);
        for (var i = 0; i < 10; i++)
        {
            slot.Save();
        }

        var times = new List<double>(SAVES);
        var clock = new Stopwatch();
        for (var i = 0; i < SAVES; i++)
        {
            clock.Restart();
            slot.Save();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        var figures = new Figures();
        figures.AddDistribution("autosave." + label, times);
        figures.Add("autosave.bytes", Directory.EnumerateFiles(data.Path, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length));
        return figures;
    }
}
