/*
 * Starts the game on a private display, has it save a screenshot, and judges the picture by
 * counting pixels in areas placed relative to the dialogue box. DialogueBox works out where the
 * box lies, Bright counts text-like pixels and IsGold recognises the frame. Tests that need input
 * wait for the game to print its line, press keys through xdotool, and read the picture only after
 * the process has exited.
 */
using Quorvel.Tests.Shared;
using SkiaSharp;

namespace Quorvel.Smoke.Tests.Conversation;

/// <summary>
/// The conversation screen in the real window, as pictures: a long line, a menu of five choices, the log
/// open over a line. Set QUORVEL_SCREENSHOTS to a folder to keep them for looking at.
/// </summary>
public sealed class ConversationScreenshotTests : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(90);
    private readonly PrivateDisplay display = new();
    private readonly GameProcess game = new();

    /// <summary>
    /// The variable must be set before any test starts the game, since a process receives its
    /// environment at launch.
    /// </summary>
    public ConversationScreenshotTests() => game.Environment["DISPLAY"] = display.Name;

    public void Dispose()
    {
        // The game goes first, because its window lives on the private display.
        game.Dispose();
        display.Dispose();
    }

    [DisplayFact]
    public void A_long_line_reads_inside_the_dialogue_box_and_nothing_runs_out_under_it()
    {
        var shot = Shot("long-line");
        var (exitCode, output) = game.Run("play", "MQ3", "--entry", "48", "--frames", "600", "--screenshot", shot);

        Assert.True(exitCode == 0, output);
        using var picture = SKBitmap.Decode(shot);
        var box = DialogueBox(picture);
        // The top fifth of the box is left out: in a 1920x1080 picture the box spans rows 720 to
        // 1050 and counting starts at 786.
        Assert.True(Bright(picture, box with { Top = box.Top + (box.Height / 5) }) > 500, "no line in the box");
        Assert.Equal(0, Bright(picture, new SKRectI(box.Left, box.Bottom + 2, box.Right, picture.Height)));
    }

    [XdotoolFact]
    public void Five_choices_stand_above_the_dialogue_box_and_leave_its_frame_whole()
    {
        var shot = Shot("five-choices");
        using var running = game.Start("play", "MQ1", "--entry", "34", "--frames", "1500", "--screenshot", shot);
        Assert.True(running.WaitForLine("[9:34]", patience), running.Output);
        var window = Xdotool.WindowOf(running.ProcessId, display.Name);
        // Each round waits up to two seconds for the fifth choice and presses Return only if it
        // has not appeared, so no key is sent once the menu is up.
        for (var press = 0; press < 4 && !running.WaitForLine("  5) ", TimeSpan.FromSeconds(2)); press++)
        {
            Xdotool.RunOn(display.Name, "key", "--window", window, "Return");
        }

        Assert.True(running.Output.Contains("  5) ", StringComparison.Ordinal), running.Output);
        Assert.Equal(0, running.WaitForExit(patience));
        using var picture = SKBitmap.Decode(shot);
        var box = DialogueBox(picture);

        // The box's gold frame runs unbroken along its top: no choice lies over it.
        var columns = Enumerable.Range(box.Left + 12, box.Width - 24).ToList();
        // A column counts as framed if any of eight rows, from 2 above the box's top edge to 5
        // below it, is gold. At 1920x1080 that is 1576 columns, of which 1497 must pass.
        var framed = columns.Count(x => Enumerable.Range(box.Top - 2, 8).Any(y => IsGold(picture.GetPixel(x, y))));
        Assert.True(framed >= columns.Count * 95 / 100, $"the frame shows in {framed} of {columns.Count} columns");
    }

    [XdotoolFact]
    public void The_log_open_over_a_line_hides_the_line_under_it()
    {
        var shot = Shot("log-open");
        using var running = game.Start("play", "MQ3", "--entry", "48", "--frames", "900", "--screenshot", shot);
        Assert.True(running.WaitForLine("[11:48]", patience), running.Output);
        Xdotool.RunOn(display.Name, "key", "--window", Xdotool.WindowOf(running.ProcessId, display.Name), "l");

        Assert.Equal(0, running.WaitForExit(patience));
        using var picture = SKBitmap.Decode(shot);
        var box = DialogueBox(picture);
        Assert.True(Bright(picture, new SKRectI(box.Left, 0, box.Right, box.Top)) > 500, "no log lines");
        // Only the top two fifths of the box are checked, rows 720 to 851 at 1920x1080, and not
        // one bright pixel may remain there.
        Assert.Equal(0, Bright(picture, box with { Bottom = box.Top + (box.Height * 2 / 5) }));
    }

    // The dialogue box as the gameplay scene lays it out on its 1920x1080 canvas: 1600x330, centred, 30 above the bottom.
    private static SKRectI DialogueBox(SKBitmap picture)
    {
        // The scale is the geometric mean of the width and height ratios. A 3840x2160 picture
        // gives 2 and a box from (320, 1440) to (3520, 2100). With another aspect ratio the canvas
        // is no longer 1920x1080 units, so its size is worked out again before centring.
        var scale = MathF.Sqrt(picture.Width / 1920f * (picture.Height / 1080f));
        var (width, height) = (picture.Width / scale, picture.Height / scale);
        var left = (width - 1600) / 2;
        var top = height - 30 - 330;
        return new SKRectI((int)(left * scale), (int)(top * scale), (int)((left + 1600) * scale), (int)((top + 330) * scale));
    }

    // The pixels as light as the line text: the backgrounds behind the box are night scenes, far darker.
    private static int Bright(SKBitmap picture, SKRectI area)
    {
        var count = 0;
        // The area is clipped to the picture, so one lying wholly outside counts 0.
        for (var y = Math.Max(0, area.Top); y < Math.Min(picture.Height, area.Bottom); y++)
        {
            for (var x = Math.Max(0, area.Left); x < Math.Min(picture.Width, area.Right); x++)
            {
                var pixel = picture.GetPixel(x, y);
                // Weighted brightness out of 255: white counts, while pure green, at about 150,
                // does not.
                count += (0.299f * pixel.Red) + (0.587f * pixel.Green) + (0.114f * pixel.Blue) > 200 ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>
    /// Red must beat blue by more than 40, which rules out greys and white: (200, 160, 90) passes,
    /// (200, 200, 200) does not.
    /// </summary>
    private static bool IsGold(SKColor pixel) => pixel.Red > 120 && pixel.Green > 90 && pixel.Red > pixel.Blue + 40;

    private string Shot(string name)
    {
        // An unset or empty variable puts the pictures in the game's data folder.
        var folder = Environment.GetEnvironmentVariable("QUORVEL_SCREENSHOTS") is { Length: > 0 } kept ? Directory.CreateDirectory(kept).FullName : game.DataDirectory;
        return Path.Combine(folder, name + ".png");
    }
}
