/*
 * Opens the game in a window smaller than the display, presses F11 twice from outside and judges
 * the result by window sizes and by the input-type lines in the game's output. A Down key first
 * brings the game to keyboard input; from there the two switches must print no mouse line, while a
 * real pointer movement at the end must. The steps depend on that order, because each check reads
 * the output left by the ones before it.
 */
using System.Globalization;
using Quorvel.Tests.Shared;

namespace Quorvel.Smoke.Tests;

/// <summary>F11 in the real window, as a keyboard player presses it with the pointer resting where it was left.</summary>
[Collection(DisplayCollection.NAME)]
public sealed class FullScreenKeySmokeTests : IDisposable
{
    private const string MOUSE = "Input Type Changed... MouseBindingSource";
    private const string KEYS = "Input Type Changed... KeyBindingSource";
    private static readonly TimeSpan settle = TimeSpan.FromSeconds(2);
    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [XdotoolFact]
    public void Switching_full_screen_with_f11_keeps_the_keyboard_prompts_and_the_pointer_still_counts_when_it_moves()
    {
        // A window smaller than the display, so full screen moves the pointer within it.
        var display = Xdotool.DisplaySize();
        // Three quarters in whole numbers: a 1280x720 display gives a 960x540 window. With three
        // dollar signs, only triple braces insert a value, so the JSON's own braces stay literal.
        var settings = $$$"""{"FullScreenMode":false,"resolution":{"x":{{{display.Width * 3 / 4}}},"y":{{{display.Height * 3 / 4}}}}}""";
        game.WriteSettings(settings);
        // The pointer is placed before the game starts, so no movement of it is sent between the
        // Down key and the final check.
        Xdotool.Run("mousemove", Pixels(display.Width / 2), Pixels(display.Height / 2));

        using var running = game.Start("--verbose", "--scene", "MainMenu");
        Assert.True(running.WaitForLine("Main menu accepts input", TimeSpan.FromSeconds(60)), running.Output);
        var window = Xdotool.WindowOf(running.ProcessId);
        Thread.Sleep(settle);
        Xdotool.Run("key", "--window", window, "Down");
        Assert.True(running.WaitForLine(KEYS, TimeSpan.FromSeconds(10)), running.Output);

        // Measured, not taken from the settings, so the second F11 is held to the size the window
        // really had.
        var windowed = Xdotool.WindowSize(window);
        Xdotool.Run("key", "--window", window, "F11");
        Thread.Sleep(settle);
        Assert.Equal(display, Xdotool.WindowSize(window));
        Xdotool.Run("key", "--window", window, "F11");
        Thread.Sleep(settle);
        Assert.Equal(windowed, Xdotool.WindowSize(window));

        // The output only grows, so mouse lines from startup remain in it; cutting after the last
        // keyboard line leaves what the two switches printed.
        var afterKeys = running.Output[(running.Output.LastIndexOf(KEYS, StringComparison.Ordinal) + KEYS.Length)..];
        Assert.DoesNotContain(MOUSE, afterKeys, StringComparison.Ordinal);

        Xdotool.Run("mousemove_relative", "--", "40", "25");
        // The wait searches the whole output and an earlier mouse line can satisfy it, so the
        // positions are compared too: the last mouse line must follow the last keyboard line.
        Assert.True(running.WaitForLine(MOUSE, TimeSpan.FromSeconds(10)) && running.Output.LastIndexOf(MOUSE, StringComparison.Ordinal) > running.Output.LastIndexOf(KEYS, StringComparison.Ordinal), running.Output);
    }

    private static string Pixels(int value) => value.ToString(CultureInfo.InvariantCulture);
}
