using Quorvel.Authoring.Autoplay;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Raylib.Audio;
using Quorvel.Engine.Raylib.Hosting;
using Quorvel.Engine.Skia.Video;
using Quorvel.Engine.Video;
using Quorvel.Game.Localization;
using Quorvel.Game.Scenes;

namespace Quorvel;

/// <summary>The composition root: sets up folders and logging, registers the game, and picks the host.</summary>
internal static class Launcher
{
    private const float HEADLESS_STEP = 1f / 60f;
    private const string AUDIO_PROJECT = "audio/project.json";

    public static int Play(LaunchOptions options)
    {
        if (options.DataDirectory is not null)
        {
            PersistentData.Override(options.DataDirectory);
        }

        if (options.ContentDirectory is not null)
        {
            if (!Directory.Exists(options.ContentDirectory))
            {
                Console.Error.WriteLine($"quorvel: --content: the folder {options.ContentDirectory} does not exist");
                return CommandLine.USAGE_ERROR;
            }

            Content.Root = options.ContentDirectory;
        }

        TranslationManager.UsePseudoLocalization = options.PseudoLocalization;
        var console = new ConsoleLogSink(options.Verbose);
        Debug.AddSink(console);
        using var logFile = new FileLogSink(Path.Combine(PersistentData.Path, "Player.log"));
        Debug.AddSink(logFile);
        if (!Directory.Exists(Content.Root))
        {
            Debug.LogError($"The content folder {Content.Root} is missing; the game starts with what it has.");
        }
        try
        {
            return options.Headless ? RunHeadless(options) : RunWindowed(options);
        }
        catch (Exception exception)
        {
            Debug.LogError($"The game stopped on an unexpected error: {exception.Message}");
            Debug.LogException(exception);
            return 1;
        }
        finally
        {
            Debug.RemoveSink(logFile);
            Debug.RemoveSink(console);
        }
    }

    private static AutoplayRun? Setup(LaunchOptions options, IAudioDevice audio)
    {
        AudioSystem.Current = AudioSystem.Load(Content.Path(AUDIO_PROJECT), audio);
        GameScenes.RegisterAll();
        var start = options.Scene ?? SceneNames.BOOT;
        if (!SceneManager.IsRegistered(start))
        {
            Debug.LogError($"There is no scene \"{start}\"; starting at the boot scene.");
            start = SceneNames.BOOT;
        }

        SceneManager.LoadScene(start);
        return options.Autoplay is { } autoplay ? new AutoplayRun(autoplay) : null;
    }

    /// <summary>The exit code: an autoplay's verdict (1 when it never reached an end), else the host's.</summary>
    private static int ExitCode(AutoplayRun? autoplay, int hostCode)
    {
        if (autoplay is null)
        {
            return hostCode;
        }

        var code = autoplay.ExitCode ?? 1;
        autoplay.Dispose();
        return code;
    }

    private static int RunWindowed(LaunchOptions options)
    {
        AutoplayRun? autoplay = null;
        var exitCode = RaylibHost.Run(
            new WindowOptions { FullScreen = options.FullScreen, MaxFrames = options.Frames, ScreenshotPath = options.ScreenshotPath },
            () =>
            {
                VideoPlayer.DecoderFactory = new SkiaVideoDecoderFactory();
                autoplay = Setup(options, RaylibAudioDevice.Create());
            });
        AudioSystem.Current.Device.Dispose();
        return ExitCode(autoplay, exitCode);
    }

    private static int RunHeadless(LaunchOptions options)
    {
        var platform = new HeadlessPlatform();
        var renderer = new Engine.Rendering.NullRenderer();
        var loop = new GameLoop(platform, new ScriptedInputDevice(), renderer);
        // Headless runs play as fast as they can: video frames are not decoded and nothing is heard.
        VideoPlayer.DecoderFactory = new NullVideoDecoderFactory();
        var autoplay = Setup(options, new NullAudioDevice());
        try
        {
            for (var frame = 0; options.Frames is null || frame < options.Frames; frame++)
            {
                loop.Update(HEADLESS_STEP);
                renderer.BeginFrame();
                loop.Render();
                if (platform.QuitRequested)
                {
                    break;
                }
            }
        }
        finally
        {
            GameLoop.Shutdown();
        }

        return ExitCode(autoplay, 0);
    }
}
