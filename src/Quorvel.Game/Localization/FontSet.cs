using EngineFont = Quorvel.Engine.Text.FontSet;

namespace Quorvel.Game.Localization;

/// <summary>
/// The fonts of one family, one per script, for plain text fields and for rich-text fields. Our text
/// engine draws both kinds from the same font, so the two fields of a script usually hold one object.
/// </summary>
public sealed class FontSet
{
    public EngineFont? euFont;
    public EngineFont? rsFont;
    public EngineFont? jpFont;
    public EngineFont? chFont;
    public EngineFont? trFont;

    public EngineFont? euTMPFont;
    public EngineFont? rsTMPFont;
    public EngineFont? jpTMPFont;
    public EngineFont? chTMPFont;
    public EngineFont? trTMPFont;

    /// <summary>
    /// The font for a language: Russian, Chinese and Japanese have their own scripts; every other
    /// language, Turkish included, uses the European font.
    /// </summary>
    public EngineFont? For(TranslationManager.Language language, bool richText) => language switch
    {
        TranslationManager.Language.RU => richText ? rsTMPFont : rsFont,
        TranslationManager.Language.CN => richText ? chTMPFont : chFont,
        TranslationManager.Language.JP => richText ? jpTMPFont : jpFont,
        _ => richText ? euTMPFont : euFont,
    };
}
