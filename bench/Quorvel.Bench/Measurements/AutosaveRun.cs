using System.Diagnostics;
using Quorvel.Game.Persistence;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// Latency of what a continue writes, as the game pays it on its main thread: the autosave of a
/// late-campaign slot (the line moved on and one more log line, so the records that changed are
/// replaced as one commit) and the settings, 200 times after ten to warm up, into a folder on the
/// disk. Run under eatmydata the flushes to the disk become no-ops, which gives the figure without them.
/// </summary>
public static class AutosaveRun
{
    private const int SAVES = 200;

    public static Figures Measure(string label)
    {
        using var data = new BenchDataFolder();
        var slot = LateCampaignSlot.Create(data.Path);
        var settings = new SettingsSave();
        for (var i = 0; i < 10; i++)
        {
            Continue(slot, settings, i);
        }

        var times = new List<double>(SAVES);
        var clock = new Stopwatch();
        for (var i = 0; i < SAVES; i++)
        {
            clock.Restart();
            Continue(slot, settings, 10 + i);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        var figures = new Figures();
        figures.AddDistribution("autosave." + label, times);
        figures.Add("autosave.bytes", Directory.EnumerateFiles(data.Path, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length));
        return figures;
    }

    // One press of the continue control: the line moves on (a log line more), then the slot and the settings are saved.
    private static void Continue(SaveSlot slot, SettingsSave settings, int line)
    {
        slot.StateData.dialogueEntryID = line;
        slot.LogData.lines.Add(new LogLine(121, line));
        slot.Save();
        settings.Save();
    }
}
