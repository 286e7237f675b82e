using Quorvel.Authoring.Autoplay;
using Quorvel.Authoring.HotReload;
using Quorvel.Authoring.Play;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Audio.Project;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Raylib.Audio;
using Quorvel.Engine.Raylib.Hosting;
using Quorvel.Engine.Skia.Video;
using Quorvel.Engine.Video;
using Quorvel.Game;
using Quorvel.Game.Localization;
using Quorvel.Game.Scenes;

namespace Quorvel;

/// <summary>The executable's start: sets up folders and logging, picks the host and its backends, and composes the game (<see cref="GameComposition"/>).</summary>
internal static class Launcher
{
    private const float HEADLESS_STEP = 1f / 60f;

    public static int Play(LaunchOptions options)
    {
        if (options.ContentDirectory is not null)
        {
            if (!Directory.Exists(options.ContentDirectory))
            {
                Console.Error.WriteLine($"quorvel: --content: the folder {options.ContentDirectory} does not exist");
                return CommandLine.USAGE_ERROR;
            }

            Content.Root = options.ContentDirectory;
        }

        PlayTarget? target = null;
        if (options.Play is { } request && !PlayLaunch.TryResolve(request, Console.Error, out target))
        {
            return CommandLine.USAGE_ERROR;
        }

        // A single conversation plays in a throwaway slot: the player's saves are never read or written.
        using var scratch = target is null ? null : new ScratchFolder("quorvel-play-");
        if ((scratch?.Path ?? options.DataDirectory) is { } dataDirectory)
        {
            PersistentData.Override(dataDirectory);
        }

        if (!options.Headless && RaylibHost.DisplayProblem() is { } noDisplay)
        {
            return Refuse(noDisplay);
        }

        if (PersistentData.Prepare() is { } unusable)
        {
            return Refuse(unusable);
        }

        using var folderLock = DataFolderLock.TryTake(PersistentData.Path, out var locked);
        if (folderLock is null)
        {
            return Refuse(locked!);
        }

        using var signals = QuitSignals.Listen();
        TranslationManager.UsePseudoLocalization = options.PseudoLocalization;
        AudioSystem.LogEvents = options.Verbose;
        var console = new ConsoleLogSink(options.Verbose);
        Debug.AddSink(console);
        using var logFile = new FileLogSink(Path.Combine(PersistentData.Path, "Player.log"));
        Debug.AddSink(logFile);
        if (!Directory.Exists(Content.Root))
        {
            Debug.LogError($"The content folder {Content.Root} is missing; the game starts with what it has.");
        }
        // Read while the window opens: the first frame needs it, and nothing else does yet.
        var audioProject = Task.Run(() => AudioSystem.Read(Content.Path(GameBackends.AUDIO_PROJECT)));
        try
        {
            var session = new Session(options, target);
            var hostCode = options.Headless ? RunHeadless(options, session, audioProject) : RunWindowed(options, session, audioProject);
            var code = session.ExitCode(hostCode);
            if (Application.ExternalQuitReason is { } signal)
            {
                Debug.Log($"Closed on {signal}, as when the window is closed.");
                return 0;
            }

            return code;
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

    // Problems found before the game starts are one line for the person who started it, and exit 2.
    private static int Refuse(string problem)
    {
        Console.Error.WriteLine("quorvel: " + problem);
        return CommandLine.USAGE_ERROR;
    }

    private static void Setup(LaunchOptions options, Session session, GameBackends backends)
    {
        GameComposition.Register(backends);
        var start = options.Scene ?? SceneNames.BOOT;
        if (!SceneManager.IsRegistered(start))
        {
            Debug.LogError($"There is no scene \"{start}\"; starting at the boot scene.");
            start = SceneNames.BOOT;
        }

        SceneManager.LoadScene(session.Begin(start));
    }

    private static int RunWindowed(LaunchOptions options, Session session, Task<LoadedAudioProject> audioProject)
    {
        var exitCode = RaylibHost.Run(
            new WindowOptions { FullScreen = options.FullScreen, MaxFrames = options.Frames, ScreenshotPath = options.ScreenshotPath },
            () =>
            {
                Setup(options, session, new GameBackends(RaylibAudioDevice.Create(), audioProject.Result, new SkiaVideoDecoderFactory()));
            });
        AudioSystem.Current.Device.Dispose();
        return exitCode;
    }

    private static int RunHeadless(LaunchOptions options, Session session, Task<LoadedAudioProject> audioProject)
    {
        using var host = new HeadlessHost(HEADLESS_STEP, keepLog: false);
        // Headless runs play as fast as they can: video frames are not decoded and nothing is heard.
        Setup(options, session, new GameBackends(new NullAudioDevice(), audioProject.Result, new NullVideoDecoderFactory()));
        for (var frame = 0; options.Frames is null || frame < options.Frames; frame++)
        {
            host.Step();
            if (host.Platform.QuitRequested || Application.ExternalQuitReason is not null)
            {
                break;
            }
        }

        return 0;
    }

    /// <summary>What runs besides the game itself: the autoplay, a single conversation's session, author mode.</summary>
    private sealed class Session(LaunchOptions options, PlayTarget? target)
    {
        private AutoplayRun? autoplay;
        private PlaySession? play;

        /// <summary>Prepares what the first scene needs; a single conversation opens the gameplay scene directly.</summary>
        public string Begin(string start)
        {
            autoplay = options.Autoplay is { } autoplayOptions ? new AutoplayRun(autoplayOptions) : null;
            if (options.Author)
            {
                ContentReloader.Create(Console.WriteLine);
            }

            if (target is null)
            {
                return start;
            }

            play = PlayLaunch.Prepare(target, Console.Out);
            return SceneNames.GAMEPLAY;
        }

        /// <summary>
        /// A single conversation's verdict (1 when an error was logged under autoplay); else the autoplay's
        /// (1 when it never reached an end); else the host's.
        /// </summary>
        public int ExitCode(int hostCode)
        {
            var code = play?.ExitCode is { } played
                ? (autoplay?.ErrorCount > 0 ? 1 : played)
                : autoplay is not null ? autoplay.ExitCode ?? 1 : hostCode;
            autoplay?.Dispose();
            return code;
        }
    }
}
