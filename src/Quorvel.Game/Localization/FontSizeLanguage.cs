namespace Quorvel.Game.Localization;

/// <summary>A size (or line spacing) override for one language.</summary>
public sealed class FontSizeLanguage
{
    public TranslationManager.Language language;
    public int fontSize;
}
