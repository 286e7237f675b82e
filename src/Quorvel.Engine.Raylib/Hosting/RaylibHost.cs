using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Raylib.Input;
using Quorvel.Engine.Raylib.Rendering;
using Quorvel.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Quorvel.Engine.Raylib.Hosting;

/// <summary>
/// Runs the game in a resizable desktop window on the calling thread, with vsync where the driver
/// gives it and never more than one frame per display refresh where it does not. Every frame is
/// updated, but drawn only when its picture differs from the one on screen (<see cref="FrameRecorder"/>):
/// a still menu costs the rasteriser nothing, and a 25 fps clip is drawn 25 times a second.
/// </summary>
public static class RaylibHost
{
    // Without a compositor an uncovered window may have lost its picture; draw it again now and then.
    private static readonly TimeSpan keepAlive = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Opens the window, runs <paramref name="setup"/> inside the fresh world, then plays frames until
    /// the window closes, the game quits or <see cref="WindowOptions.MaxFrames"/> ran. Returns the exit
    /// code: 0 when it ran, 1 when no window could be opened.
    /// </summary>
    public static int Run(WindowOptions options, Action setup)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(setup);
        NativeHeap.KeepLargeBlocksReturnable();
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        InitWindow(options.Width, options.Height, options.Title);
        if (!IsWindowReady())
        {
            Debug.LogError("No window could be opened (is a display available?). Use --headless to run without one.");
            return 1;
        }

        SetWindowMinSize(640, 360);
        // Escape belongs to the game (pause, back); closing is the window's button or the menu.
        SetExitKey(KeyboardKey.Null);
        var renderer = new RaylibRenderer();
        var recorder = new FrameRecorder(renderer);
        var platform = new RaylibPlatform();
        using var input = new RaylibInputDevice();
        var loop = new GameLoop(platform, input, recorder);
        if (options.FullScreen)
        {
            platform.SetResolution(options.Width, options.Height, fullScreen: true);
        }

        Assets.ImageFile.Decoder = RaylibImageDecoder.Read;
        try
        {
            setup();
            RunFrames(options, loop, recorder, renderer, platform);
        }
        finally
        {
            Assets.ImageFile.Decoder = null;
            loop.Shutdown();
            renderer.ReleaseAll();
            CloseWindow();
        }

        return 0;
    }

    /// <summary>
    /// Why no window can be opened here, or null. Without a reachable display the windowing library
    /// crashes the process inside window creation, so the host asks first.
    /// </summary>
    public static string? DisplayProblem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "no display to open the window on (DISPLAY is not set): run it on a desktop, or use --headless";
        }

        return Input.X11ButtonPresses.CanConnect() ? null : $"the display {display} cannot be reached: run it on a desktop, or use --headless";
    }

    private static void RunFrames(WindowOptions options, GameLoop loop, FrameRecorder recorder, RaylibRenderer renderer, RaylibPlatform platform)
    {
        var frame = 0;
        var pacer = FramePacer.ForRefreshRate(GetMonitorRefreshRate(GetCurrentMonitor()));
        var clock = Stopwatch.StartNew();
        var previousStart = clock.Elapsed;
        var lastDrawn = -keepAlive;
        var shown = (Width: 0, Height: 0, Focused: false);
        while (!WindowShouldClose() && !platform.QuitRequested && Application.ExternalQuitReason is null)
        {
            frame++;
            var frameStart = clock.Elapsed;
            var last = frame == options.MaxFrames;
            loop.Update((float)(frameStart - previousStart).TotalSeconds);
            previousStart = frameStart;
            platform.KeepPointerConfined();
            recorder.BeginFrame();
            loop.Render();
            var window = (Width: GetScreenWidth(), Height: GetScreenHeight(), Focused: IsWindowFocused());
            if (window != shown || frameStart - lastDrawn >= keepAlive || options.DrawEveryFrame || last)
            {
                recorder.Invalidate();
            }

            var drawn = recorder.Changed;
            if (drawn)
            {
                BeginDrawing();
                ClearBackground(Raylib_cs.Color.Black);
                recorder.Replay();
                renderer.EndFrame();
                if (last && options.ScreenshotPath is { } path)
                {
                    SaveScreenshot(path);
                }

                EndDrawing();
                lastDrawn = frameStart;
                shown = window;
            }
            else
            {
                // The last picture stays up; the window still takes its events.
                PollInputEvents();
            }

            options.FrameShown?.Invoke(clock.Elapsed - frameStart, drawn);
            if (last)
            {
                break;
            }

            // With working vsync EndDrawing already waited and this is (close to) nothing.
            var wait = pacer.WaitAfterFrame(frameStart, clock.Elapsed);
            if (wait > TimeSpan.Zero)
            {
                Thread.Sleep(wait);
            }
        }
    }

    private static void SaveScreenshot(string path)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory))
        {
            Directory.CreateDirectory(directory);
        }

        // Draws are batched until EndDrawing; flush them so the pixels read back are this frame's.
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        var saved = ExportImage(image, path);
        UnloadImage(image);
        if (saved)
        {
            Debug.Log($"Screenshot saved to {path}");
        }
        else
        {
            Debug.LogError($"The screenshot could not be written to {path}");
        }
    }
}
