using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Campaign;

/// <summary>The quest's shown texts are rows of the quest translation table, named in the file.</summary>
public sealed partial class Quest
{
    /// <summary>The row of the shown title, or null when the file names no known row.</summary>
    public QuorvelQuestTranslations.rowIds? GetTitleID() => ParseRowId(titleTextID_quorvelQuestsTranslation);

    /// <summary>The row of the shown description, or null when the file names no known row.</summary>
    public QuorvelQuestTranslations.rowIds? GetDescriptionID() => ParseRowId(descriptionTextID_quorvelQuestsTranslation);

    public static TranslationManager.TranslationTypes GetTranslationType() => TranslationManager.TranslationTypes.QuestsQuorvel;

    /// <summary>The title in the current language; empty without a row or a translation manager.</summary>
    public string GetTranslatedTitle() => Translate(GetTitleID());

    public string GetTranslatedDescription() => Translate(GetDescriptionID());

    internal static QuorvelQuestTranslations.rowIds? ParseRowId(string name) =>
        Enum.TryParse<QuorvelQuestTranslations.rowIds>(name, ignoreCase: false, out var row) && Enum.IsDefined(row) && !int.TryParse(name, out _)
            ? row
            : null;

    private static string Translate(QuorvelQuestTranslations.rowIds? row) =>
        row is { } id ? TranslationManager.Instance?.GetTranslatedText((int)id, GetTranslationType()) ?? "" : "";
}
