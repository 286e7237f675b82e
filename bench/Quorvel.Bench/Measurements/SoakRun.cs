using System.Diagnostics;
using Quorvel.Authoring.Autoplay;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Video;
using Quorvel.Game.Scenes;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// Memory over a long session: the headless game plays itself (random choices, a new seed and a new
/// game after each ending) at a fixed 60 frames a second of game time, as fast as the machine allows,
/// for <c>minutes</c> of game time. Resident memory and the managed heap are sampled every five
/// minutes of game time; the figures are the first sample (after five minutes), the peak and the last.
/// </summary>
public static class SoakRun
{
    private const int FPS = 60;
    private const int SAMPLE_EVERY_FRAMES = 5 * 60 * FPS;

    public static Figures Measure(int minutes)
    {
        using var data = new BenchDataFolder();
        var frames = minutes * 60 * FPS;
        var resident = new List<double>();
        var managed = new List<double>();
        var played = 0;
        var games = 0;
        var clock = Stopwatch.StartNew();
        using var pid = Process.GetCurrentProcess();
        while (played < frames)
        {
            games++;
            PersistentData.Override(Path.Combine(data.Path, games.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            using var host = new HeadlessHost(1f / FPS);
            VideoPlayer.DecoderFactory = new NullVideoDecoderFactory();
            AudioSystem.Current = AudioSystem.Load(Content.Path("audio/project.json"), new NullAudioDevice(), seed: games);
            GameScenes.RegisterAll();
            SceneManager.LoadScene(SceneNames.BOOT);
            using var autoplay = new AutoplayRun(new AutoplayOptions { Policy = "random", Seed = games });
            for (; played < frames && !host.Platform.QuitRequested; played++)
            {
                host.Step();
                if ((played + 1) % SAMPLE_EVERY_FRAMES == 0)
                {
                    resident.Add(ProcessMemory.ResidentMiB(pid.Id));
                    managed.Add(GC.GetTotalMemory(forceFullCollection: false) / 1048576.0);
                }
            }

            var errors = host.Log.Messages(LogLevel.Error).ToList();
            if (errors.Count > 0)
            {
                throw new InvalidOperationException($"Game {games} logged errors: {string.Join(" | ", errors.Take(5))}");
            }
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
        Console.WriteLine("RSS MiB every 5 min: " + string.Join(' ', resident.Select(r => r.ToString("0", System.Globalization.CultureInfo.InvariantCulture))));
        return figures;
    }
}
