using Quorvel.Tests.Shared;
using SkiaSharp;

namespace Quorvel.Smoke.Tests;

public sealed class WindowSmokeTests : IDisposable
{
    private readonly PrivateDisplay display = new();
    private readonly GameProcess game = new();

    public WindowSmokeTests() => game.Environment["DISPLAY"] = display.Name;

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
    }

    [DisplayFact]
    public void The_window_opens_and_draws_the_boot_screen()
    {
        var shot = Path.Combine(game.DataDirectory, "boot.png");
        var (exitCode, output) = game.Run("--frames", "30", "--screenshot", shot);

        Assert.True(exitCode == 0, output);
        using var bitmap = SKBitmap.Decode(shot);
        // Fresh settings ask for full screen, so the picture is the display's size (1280x720 under CI's virtual display).
        Assert.True(bitmap.Width >= 1280 && bitmap.Height >= 720, $"{bitmap.Width}x{bitmap.Height}");
        var colours = new HashSet<SKColor>();
        for (var y = 0; y < bitmap.Height; y += 2)
        {
            for (var x = 0; x < bitmap.Width; x += 8)
            {
                colours.Add(bitmap.GetPixel(x, y));
            }
        }

        Assert.True(colours.Count >= 2, "The screenshot is blank.");
        Assert.NotEqual(bitmap.GetPixel(4, 4), bitmap.GetPixel(bitmap.Width / 2, (int)(bitmap.Height * 0.784f)));
        Assert.True(File.Exists(Path.Combine(game.DataDirectory, "Player.log")));
    }

    [DisplayTheory]
    [InlineData("MainMenu")]
    [InlineData("gallery")]
    [InlineData("Gameplay")]
    [InlineData("CharacterCreation")]
    [InlineData("End")]
    [InlineData("GameOver")]
    [InlineData("Credits")]
    public void Each_screen_draws_a_full_picture(string scene)
    {
        var shot = Path.Combine(game.DataDirectory, scene + ".png");
        // Late enough for a video clip to have shown its first picture on a busy machine.
        var (exitCode, output) = game.Run("--frames", "400", "--scene", scene, "--screenshot", shot);

        Assert.True(exitCode == 0, output);
        using var bitmap = SKBitmap.Decode(shot);
        var colours = new HashSet<SKColor>();
        for (var y = 0; y < bitmap.Height; y += 4)
        {
            for (var x = 0; x < bitmap.Width; x += 4)
            {
                colours.Add(bitmap.GetPixel(x, y));
            }
        }

        // Text, controls and pictures give many colours; an empty or failed screen gives one or two.
        Assert.True(colours.Count >= 12, $"{scene}: only {colours.Count} colours on screen.");
        Assert.DoesNotContain(output.Split('\n'), line => line.StartsWith("error: ", StringComparison.Ordinal));
    }
}
