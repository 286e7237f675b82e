namespace Quorvel.Game.Localization;

/// <summary>The font families of the first product's text objects.</summary>
public enum FontVelmoor
{
    Bodoni72Bold = 0,
    CinzelBlack = 1,
    CinzelRegular = 2,
    CinzelBold = 3,
    GandhiSansRegular = 4,
}
