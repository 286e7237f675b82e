using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;

namespace Quorvel.Game.Localization;

/// <summary>The style a font receiver applies to its text object, with per-language size and spacing overrides.</summary>
public sealed class FontSettings
{
    public int fontSize = 36;
    public int lineSpace;
    public FontStyle fontStyle = FontStyle.Regular;
    public Formatting formatting = Formatting.None;
    public Color color = Color.White;
    public List<FontSizeLanguage> fontSizeLanguage = [];

    /// <summary>Line-spacing overrides; each entry's <see cref="FontSizeLanguage.fontSize"/> holds the spacing.</summary>
    public List<FontSizeLanguage> lineSpaceLanguage = [];

    public int GetFontSize() => GetFontSize(CurrentLanguage());

    /// <summary>The first override for <paramref name="language"/>, else <see cref="fontSize"/>.</summary>
    public int GetFontSize(TranslationManager.Language language) => FirstOverride(fontSizeLanguage, language) ?? fontSize;

    public int GetLineSpace() => GetLineSpace(CurrentLanguage());

    public int GetLineSpace(TranslationManager.Language language) => FirstOverride(lineSpaceLanguage, language) ?? lineSpace;

    /// <summary>The text in the letter case of <see cref="formatting"/>; applying it again changes nothing.</summary>
    public string Format(string text) => formatting switch
    {
        // Invariant casing: even a Turkish language asset reads the English column.
        Formatting.ToUpper => text.ToUpperInvariant(),
        Formatting.ToLower => text.ToLowerInvariant(),
        _ => text,
    };

    private static int? FirstOverride(List<FontSizeLanguage> overrides, TranslationManager.Language language)
    {
        foreach (var entry in overrides)
        {
            if (entry.language == language)
            {
                return entry.fontSize;
            }
        }
        return null;
    }

    private static TranslationManager.Language CurrentLanguage() =>
        TranslationManager.Instance?.GetCurrentLanguage() ?? TranslationManager.Language.EN;
}
