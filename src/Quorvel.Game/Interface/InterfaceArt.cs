namespace Quorvel.Game.Interface;

/// <summary>
/// The content paths of the generated interface pictures (tools/Quorvel.ArtGen writes them); the game
/// draws a plain fallback for any that is missing, and lint warns about it.
/// </summary>
public static class InterfaceArt
{
    public const string CITY_MAP = "sprites/map/city.png";
    public const string BUTTON_FRAME = "sprites/ui/button.png";
    public const string PANEL_FRAME = "sprites/ui/panel.png";
    public const string GLOW = "sprites/ui/glow.png";
    public const string TITLE_LOGO = "sprites/logos/title.png";
    public const string STUDIO_LOGO = "sprites/logos/studio.png";

    /// <summary>Border of the button frame in pixels, on every side.</summary>
    public const float BUTTON_BORDER = 18;

    /// <summary>Border of the panel frame in pixels, on every side.</summary>
    public const float PANEL_BORDER = 30;

    public static readonly string[] ChoiceIconNames = ["default", "discipline", "feeding", "hunger"];

    public static string ChoiceIcon(string name) => $"sprites/icons/choice_{name}.png";

    /// <summary>The map marker of a kind of quest (its name, such as "side"), lit or not.</summary>
    public static string Marker(string kind, bool active) =>
        $"sprites/map/markers/{kind.ToLowerInvariant()}{(active ? "_active" : "")}.png";

    /// <summary>Every picture the interface looks for, with the markers of <paramref name="markerKinds"/>.</summary>
    public static IEnumerable<string> All(IEnumerable<string> markerKinds) =>
        new[] { CITY_MAP, BUTTON_FRAME, PANEL_FRAME, GLOW, TITLE_LOGO, STUDIO_LOGO }
            .Concat(ChoiceIconNames.Select(ChoiceIcon))
            .Concat(markerKinds.SelectMany(kind => new[] { Marker(kind, false), Marker(kind, true) }));
}
