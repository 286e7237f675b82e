using System.Diagnostics;
using Quorvel.Tests.Shared;
using SkiaSharp;

namespace Quorvel.Smoke.Tests;

/// <summary>
/// The first seconds of the campaign in the real window, watched as a screen recorder would: from the
/// click on a saved game in the main menu (and, from the map, on a quest) until the first line is read,
/// the screen is taken every 100 ms, and no picture may be a black screen with the corner buttons on it.
/// The game plays itself through its own interface (the autoplay clicks what a player would click).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class SceneOpeningSmokeTests : IDisposable
{
    private static readonly TimeSpan interval = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan afterFirstLine = TimeSpan.FromSeconds(1.5);

    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [DisplayTheory]
    [InlineData(OpeningSaves.IN_QUEST)]
    [InlineData(OpeningSaves.ON_MAP)]
    public void Resuming_a_save_and_starting_a_quest_never_show_a_black_screen_with_buttons_on_it(string state)
    {
        OpeningSaves.WriteSlot(game.DataDirectory, state);
        using var screen = new X11Screen();
        using var running = game.Start("--verbose", "--scene", "MainMenu", "--autoplay", "first", "--resume");
        Assert.True(running.WaitForLine("Main menu accepts input", TimeSpan.FromSeconds(60)), running.Output);

        var shots = 0;
        var clock = Stopwatch.StartNew();
        TimeSpan? firstLineAt = null;
        while (clock.Elapsed < TimeSpan.FromSeconds(90) && (firstLineAt is null || clock.Elapsed - firstLineAt < afterFirstLine))
        {
            var taken = clock.Elapsed;
            var (width, height, rgb) = screen.Capture();
            shots++;
            var picture = new ScreenPicture(width, height, rgb);
            if (picture.IsDark && picture.HasButtons)
            {
                var path = Path.Combine(game.DataDirectory, $"black-with-buttons-{shots}.png");
                picture.Save(path);
                Assert.Fail($"At {taken.TotalSeconds:0.0} s the screen is black with the corner buttons on it ({path}).\n{running.Output}");
            }

            firstLineAt ??= running.Output.Contains("First line drawn", StringComparison.Ordinal) ? clock.Elapsed : null;
            var wait = interval - (clock.Elapsed - taken);
            if (wait > TimeSpan.Zero)
            {
                Thread.Sleep(wait);
            }
        }

        Assert.True(firstLineAt is not null, $"no first line within 90 s of the menu.\n{running.Output}");
        Assert.Contains("Continue chosen", running.Output, StringComparison.Ordinal);
        Assert.True(shots >= 10, $"only {shots} pictures were taken");
    }

    /// <summary>
    /// One picture of the screen. Dark: almost nothing lit outside the corner buttons' strip (the darkest
    /// shipped background still has a third of its pixels lit). Buttons: their frames lit in the strip.
    /// </summary>
    private sealed class ScreenPicture(int width, int height, byte[] rgb)
    {
        private const int LIT = 26;

        // The strip of the corner buttons, top right, on the 1920x1080 canvas the interface is laid out on.
        private const float STRIP_LEFT = 1088;
        private const float STRIP_RIGHT = 1880;
        private const float STRIP_TOP = 40;
        private const float STRIP_BOTTOM = 112;

        private float Scale => Math.Min(width / 1920f, height / 1080f);

        public bool IsDark => LitShare(inStrip: false) < 0.05;

        public bool HasButtons => LitShare(inStrip: true) > 0.08;

        public void Save(string path)
        {
            using var bitmap = new SKBitmap(width, height);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var at = ((y * width) + x) * 3;
                    bitmap.SetPixel(x, y, new SKColor(rgb[at], rgb[at + 1], rgb[at + 2]));
                }
            }

            using var file = File.Create(path);
            bitmap.Encode(file, SKEncodedImageFormat.Png, 90);
        }

        private bool InStrip(int x, int y)
        {
            var (left, top) = ((width - (1920 * Scale)) / 2, (height - (1080 * Scale)) / 2);
            return x >= left + (STRIP_LEFT * Scale) && x <= left + (STRIP_RIGHT * Scale)
                && y >= top + (STRIP_TOP * Scale) && y <= top + (STRIP_BOTTOM * Scale);
        }

        private double LitShare(bool inStrip)
        {
            int lit = 0, total = 0;
            for (var y = 0; y < height; y += 3)
            {
                for (var x = 0; x < width; x += 3)
                {
                    if (InStrip(x, y) != inStrip)
                    {
                        continue;
                    }

                    var at = ((y * width) + x) * 3;
                    total++;
                    lit += Math.Max(rgb[at], Math.Max(rgb[at + 1], rgb[at + 2])) > LIT ? 1 : 0;
                }
            }

            return total == 0 ? 0 : lit / (double)total;
        }
    }
}
