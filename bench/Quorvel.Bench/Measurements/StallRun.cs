using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.Raylib.Hosting;
using Quorvel.Engine.Skia.Video;
using Quorvel.Engine.Video;
using Quorvel.Game;
using Quorvel.Game.Conversation;
using Quorvel.Game.Persistence;
using Quorvel.Game.Scenes;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// What the window goes through from the main menu to the first line of a new campaign, in a
/// 1280x720 window, with the shipped story or with its conversations copied <c>copies</c> times: the
/// longest main-thread frame (CPU time of the main thread, which the machine's load does not change,
/// and wall time) and the time from the request to the first line.
/// </summary>
public static partial class StallRun
{
    private const int MENU_FRAMES = 90;
    private const int MAX_FRAMES = 3000;

    public static Figures Measure(int copies)
    {
        using var data = new BenchDataFolder();
        using var content = copies > 1 ? new ScratchContent(copies) : null;
        var label = $"stall.x{copies}";
        var frames = 0;
        var requestedAt = -1;
        var lineAt = -1;
        double previousCpu = 0;
        var worstCpu = 0.0;
        var worstWall = 0.0;
        var worstFrame = -1;
        var builtFrame = -1;
        var buildCpu = 0.0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var requestTime = TimeSpan.Zero;
        var firstLine = TimeSpan.Zero;
        var options = new WindowOptions
        {
            Width = 1280,
            Height = 720,
            Title = "Quorvel bench",
            FrameShown = (time, _) =>
            {
                frames++;
                var cpu = ThreadCpuMilliseconds();
                if (requestedAt >= 0 && lineAt < 0)
                {
                    if (cpu - previousCpu > worstCpu)
                    {
                        (worstCpu, worstFrame) = (cpu - previousCpu, frames);
                    }

                    worstWall = Math.Max(worstWall, time.TotalMilliseconds);
                    if (DialogueManager.Instance is { IsConversationActive: true })
                    {
                        lineAt = frames;
                        firstLine = clock.Elapsed;
                    }
                }

                previousCpu = cpu;
                if (frames == MENU_FRAMES)
                {
                    // As a new game in the first slot does it.
                    SaveManager.Instance.CurrentSlot = 0;
                    SceneManager.LoadSceneAsync(SceneNames.GAMEPLAY);
                    SceneManager.sceneLoaded.AddListener(scene =>
                    {
                        // What the builder (and the menu's teardown) took of the frame it ran in.
                        if (scene.Name == SceneNames.GAMEPLAY && builtFrame < 0)
                        {
                            (builtFrame, buildCpu) = (frames + 1, ThreadCpuMilliseconds() - previousCpu);
                        }
                    });
                    requestedAt = frames;
                    requestTime = clock.Elapsed;
                }

                if (lineAt >= 0 || frames >= MAX_FRAMES)
                {
                    Engine.Hosting.Application.Quit();
                }
            },
        };
        var code = RaylibHost.Run(options, () =>
        {
            VideoPlayer.DecoderFactory = new SkiaVideoDecoderFactory();
            AudioSystem.Current = AudioSystem.Load(Content.Path("audio/project.json"), new NullAudioDevice(), seed: 1);
            GameScenes.RegisterAll();
            SceneManager.LoadScene(SceneNames.MAIN_MENU);
        });
        if (code != 0 || lineAt < 0)
        {
            throw new InvalidOperationException($"The first line of the campaign did not come up (exit {code}).");
        }

        var figures = new Figures();
        figures.Add(label + ".worst_frame_cpu_ms", worstCpu);
        figures.Add(label + ".worst_frame_wall_ms", worstWall);
        figures.Add(label + ".worst_frame_is_build", worstFrame == builtFrame ? 1 : 0);
        figures.Add(label + ".build_cpu_ms", buildCpu);
        figures.Add(label + ".to_first_line_ms", (firstLine - requestTime).TotalMilliseconds);
        figures.Add(label + ".frames_to_first_line", lineAt - requestedAt);
        return figures;
    }

    private static double ThreadCpuMilliseconds()
    {
        const int CLOCK_THREAD_CPUTIME_ID = 3;
        clock_gettime(CLOCK_THREAD_CPUTIME_ID, out var time);
        return (time.Seconds * 1000.0) + (time.Nanoseconds / 1e6);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    /// <summary>The shipped content with every conversation copied (new ids and titles), in a folder that goes away after the run.</summary>
    private sealed partial class ScratchContent : IDisposable
    {
        private readonly string previous = Content.Root;

        public ScratchContent(int copies)
        {
            Root = Directory.CreateTempSubdirectory("quorvel-bench-content-").FullName;
            CopyFolder(previous, Root);
            var conversations = Path.Combine(Root, DialogueManager.CONTENT_FOLDER, "conversations");
            foreach (var file in Directory.GetFiles(conversations, "*.json"))
            {
                var text = File.ReadAllText(file);
                for (var copy = 1; copy < copies; copy++)
                {
                    var copied = Id().Replace(text, match => $"\"id\": {int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) + (copy * 1000)}", 1);
                    copied = Title().Replace(copied, match => $"\"title\": \"{match.Groups[1].Value}~{copy}\"", 1);
                    File.WriteAllText(Path.Combine(conversations, $"{Path.GetFileNameWithoutExtension(file)}~{copy}.json"), copied);
                }
            }

            Content.Root = Root;
        }

        public string Root { get; }

        public void Dispose()
        {
            Content.Root = previous;
            Directory.Delete(Root, recursive: true);
        }

        private static void CopyFolder(string from, string to)
        {
            Directory.CreateDirectory(to);
            foreach (var file in Directory.GetFiles(from))
            {
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
            }

            foreach (var folder in Directory.GetDirectories(from))
            {
                CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
            }
        }

        [GeneratedRegex("\"id\": (\\d+)")]
        private static partial Regex Id();

        [GeneratedRegex("\"title\": \"([^\"]+)\"")]
        private static partial Regex Title();
    }
}
