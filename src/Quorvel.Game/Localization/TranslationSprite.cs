using Quorvel.Engine.UI;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Localization;

/// <summary>A graphic label's sprite in each language, keyed by a <see cref="Translations"/> row id.</summary>
public sealed class TranslationSprite
{
    public Translations.rowIds id;
    public Sprite? spriteEN;
    public Sprite? spriteIT;
    public Sprite? spriteDE;
    public Sprite? spriteES;
    public Sprite? spritePL;
    public Sprite? spriteFR;
    public Sprite? spritePT;
    public Sprite? spriteRU;
    public Sprite? spriteCN;
    public Sprite? spriteTR;
    public Sprite? spriteJP;

    /// <summary>The sprite of <paramref name="language"/>; English for any value without its own.</summary>
    public Sprite? GetSprite(TranslationManager.Language language) => language switch
    {
        TranslationManager.Language.DE => spriteDE,
        TranslationManager.Language.ES => spriteES,
        TranslationManager.Language.FR => spriteFR,
        TranslationManager.Language.PL => spritePL,
        TranslationManager.Language.PT => spritePT,
        TranslationManager.Language.RU => spriteRU,
        TranslationManager.Language.CN => spriteCN,
        TranslationManager.Language.JP => spriteJP,
        TranslationManager.Language.TR => spriteTR,
        TranslationManager.Language.IT => spriteIT,
        _ => spriteEN,
    };
}
