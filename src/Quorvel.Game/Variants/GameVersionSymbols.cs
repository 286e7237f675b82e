namespace Quorvel.Game.Variants;

/// <summary>The product a build (or a scene's selector) is: the base product or this follow-up.</summary>
public enum GameVersionSymbols
{
    VELMOOR = 0,
    DLC_1 = 1,
}
