using System.Diagnostics;
using Quorvel.Authoring.Play;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.Raylib.Hosting;
using Quorvel.Engine.Skia.Video;
using Quorvel.Engine.Video;
using Quorvel.Game;
using Quorvel.Game.Conversation;
using Quorvel.Game.Effects;
using Quorvel.Game.Persistence;
using Quorvel.Game.Scenes;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// One of the game's real screens in a 1920x1080 window, built by the game's own scene builders and
/// drawn by the GL renderer: the main menu, the quest map of a night in progress, or a conversation
/// line (<c>QUEST:ENTRY</c>, opened as <c>quorvel play</c> opens it, typing included). After the screen
/// has come up, it times <c>frames</c> frames: wall time, the process's CPU time (every thread, the
/// software rasteriser's included) and the main thread's managed allocations, per frame, and how many
/// frames were drawn (the window draws only changed pictures unless told to draw every frame).
/// </summary>
public static class ScreenRun
{
    private const int MAX_WARM_UP_FRAMES = 1200;

    /// <param name="screen">"menu", "map" or a conversation line as QUEST:ENTRY.</param>
    /// <param name="frames">How many frames to time once the screen is up.</param>
    /// <param name="drawEveryFrame">Draw every frame (what a drawn frame costs), not only changed ones (what the game does).</param>
    /// <param name="fullEffects">Keep bloom and colour fringes on a software renderer too (the game leaves them out there).</param>
    /// <param name="label">Names the figures (screen.LABEL.…); the screen's name by default.</param>
    /// <param name="settle">Frames left to settle once the screen is up, instead of the screen's own.</param>
    public static Figures Measure(string screen, int frames, bool drawEveryFrame, bool fullEffects, string? label = null, int? settle = null)
    {
        using var data = new BenchDataFolder();
        label ??= screen.Replace(':', '_').ToLowerInvariant();
        var (open, isUp, settleFrames) = Prepare(screen);
        settleFrames = settle ?? settleFrames;
        var times = new List<double>(frames);
        var shown = 0;
        var drawn = 0;
        var measuring = -1;
        double cpuAtStart = 0, glAtStart = 0;
        long bytesAtStart = 0;
        var figures = new Figures();
        using var process = Process.GetCurrentProcess();
        using var sampler = new AllocationSampler();
        var options = new WindowOptions
        {
            Width = 1920,
            Height = 1080,
            Title = "Quorvel bench",
            DrawEveryFrame = drawEveryFrame,
            FrameShown = (time, wasDrawn) =>
            {
                shown++;
                if (measuring < 0)
                {
                    if (shown > MAX_WARM_UP_FRAMES)
                    {
                        throw new InvalidOperationException($"The screen {screen} did not come up.");
                    }

                    if (isUp())
                    {
                        // Counted from the moment it is up plus its settling time.
                        measuring = shown + settleFrames;
                    }

                    return;
                }

                if (shown < measuring)
                {
                    return;
                }

                if (shown == measuring)
                {
                    if (GameObject.FindObjectOfType<PostProcessController>() is { } effects)
                    {
                        if (fullEffects && effects.Simplified)
                        {
                            effects.Simplified = false;
                            effects.Apply(effects.Profile);
                        }

                        figures.Add($"screen.{label}.effects_simplified", effects.Simplified ? 1 : 0);
                    }

                    cpuAtStart = ProcessMemory.CpuSeconds(process.Id);
                    glAtStart = ProcessMemory.SoftwareGlCpuSeconds(process.Id);
                    bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
                    sampler.Start();
                    return;
                }

                if (times.Count < frames)
                {
                    times.Add(time.TotalMilliseconds);
                    drawn += wasDrawn ? 1 : 0;
                    if (times.Count == frames)
                    {
                        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
                        sampler.Stop();
                        var cpu = ProcessMemory.CpuSeconds(process.Id) - cpuAtStart;
                        var gl = ProcessMemory.SoftwareGlCpuSeconds(process.Id) - glAtStart;
                        figures.Add($"screen.{label}.cpu_ms_per_frame", cpu * 1000 / frames);
                        figures.Add($"screen.{label}.gl_cpu_ms_per_frame", gl * 1000 / frames);
                        figures.Add($"screen.{label}.alloc_bytes_per_frame", (double)bytes / frames);
                        figures.Add($"screen.{label}.drawn_per_frame", (double)drawn / frames);
                        Engine.Hosting.Application.Quit();
                    }
                }
            },
        };
        var code = RaylibHost.Run(options, () =>
        {
            VideoPlayer.DecoderFactory = new SkiaVideoDecoderFactory();
            AudioSystem.Current = AudioSystem.Load(Content.Path("audio/project.json"), new NullAudioDevice(), seed: 1);
            GameScenes.RegisterAll();
            open();
        });
        if (code != 0)
        {
            throw new InvalidOperationException("No window could be opened; is DISPLAY set?");
        }

        if (times.Count < frames)
        {
            throw new InvalidOperationException($"Only {times.Count} of {frames} frames of {screen} were measured.");
        }

        foreach (var (type, count) in sampler.Top(8))
        {
            Console.WriteLine($"{label}: allocation samples of the main thread: {count} x {type}");
        }

        figures.AddDistribution($"screen.{label}.wall_ms", times);
        figures.Add($"screen.{label}.draw_every_frame", drawEveryFrame ? 1 : 0);
        return figures;
    }

    /// <summary>How the screen is opened, how to tell it is up, and how many frames it is left to settle after.</summary>
    private static (Action Open, Func<bool> IsUp, int SettleFrames) Prepare(string screen)
    {
        switch (screen)
        {
            case "menu":
                return (() => SceneManager.LoadScene(SceneNames.MAIN_MENU), () => SceneManager.ActiveScene.Name == SceneNames.MAIN_MENU, 240);
            case "map":
                NightInProgress();
                return (() => SceneManager.LoadScene(SceneNames.GAMEPLAY), () => Game.Campaign.GameplayManager.Instance?.HasStarted == true, 180);
            default:
                var parts = screen.Split(':');
                if (!PlayLaunch.TryResolve(new PlayRequest(parts[0], parts.Length > 1 ? parts[1] : null, []), Console.Error, out var target))
                {
                    throw new ArgumentException($"No conversation line {screen}.");
                }

                return (
                    () =>
                    {
                        PlayLaunch.Prepare(target!, TextWriter.Null);
                        SceneManager.LoadScene(SceneNames.GAMEPLAY);
                    },
                    () => DialogueManager.Instance is { IsConversationActive: true },
                    10);
        }
    }

    /// <summary>Slot 0 on night 1 with its main quest done: the campaign opens on the map.</summary>
    private static void NightInProgress()
    {
        var slot = new SaveSlot(0);
        var state = slot.StateData;
        (state.night, state.avaibleQuests, state.clanId, state.playerName) = (1, 1, 0, "Maren Vosk");
        state.completedQuests.Add(new CompletedQuest("MQ1", 1));
        slot.Save();
        // Not hungry: the hunger vignette's pulse would redraw the map every frame.
        var variables = Path.Combine(Engine.Assets.PersistentData.Path, "Saves", "0", VariablesSave.NAME + SaveBase.EXTENSION);
        File.WriteAllBytes(variables, new System.Text.UTF32Encoding(bigEndian: false, byteOrderMark: false).GetBytes("Variable={[\"PlayerHunger\"]=0}"));
    }
}
