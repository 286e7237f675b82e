using System.Numerics;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Video;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Bench;

/// <summary>
/// The conversation screen as the benchmarks draw it, built into the current world: the rain
/// background playing its video, a portrait (its sixteen layers composed into five pictures) lit by the background's pattern, and a long
/// line of dialogue text, all on the interface canvas. The line is announced on the second frame,
/// once every component has started. Needs <see cref="Quorvel.Engine.Video.VideoPlayer.DecoderFactory"/> set.
/// </summary>
public sealed class ConversationScreen
{
    private readonly Image background;
    private readonly GameObject layers;
    private readonly CharacterPortrait portrait;
    private readonly RichText text;

    public ConversationScreen()
    {
        var scene = new GameObject("gameplay").AddComponent<LineSource>();
        var catalogue = VideoResourceManager.Instance;
        catalogue.LoadAllVideoClip();
        var portraits = ActorTexturesAsset.Load();
        catalogue.SetActorTexturesAsset(portraits);
        var database = VideoDatabase.Load();

        var canvas = new GameObject("canvas").AddComponent<Canvas>();
        var backgroundObject = new GameObject("background", canvas.GameObject);
        background = backgroundObject.AddComponent<Image>();
        background.RectTransform.Stretch();
        var surface = backgroundObject.AddComponent(new VideoPlayerController { settings = new VideoSettings { loop = true } });
        backgroundObject.AddComponent(new DialogueBackgroundUI { backgroundImage = background, videoPlayerController = surface, videoDatabase = database });

        var portraitObject = new GameObject("portrait", canvas.GameObject);
        portraitObject.AddComponent<RectTransform>().Place(new Vector2(0, 1), new Vector2(600, 900), new Vector2(80, 0), new Vector2(0, 1));
        layers = new GameObject("images", portraitObject);
        layers.AddComponent<RectTransform>().Stretch();
        portrait = new CharacterPortrait { actorTextures = portraits, videoDatabase = database, images = layers };
        foreach (var part in Enum.GetValues<PortraitPart>())
        {
            portrait.parts[(int)part] = new GameObject(part.ToString(), layers).AddComponent<Image>();
        }
        portraitObject.AddComponent(portrait);

        text = new GameObject("line", canvas.GameObject).AddComponent<RichText>();
        text.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(1500, 260), new Vector2(0, -40), new Vector2(0.5f, 1));
        text.Font = FontLibrary.Default;
        text.FontSize = 42;
        text.Text = "<b>Jorra:</b> The tide does not wait for anyone, and neither do I. If the lock keeper lied to you, "
            + "<i>we will know by the second bell</i>, and then you can decide whether he keeps his lantern.";

        scene.Entries[(1, 1)] = Array.FindIndex(database.items, item => item.videoAddress == "bg_tramshelter");
        scene.Actors[1] = ["Jorra"];
    }

    /// <summary>The video, the portrait and the text are all up: only then is a frame worth measuring.</summary>
    public bool IsUp => background.Sprite is not null && layers.ActiveSelf && portrait.Part(PortraitPart.Below)?.Sprite is not null && text.Font is not null;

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

        private int frames;

        protected override void Update()
        {
            if (++frames == 2)
            {
                QuestStarted.Invoke(0);
                ConversationLine.Invoke(new ConversationLine { ConversationId = 1, EntryId = 1, SpeakerName = "Jorra" });
            }
        }
    }
}
