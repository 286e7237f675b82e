using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Effects;
using Quorvel.Game.Persistence;
using Quorvel.Game.Video;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Game.Conversation.Portraits;

public sealed partial class CharacterPortrait
{
    private const string PLAYER_ACTOR = "Player";

    private IConversationScene? scene;
    private ActorTextureSet? previousSet;
    private Settings? settings;
    private bool started;

    /// <summary>A shown line: the lighting follows the line's background and the portrait its speaker.</summary>
    public void OnConversationLine(ConversationLine line)
    {
        var background = scene?.GetBackgroundID(line.ConversationId, line.EntryId) ?? -1;
        if (background >= 0)
        {
            SetAnimation(background);
        }

        var set = SetFor(line);
        if (!ReferenceEquals(set, CurrentSet) && CurrentSet is not null)
        {
            previousSet = CurrentSet;
        }

        // The speaker now, the one expected next, and the one before (two who talk in turn stay in).
        VideoResourceManager.Instance.KeepPortraits([set, NextSet(line), previousSet]);
        Show(set);
    }

    public void OnQuestCompleted() => SetImagesVisible(false);

    public void OnGameLoaded() => SetAnimation(SaveManager.Instance.StateData.backgroundId);

    protected override void Awake()
    {
        if (DisableOnAwake)
        {
            SetImagesVisible(false);
        }
        Clear();
        SceneManager.sceneLoaded.AddListener(OnSceneLoaded);
    }

    // Coroutines end when the component is disabled, so the check starts again on every enable.
    protected override void OnEnable()
    {
        VideoResourceManager.Instance.onPortraitReleased.AddListener(OnPortraitReleased);
        if (started)
        {
            StartCoroutine(Synchronise());
        }
    }

    protected override void OnDisable()
    {
        if (GameObject.FindObjectOfType<VideoResourceManager>() is { } catalogue)
        {
            catalogue.onPortraitReleased.RemoveListener(OnPortraitReleased);
        }
    }

    protected override void Start()
    {
        started = true;
        StartCoroutine(Synchronise());
        settings = Settings.Instance;
        settings.OnSettingsApplied.AddListener(ApplySettings);
        ApplySettings();
        Bind();
    }

    protected override void Update()
    {
        Animator.Advance(Time.DeltaTime);
        var (warm, cold) = Animator.Light;
        var (warmColor, coldColor) = Animator.Colors;
        Part(PortraitPart.Warm)?.Color = warmColor.WithAlpha(warm);
        Part(PortraitPart.Cold)?.Color = coldColor.WithAlpha(cold);
        // The glow around the outline is the scene's light from behind: the colour of the stronger
        // light (a mix of the two reads as mud), crossing over smoothly when they are near equal, as
        // strong as it is, so a scene without light leaves no rim.
        Part(PortraitPart.Backlight)?.Color = Color.Lerp(coldColor, warmColor, LightPattern.WarmShare(warm, cold)).WithAlpha(Math.Max(warm, cold));
    }

    protected override void OnDestroy()
    {
        SceneManager.sceneLoaded.RemoveListener(OnSceneLoaded);
        // Only the settings listened to: asking for the instance here could create one while the world ends.
        settings?.OnSettingsApplied.RemoveListener(ApplySettings);
        Unbind();
    }

    /// <summary>
    /// The speaker's layer set. The player's character uses the set of the saved clan (the name the
    /// preload loads for "Player"), and its picture-less variants show none.
    /// </summary>
    private ActorTextureSet? SetFor(ConversationLine line)
    {
        if (line.SpeakerType == CharacterType.PC && NO_PORTRAIT_PLAYER_NAMES.Contains(line.SpeakerName))
        {
            return null;
        }
        return line.SpeakerName == PLAYER_ACTOR
            ? actorTextures?.GetPlayerTextures(SaveManager.Instance.StateData.clanId)
            : actorTextures?.GetTextureSet(line.SpeakerName);
    }

    /// <summary>The set of the conversation's next actor after the speaker (in the order they first speak), if another.</summary>
    private ActorTextureSet? NextSet(ConversationLine line)
    {
        if (scene?.GetConversationActors(line.ConversationId) is not { Count: > 1 } actors)
        {
            return null;
        }

        var at = 0;
        while (at < actors.Count && actors[at] != line.SpeakerName)
        {
            at++;
        }

        return VideoResourceManager.Instance.SetOf(actors[(at + 1) % actors.Count]);
    }

    private void OnSceneLoaded(Scene loaded) => Bind();

    private void Bind()
    {
        Unbind();
        scene = ConversationScene.Find();
        scene?.ConversationLine.AddListener(OnConversationLine);
        scene?.GameLoaded.AddListener(OnGameLoaded);
        scene?.QuestCompleted.AddListener(OnQuestCompleted);
    }

    private void Unbind()
    {
        scene?.ConversationLine.RemoveListener(OnConversationLine);
        scene?.GameLoaded.RemoveListener(OnGameLoaded);
        scene?.QuestCompleted.RemoveListener(OnQuestCompleted);
        scene = null;
    }
}
