namespace Quorvel.Game.Localization;

/// <summary>The letter case a font receiver forces on its text.</summary>
public enum Formatting
{
    None = 0,
    ToUpper = 1,
    ToLower = 2,
}
