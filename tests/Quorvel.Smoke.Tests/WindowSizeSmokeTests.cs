/*
 * Saves a windowed resolution larger than the display, starts the game with it and measures the
 * window that opens once the main menu accepts input.
 */
using Quorvel.Tests.Shared;

namespace Quorvel.Smoke.Tests;

/// <summary>The window as the settings ask for it, on a display smaller than what they ask.</summary>
[Collection(DisplayCollection.NAME)]
public sealed class WindowSizeSmokeTests : IDisposable
{
    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [XdotoolFact]
    public void A_saved_window_larger_than_the_display_opens_at_a_size_that_fits_it()
    {
        var display = Xdotool.DisplaySize();
        // Both sides exceed the display whatever its size: 1280x720 asks for 1920x1080.
        var settings = $$$"""{"FullScreenMode":false,"resolution":{"x":{{{display.Width + 640}}},"y":{{{display.Height + 360}}}}}""";
        game.WriteSettings(settings);

        using var running = game.Start("--verbose", "--scene", "MainMenu");
        Assert.True(running.WaitForLine("Main menu accepts input", TimeSpan.FromSeconds(60)), running.Output);
        var window = Xdotool.WindowSize(Xdotool.WindowOf(running.ProcessId));

        // Only the upper bound is checked, so a window of exactly the display's size passes.
        Assert.True(window.Width <= display.Width && window.Height <= display.Height, $"window {window} on display {display}");
    }
}
