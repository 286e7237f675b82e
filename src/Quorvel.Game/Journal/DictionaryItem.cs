using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Journal;

/// <summary>One journal entry. Its position in the database's <c>items</c> is its id in markers, saves and screens.</summary>
public sealed class DictionaryItem
{
    /// <summary>An author's label; nothing looks entries up by it.</summary>
    public string id = "";

    public string title = "";

    /// <summary>The author's description; a marker whose shown text equals it shows the translated description instead.</summary>
    public string content = "";

    public DictionaryDatabaseTranslations.rowIds titleTextID_dictionaryDatabaseTranslation;
    public DictionaryDatabaseTranslations.rowIds contentTextID_dictionaryDatabaseTranslation;
    public QuorvelDictionaryDatabaseTranslations.rowIds titleTextID_dictionaryDatabaseQuorvelTranslation;
    public QuorvelDictionaryDatabaseTranslations.rowIds contentTextID_dictionaryDatabaseQuorvelTranslation;

    public QuorvelDictionaryDatabaseTranslations.rowIds GetTitleID() => titleTextID_dictionaryDatabaseQuorvelTranslation;

    public QuorvelDictionaryDatabaseTranslations.rowIds GetContentID() => contentTextID_dictionaryDatabaseQuorvelTranslation;

    /// <summary>The heading in the current language; the author's title while no translation manager runs.</summary>
    public string GetTranslatedTitle() => Translate((int)GetTitleID(), title);

    /// <summary>The description in the current language; the author's text while no translation manager runs.</summary>
    public string GetTranslatedContent() => Translate((int)GetContentID(), content);

    private static string Translate(int rowId, string fallback) =>
        TranslationManager.Instance is { } manager
            ? manager.GetTranslatedText(rowId, TranslationManager.TranslationTypes.DictionaryDatabaseQuorvel)
            : fallback;
}
