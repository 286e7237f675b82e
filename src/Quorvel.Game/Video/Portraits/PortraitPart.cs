namespace Quorvel.Game.Video.Portraits;

/// <summary>The five pictures of a composed portrait, in drawing order.</summary>
public enum PortraitPart
{
    Backlight,
    Below,
    Cold,
    Warm,
    Above,
}
