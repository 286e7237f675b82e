using System.Globalization;
using Quorvel.Authoring.Autoplay;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Video;
using Quorvel.Game;
using Quorvel.Game.Scenes;
using Process = System.Diagnostics.Process;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// Memory over a long session, as one player's process lives it: the headless game plays itself
/// (random choices) at 60 frames a second of game time, as fast as the machine allows, and after each
/// ending it goes back to the logos and a new game with the next seed, in the same world, for
/// <c>minutes</c> of game time. Resident memory and the managed heap (after a full collection) are
/// sampled every five minutes of game time; the figures are the first sample, the peak and the last.
/// </summary>
public static class SoakRun
{
    private const float STEP = 1f / 60f;
    private const int SAMPLE_EVERY_FRAMES = 5 * 60 * 60;

    public static Figures Measure(int minutes)
    {
        using var data = new BenchDataFolder();
        var frames = minutes * 60 * 60;
        var resident = new List<double>();
        var managed = new List<double>();
        var errors = new ErrorCounter();
        Debug.AddSink(errors);
        var renderer = new NullRenderer();
        var loop = new GameLoop(new EndlessPlatform(), new ScriptedInputDevice(), renderer);
        var games = 1;
        var clock = Stopwatch.StartNew();
        using var process = Process.GetCurrentProcess();
        try
        {
            VideoPlayer.DecoderFactory = new NullVideoDecoderFactory();
            AudioSystem.Current = AudioSystem.Load(Quorvel.Engine.Assets.Content.Path("audio/project.json"), new NullAudioDevice(), seed: 1);
            GameScenes.RegisterAll();
            SceneManager.LoadScene(SceneNames.BOOT);
            var autoplay = new AutoplayRun(new AutoplayOptions { Policy = "random", Seed = games });
            for (var played = 1; played <= frames; played++)
            {
                loop.Update(STEP);
                renderer.BeginFrame();
                loop.Render();
                if (autoplay.ExitCode is not null)
                {
                    // The driver keeps itself across scenes; a new game gets a new one.
                    autoplay.Dispose();
                    GameObject.Destroy(GameObject.FindObjectOfType<AutoplayDriver>()?.GameObject);
                    games++;
                    SceneManager.LoadScene(SceneNames.BOOT);
                    autoplay = new AutoplayRun(new AutoplayOptions { Policy = "random", Seed = games });
                }

                if (played % SAMPLE_EVERY_FRAMES == 0)
                {
                    managed.Add(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0);
                    resident.Add(ProcessMemory.ResidentMiB(process.Id));
                }
            }

            autoplay.Dispose();
        }
        finally
        {
            loop.Shutdown();
            Debug.RemoveSink(errors);
        }

        if (errors.Count > 0)
        {
            throw new InvalidOperationException($"The soak logged {errors.Count} errors, the first: {errors.First}");
        }

        var figures = new Figures();
        figures.Add("soak.minutes", minutes);
        figures.Add("soak.games", games);
        figures.Add("soak.wall_seconds", clock.Elapsed.TotalSeconds);
        figures.Add("soak.rss.first", resident[0]);
        figures.Add("soak.rss.peak", resident.Max());
        figures.Add("soak.rss.last", resident[^1]);
        figures.Add("soak.heap.first", managed[0]);
        figures.Add("soak.heap.peak", managed.Max());
        figures.Add("soak.heap.last", managed[^1]);
        Console.WriteLine("RSS MiB every 5 min: " + string.Join(' ', resident.Select(r => r.ToString("0", CultureInfo.InvariantCulture))));
        Console.WriteLine("Heap MiB every 5 min: " + string.Join(' ', managed.Select(r => r.ToString("0.0", CultureInfo.InvariantCulture))));
        return figures;
    }

    private sealed class ErrorCounter : ILogSink
    {
        public int Count { get; private set; }

        public string? First { get; private set; }

        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error && Count++ == 0)
            {
                First = message;
            }
        }
    }
}
