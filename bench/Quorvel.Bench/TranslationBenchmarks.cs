/*
 * Times three ways to fetch the same menu text: by row id, through the manager, and by row name.
 * Setup builds the headless host and the manager once, and the benchmark methods only read from
 * them.
 */
using BenchmarkDotNet.Attributes;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Bench;

/// <summary>The lookups on the path of every displayed text: they must stay constant-time and allocation-free.</summary>
[MemoryDiagnoser]
public class TranslationBenchmarks : IDisposable
{
    private HeadlessHost? host;
    private TranslationManager manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        manager = new GameObject("Translation").AddComponent<TranslationManager>();
        // Reading the instance here keeps any first-access cost out of the timed lookups.
        _ = MenuUITranslations.Instance;
    }

    [GlobalCleanup]
    public void Cleanup() => Dispose();

    public void Dispose()
    {
        // Clearing the field makes a second Dispose harmless.
        host?.Dispose();
        host = null;
        GC.SuppressFinalize(this);
    }

    [Benchmark]
    public string RowById() => MenuUITranslations.Instance.GetRow(MenuUITranslations.rowIds.UI_Discover_now)!._RU;

    [Benchmark]
    public string TranslatedText() => manager.GetTranslatedText((int)MenuUITranslations.rowIds.UI_Discover_now, TranslationManager.TranslationTypes.MenuUI);

    [Benchmark]
    public string RowByName() => MenuUITranslations.Instance.GetRow("UI_Discover_now")!._EN;
}
