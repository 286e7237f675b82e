using Quorvel.Engine.Core;
using EngineFont = Quorvel.Engine.Text.FontSet;

namespace Quorvel.Game.Localization;

/// <summary>
/// Maps a family's symbolic name and the current language to a concrete font. One instance lives for
/// the whole run; its families come from "fonts.json" (<see cref="FontCatalog"/>).
/// </summary>
public sealed class FontManager : Component
{
    private static readonly ContextLocal<FontManager> instance = new();

    public List<FontsSetSO> fontsSet = [];

    /// <summary>The registered manager; when none is, the first one among the loaded objects.</summary>
    public static FontManager? Instance
    {
        get
        {
            if (instance.Value is null || instance.Value.IsDestroyed)
            {
                instance.Value = GameObject.FindObjectOfType<FontManager>();
            }

            return instance.Value;
        }
    }

    public EngineFont? GetFont(FontQuorvel name) => Find(name)?.fontSet.For(CurrentLanguage(), richText: false);

    public EngineFont? GetTMPFont(FontQuorvel name) => Find(name)?.fontSet.For(CurrentLanguage(), richText: true);

    public EngineFont? GetFont(FontVelmoor name) => Find(name)?.fontSet.For(CurrentLanguage(), richText: false);

    public EngineFont? GetTMPFont(FontVelmoor name) => Find(name)?.fontSet.For(CurrentLanguage(), richText: true);

    protected override void Awake()
    {
        if (instance.Value is not null && !instance.Value.IsDestroyed && instance.Value != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        instance.Value = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
        {
            instance.Value = null;
        }
    }

    private FontsSetQuorvelSO? Find(FontQuorvel name) => fontsSet.OfType<FontsSetQuorvelSO>().FirstOrDefault(s => s.setName == name);

    private FontsSetVelmoorSO? Find(FontVelmoor name) => fontsSet.OfType<FontsSetVelmoorSO>().FirstOrDefault(s => s.setName == name);

    private static TranslationManager.Language CurrentLanguage() =>
        TranslationManager.Instance?.GetCurrentLanguage() ?? TranslationManager.Language.EN;
}
