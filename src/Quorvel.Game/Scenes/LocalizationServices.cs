using Quorvel.Engine.Core;
using Quorvel.Game.Conversation;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Scenes;

/// <summary>Builds the long-lived localization object: the translation manager over the saves and the font manager with the shipped fonts.</summary>
public static class LocalizationServices
{
    /// <summary>The family whose per-script fonts the translation manager hands to labels that ask it for a font.</summary>
    public const FontQuorvel DEFAULT_FAMILY = FontQuorvel.OrkneyRegular;

    /// <summary>
    /// Creates both managers on one object kept across scenes, and makes a picked language redraw the
    /// shown conversation and option pickers; a second call leaves the first ones in charge.
    /// </summary>
    public static TranslationManager Create(SaveManager saves)
    {
        if (TranslationManager.Instance is { } existing)
        {
            return existing;
        }

        var root = new GameObject("Localization");
        var fonts = root.AddComponent<FontManager>();
        fonts.fontsSet.AddRange(FontCatalog.Load());
        var translations = root.AddComponent<TranslationManager>();
        translations.settings = new SavedLanguageSettings(saves);
        translations.onConversationRefreshRequested.AddListener(UIEvents.RefreshConversation);
        if (fonts.fontsSet.OfType<FontsSetQuorvelSO>().FirstOrDefault(s => s.setName == DEFAULT_FAMILY) is { } family)
        {
            translations.UseFonts(family.fontSet);
        }

        return translations;
    }
}
