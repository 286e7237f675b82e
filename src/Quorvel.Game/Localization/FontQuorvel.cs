namespace Quorvel.Game.Localization;

/// <summary>The font families text objects of this product name; the font manager maps them to fonts per script.</summary>
public enum FontQuorvel
{
    OrkneyMedium = 0,
    OrkneyLight = 1,
    OrkneyBold = 2,
    AveriaSerifLibreRegular = 3,
    OrkneyRegular = 4,
}
