using Quorvel.Game.Localization;

namespace Quorvel.Game.Campaign;

/// <summary>A clan ability; dialogue conditions ask for it by <see cref="disciplineName"/>.</summary>
public sealed class Discipline
{
    public string disciplineName = "";
    public string description = "";

    /// <summary>The name shown to players, by language code ("en", "fr", ...).</summary>
    public Dictionary<string, string> names = [];

    /// <summary>The description shown to players, by language code.</summary>
    public Dictionary<string, string> descriptions = [];

    /// <summary>The shown name in the current language, else in English, else the key.</summary>
    public string ShownName => LocalizedContent.Pick(names, disciplineName);

    /// <summary>The shown description in the current language, else in English, else the author's note.</summary>
    public string ShownDescription => LocalizedContent.Pick(descriptions, description);

    /// <summary>The name in <paramref name="language"/>, else in English, else the key.</summary>
    public string NameIn(TranslationManager.Language language) => LocalizedContent.In(names, language, disciplineName);

    /// <summary>The description in <paramref name="language"/>, else in English, else the author's note.</summary>
    public string DescriptionIn(TranslationManager.Language language) => LocalizedContent.In(descriptions, language, description);
}
