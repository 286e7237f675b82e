using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Journal;

/// <summary>A character quality the story can grant; a trait slot holds its <see cref="ID"/> as a number.</summary>
public sealed class Trait
{
    public string ID = "";

    public OtherTranslations.rowIds trait_TextId;

    /// <summary>The trait's name in the current language; its row name while no translation manager runs.</summary>
    public string GetText() =>
        TranslationManager.Instance?.GetTranslatedText((int)trait_TextId, TranslationManager.TranslationTypes.Other) ?? trait_TextId.ToString();
}
