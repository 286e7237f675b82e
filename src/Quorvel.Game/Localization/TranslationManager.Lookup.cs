using Quorvel.Engine.Core;
using Quorvel.Game.Localization.Tables;
using EngineFont = Quorvel.Engine.Text.FontSet;

namespace Quorvel.Game.Localization;

public sealed partial class TranslationManager
{
    public EngineFont? EuropeFont;
    public EngineFont? rusFont;
    public EngineFont? JapanFont;
    public EngineFont? ChineseFont;
    public EngineFont? TurkishFont;

    /// <summary>The font of the current language's script, for labels that change their own font.</summary>
    public EngineFont? GetFont() => GetCurrentLanguage() switch
    {
        Language.RU => rusFont,
        Language.CN => ChineseFont,
        Language.JP => JapanFont,
        Language.TR => TurkishFont,
        _ => EuropeFont,
    };

    /// <summary>Takes the per-script fonts of one family as this manager's fonts.</summary>
    public void UseFonts(FontSet family)
    {
        EuropeFont = family.euFont;
        rusFont = family.rsFont;
        JapanFont = family.jpFont;
        ChineseFont = family.chFont;
        TurkishFont = family.trFont;
    }

    /// <summary>Shows every looked-up text pseudo-localized (the --pseudo-loc switch); set once at start.</summary>
    public static bool UsePseudoLocalization
    {
        get => pseudoLocalization.Value;
        set => pseudoLocalization.Value = value;
    }

    private static readonly ContextValue<bool> pseudoLocalization = new(inherit: true);

    /// <summary>
    /// The text of row <paramref name="textId"/> of the chosen table in the current language, exactly as
    /// stored: an empty cell stays empty (no fall-back to English), and an id without a row gives the
    /// empty text after the table has logged it.
    /// </summary>
    public string GetTranslatedText(int textId, TranslationTypes type)
    {
        int column = ColumnOf(GetCurrentLanguage());
        SheetRow? row = type switch
        {
            TranslationTypes.MenuUI => MenuUITranslations.Instance.GetRow((MenuUITranslations.rowIds)textId),
            TranslationTypes.Quests => QuestsTranslations.Instance.GetRow((QuestsTranslations.rowIds)textId),
            TranslationTypes.DictionaryDatabase => DictionaryDatabaseTranslations.Instance.GetRow((DictionaryDatabaseTranslations.rowIds)textId),
            TranslationTypes.ActorNames => ActorNamesTranslations.Instance.GetRow((ActorNamesTranslations.rowIds)textId),
            TranslationTypes.Other => OtherTranslations.Instance.GetRow((OtherTranslations.rowIds)textId),
            TranslationTypes.ActorNamesQuorvel => QuorvelActorNamesTranslations.Instance.GetRow((QuorvelActorNamesTranslations.rowIds)textId),
            TranslationTypes.DictionaryDatabaseQuorvel => QuorvelDictionaryDatabaseTranslations.Instance.GetRow((QuorvelDictionaryDatabaseTranslations.rowIds)textId),
            TranslationTypes.QuestsQuorvel => QuorvelQuestTranslations.Instance.GetRow((QuorvelQuestTranslations.rowIds)textId),
            _ => null,
        };
        return LocalizedContent.Shown(row?.GetStringDataByIndex(column) ?? "");
    }

    /// <summary>
    /// The column of a language in the ten-column tables (EN FR DE IT ES RU PT PL JP CN). Turkish has no
    /// column there and reads English.
    /// </summary>
    internal static int ColumnOf(Language language) => language switch
    {
        Language.FR => 1,
        Language.DE => 2,
        Language.IT => 3,
        Language.ES => 4,
        Language.RU => 5,
        Language.PT => 6,
        Language.PL => 7,
        Language.JP => 8,
        Language.CN => 9,
        _ => 0,
    };
}
