namespace Quorvel.Smoke.Tests;

/// <summary>
/// The tests that open a window on the display (in a game process or in this one): one at a time, since
/// they read the screen, send input to the focused window, and Raylib holds one window per process.
/// </summary>
[CollectionDefinition(NAME)]
public sealed class DisplayCollection
{
    public const string NAME = "Display";
}
