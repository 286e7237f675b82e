/*
 * Setup fills one slot in a fresh temporary folder, and each benchmark call saves that same
 * unchanged slot again.
 */
using BenchmarkDotNet.Attributes;
using Quorvel.Engine.Assets;
using Quorvel.Game.Persistence;

namespace Quorvel.Bench;

/// <summary>One autosave of a late-campaign slot: its four records written atomically to disk.</summary>
[MemoryDiagnoser]
public class AutosaveBenchmarks
{
    private string folder = "";
    private SaveSlot slot = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "quorvel-bench-" + Guid.NewGuid().ToString("N"));
        // Must come before Create, which writes a variables file under this folder and then has
        // the slot load it.
        PersistentData.Override(folder);
        slot = LateCampaignSlot.Create(folder);
    }

    [Benchmark]
    public void AutosaveLateCampaignSlot() => slot.Save();

    [GlobalCleanup]
    public void Cleanup()
    {
        // The override is lifted before the folder it points to disappears.
        PersistentData.Override(null);
        Directory.Delete(folder, recursive: true);
    }
}
