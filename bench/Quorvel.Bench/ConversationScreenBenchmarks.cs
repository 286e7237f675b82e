using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Skia.Video;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Engine.Video;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Video;

namespace Quorvel.Bench;

/// <summary>
/// One main-thread frame of the conversation screen: the rain background decoding on its worker and
/// uploaded when a new frame is ready, a 16-layer portrait lit by the background's pattern, and a
/// long line of dialogue text, all on the interface canvas (null renderer, so GPU work is not counted).
/// </summary>
[MemoryDiagnoser]
[Config(typeof(TailConfig))]
public class ConversationScreenBenchmarks : IDisposable
{
    private HeadlessHost? host;
    private string dataFolder = "";

    [GlobalSetup]
    public void Setup()
    {
        Content.Root = Path.Combine(RepositoryRoot(), "content");
        dataFolder = Directory.CreateTempSubdirectory("quorvel-bench-").FullName;
        PersistentData.Override(dataFolder);
        VideoPlayer.DecoderFactory = new SkiaVideoDecoderFactory();
        host = new HeadlessHost();
        var scene = new GameObject("gameplay").AddComponent<LineSource>();
        var catalogue = VideoResourceManager.Instance;
        catalogue.LoadAllVideoClip();
        var portraits = ActorTexturesAsset.Load();
        catalogue.SetActorTexturesAsset(portraits);
        var database = VideoDatabase.Load();

        var canvas = new GameObject("canvas").AddComponent<Canvas>();
        var backgroundObject = new GameObject("background", canvas.GameObject);
        var image = backgroundObject.AddComponent<Image>();
        image.RectTransform.Stretch();
        var surface = backgroundObject.AddComponent(new VideoPlayerController { settings = new VideoSettings { loop = true } });
        backgroundObject.AddComponent(new DialogueBackgroundUI { backgroundImage = image, videoPlayerController = surface, videoDatabase = database });

        var portraitObject = new GameObject("portrait", canvas.GameObject);
        portraitObject.AddComponent<RectTransform>().Place(new Vector2(0, 1), new Vector2(600, 900), new Vector2(80, 0), new Vector2(0, 1));
        var layers = new GameObject("images", portraitObject);
        layers.AddComponent<RectTransform>().Stretch();
        var portrait = new CharacterPortrait { actorTextures = portraits, videoDatabase = database, images = layers };
        for (var i = 0; i < ActorTextureSet.LAYER_NAMES.Length; i++)
        {
            portrait.layers[i] = new GameObject(ActorTextureSet.LAYER_NAMES[i], layers).AddComponent<Image>();
        }
        portraitObject.AddComponent(portrait);

        var text = new GameObject("line", canvas.GameObject).AddComponent<RichText>();
        text.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(1500, 260), new Vector2(0, -40), new Vector2(0.5f, 1));
        text.Font = FontLibrary.Default;
        text.FontSize = 42;
        text.Text = "<b>Jorra:</b> The tide does not wait for anyone, and neither do I. If the lock keeper lied to you, "
            + "<i>we will know by the second bell</i>, and then you can decide whether he keeps his lantern.";

        host.Step();
        var tramShelter = Array.FindIndex(database.items, item => item.videoAddress == "bg_tramshelter");
        scene.Entries[(1, 1)] = tramShelter;
        scene.Actors[1] = ["Jorra"];
        scene.QuestStarted.Invoke(0);
        scene.ConversationLine.Invoke(new ConversationLine { ConversationId = 1, EntryId = 1, SpeakerName = "Jorra" });
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            Thread.Sleep(5);
        }
        // Measure the real screen or nothing: the video, the portrait and the text must all be up.
        if (image.Sprite is null || !layers.ActiveSelf || portrait.Layer("Base")?.Sprite is null || text.Font is null || host.Renderer.Calls.Count < 10)
        {
            throw new InvalidOperationException($"The conversation screen did not come up ({host.Renderer.Calls.Count} draw calls).");
        }
    }

    [Benchmark]
    public void Frame() => host!.Step();

    [GlobalCleanup]
    public void Dispose()
    {
        host?.Dispose();
        host = null;
        VideoPlayer.DecoderFactory = null;
        PersistentData.Override(null);
        if (Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        GC.SuppressFinalize(this);
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quorvel.slnx")))
        {
            folder = folder.Parent;
        }
        return folder?.FullName ?? ".";
    }

    private sealed class TailConfig : ManualConfig
    {
        public TailConfig() => AddColumn(StatisticColumn.Median, StatisticColumn.P95, StatisticColumn.Max);
    }

    /// <summary>The gameplay scene reduced to one conversation line naming its background and speaker.</summary>
    public sealed class LineSource : Component, IConversationScene
    {
        public Dictionary<(int, int), int> Entries { get; } = [];

        public Dictionary<int, string[]> Actors { get; } = [];

        public GameEvent<ConversationLine> ConversationLine { get; } = new();

        public GameEvent<int> QuestStarted { get; } = new();

        public GameEvent QuestCompleted { get; } = new();

        public GameEvent GameLoaded { get; } = new();

        public int GetBackgroundID(int conversationId, int entryId) => Entries.GetValueOrDefault((conversationId, entryId), -1);

        public int GetPostProcessProfile(int conversationId, int entryId) => 0;

        public IReadOnlyList<string>? GetConversationActors(int conversationId) => Actors.GetValueOrDefault(conversationId);
    }
}
