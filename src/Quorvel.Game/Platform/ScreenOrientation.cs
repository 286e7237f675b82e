namespace Quorvel.Game.Platform;

/// <summary>How the screen is held; the values are the platform's.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}
