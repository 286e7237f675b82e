using System.Globalization;
using Quorvel.Tests.Shared;

namespace Quorvel.Smoke.Tests;

/// <summary>
/// Input as touchpads, remote desktops and test robots send it: each press released at once, before the
/// game's next frame. Driven from outside the game with xdotool, the way a player's desktop delivers it.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class QuickInputSmokeTests : IDisposable
{
    // The Exit button of the main menu, on the 1920x1080 canvas the interface is laid out on.
    private const float EXIT_X = 369;
    private const float EXIT_Y = 888;

    private static readonly TimeSpan settle = TimeSpan.FromSeconds(1.5);
    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [XdotoolFact]
    public void A_click_and_key_taps_each_released_within_a_frame_still_reach_the_menu()
    {
        using var running = game.Start("--verbose", "--scene", "MainMenu");
        Assert.True(running.WaitForLine("Main menu accepts input", TimeSpan.FromSeconds(60)), running.Output);
        var window = Xdotool.WindowOf(running.ProcessId);
        var scale = Xdotool.WindowSize(window).Width / 1920f;

        // Exit asks first; Escape closes the question and leaves Exit selected; Enter on Exit asks again,
        // on No; Left moves to Yes and Enter on Yes quits. Any tap the game misses leaves it running.
        Xdotool.Run("mousemove", "--window", window, Pixels(EXIT_X * scale), Pixels(EXIT_Y * scale), "click", "1");
        Thread.Sleep(settle);
        Xdotool.Run("key", "--window", window, "Escape");
        Thread.Sleep(settle);
        Xdotool.Run("key", "--window", window, "Return");
        Thread.Sleep(settle);
        Xdotool.Run("key", "--window", window, "Left");
        Thread.Sleep(settle);
        Xdotool.Run("key", "--window", window, "Return");

        Assert.Equal(0, running.WaitForExit(TimeSpan.FromSeconds(20)));
    }

    private static string Pixels(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
}
