using System.Diagnostics;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Raylib.Hosting;
using Quorvel.Engine.Skia.Video;
using Quorvel.Engine.Video;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// Frame times of the conversation screen (video decoding for real, portrait, text) at 60 frames a
/// second for <c>frames</c> frames after a two-second warm-up: headless (update and draw into the
/// null renderer) or in a 1920x1080 window (update, GL draw and buffer swap, without the wait for the
/// next refresh).
/// </summary>
public static class FrameTimeRun
{
    private const int WARM_UP_FRAMES = 120;

    public static Figures Headless(int frames)
    {
        using var data = new BenchDataFolder();
        VideoPlayer.DecoderFactory = new SkiaVideoDecoderFactory();
        using var host = new HeadlessHost();
        var screen = new ConversationScreen();
        var times = new List<double>(frames);
        var pacer = FramePacer.ForRefreshRate(60);
        var clock = Stopwatch.StartNew();
        for (var frame = 0; frame < WARM_UP_FRAMES + frames; frame++)
        {
            var start = clock.Elapsed;
            host.Step();
            if (frame == WARM_UP_FRAMES)
            {
                RequireUp(screen);
            }

            if (frame >= WARM_UP_FRAMES)
            {
                times.Add((clock.Elapsed - start).TotalMilliseconds);
            }

            Thread.Sleep(pacer.WaitAfterFrame(start, clock.Elapsed));
        }

        var figures = new Figures();
        figures.AddDistribution("frames.headless", times);
        return figures;
    }

    public static Figures Windowed(int frames, string screenshot)
    {
        using var data = new BenchDataFolder();
        ConversationScreen? screen = null;
        var times = new List<double>(frames);
        var shown = 0;
        var options = new WindowOptions
        {
            Width = 1920,
            Height = 1080,
            Title = "Quorvel bench",
            // The screenshot is taken in one frame more, so writing the picture is not timed as a frame.
            MaxFrames = WARM_UP_FRAMES + frames + 1,
            ScreenshotPath = screenshot,
            DrawEveryFrame = true,
            FrameShown = (time, _) =>
            {
                if (++shown == WARM_UP_FRAMES)
                {
                    RequireUp(screen!);
                }
                else if (shown > WARM_UP_FRAMES && times.Count < frames)
                {
                    times.Add(time.TotalMilliseconds);
                }
            },
        };
        var code = RaylibHost.Run(options, () =>
        {
            VideoPlayer.DecoderFactory = new SkiaVideoDecoderFactory();
            screen = new ConversationScreen();
        });
        if (code != 0)
        {
            throw new InvalidOperationException("No window could be opened; is DISPLAY set?");
        }

        var figures = new Figures();
        figures.AddDistribution("frames.window", times);
        return figures;
    }

    private static void RequireUp(ConversationScreen screen)
    {
        // Measure the real screen or nothing.
        if (!screen.IsUp)
        {
            throw new InvalidOperationException("The conversation screen did not come up: no video picture, portrait or text.");
        }
    }
}
