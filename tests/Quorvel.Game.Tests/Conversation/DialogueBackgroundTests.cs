/*
 * Drives the conversation background through a fake scene and fake video decoders, stepping the
 * host by hand so that fades and loads can be read partway. A test fills scene.Entries with a
 * (background, profile) pair for each (conversation, line) key, raises a scene event such as
 * QuestStarted, speaks lines with Say, steps the host, and then reads the image, the player, the
 * decoders or the save data. Settings, saves and video resources are reached through shared
 * Instance properties. The video world is a field initializer, so it exists before the constructor
 * body touches them.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Effects;
using Quorvel.Game.Persistence;
using Quorvel.Game.Tests.Video;
using Quorvel.Game.Video;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Game.Tests.Conversation;

/// <summary>The conversation background following lines, fading, saving and resuming, over fake decoders.</summary>
public sealed class DialogueBackgroundTests : IDisposable
{
    /// <summary>
    /// bg_missing is left out here although the database below names it, which gives the tests one
    /// background whose clip cannot be found.
    /// </summary>
    private readonly VideoWorld world = new(decodeOnWorker: false, "bg_crypt.webp", "bg_cellar.webp", "bg_street.webp");
    private readonly FakeConversationScene scene;
    private readonly SaveManager saves;
    private readonly DialogueBackgroundUI background;
    private readonly Image image;

    public DialogueBackgroundTests()
    {
        saves = SaveManager.Instance;
        scene = new GameObject("gameplay").AddComponent<FakeConversationScene>();
        VideoResourceManager.Instance.LoadAllVideoClip();
        // The order fixes the ids used throughout: 0 is the crypt, 1 the missing clip, 2 the
        // cellar and 3 the street.
        background = LoopingBackground.Create(Database("bg_crypt", "bg_missing", "bg_cellar", "bg_street"));
        image = background.backgroundImage!;
        Settings.Instance.SetDynamicBackgroundsEnabled(true);
    }

    public void Dispose() => world.Dispose();

    private IVideoContract Contract => background.videoPlayerController!.VideoPlayer;

    [Fact]
    public void Repeated_ids_change_nothing_and_the_save_holds_the_last_change()
    {
        StartQuest();
        scene.Entries[(1, 1)] = (3, 1);
        scene.Entries[(1, 2)] = (3, 2);
        scene.Entries[(1, 3)] = (2, 3);

        scene.Say(1, 1);
        world.Host.Step(2);
        Assert.Equal((3, 1), (saves.StateData.backgroundId, saves.StateData.postProcessProfile));
        scene.Say(1, 2);
        world.Host.Step(2);
        // The repeated background id makes the whole line count as no change, so its profile 2 is
        // ignored too: the save stays at (3, 1) and "ache", the profile at index 1, stays current.
        Assert.Equal((3, 1), (saves.StateData.backgroundId, saves.StateData.postProcessProfile));
        Assert.Equal("ache", background.CurrentPostProcess?.name);

        scene.Say(1, 3);
        world.Host.Step(2);
        Assert.Equal((2, 3), (saves.StateData.backgroundId, saves.StateData.postProcessProfile));
        // Three lines were spoken but only two decoders opened, for ids 3 and 2 in that order, so
        // the repeated line did not reload its clip.
        Assert.Equal(["bg_street", "bg_cellar"], world.Decoders.CreatedFor);
    }

    [Fact]
    public void New_background_fades_in_from_transparent_once_its_clip_is_ready()
    {
        StartQuest();
        scene.Entries[(1, 1)] = (0, 0);
        scene.Say(1, 1);
        // Read before any step: the image must already be transparent when Say returns, or the new
        // background would flash at full opacity.
        Assert.Equal(0f, image.Alpha);

        world.Host.Step(2);
        Assert.True(Contract.IsPlaying);
        // Five steps leave the fade under way and six more must complete it, ending at exactly 1.
        world.Host.Step(5);
        Assert.InRange(image.Alpha, 0.05f, 0.99f);
        world.Host.Step(6);
        Assert.Equal(1f, image.Alpha);
        Assert.NotNull(image.Sprite);
    }

    [Fact]
    public void Background_without_clip_keeps_the_previous_video_at_full_opacity_and_says_which_clip_is_missing()
    {
        StartQuest();
        scene.Entries[(1, 1)] = (0, 0);
        scene.Entries[(1, 2)] = (1, 0);
        scene.Say(1, 1);
        // Twenty steps let the first background fade in fully, so the alpha of 1 checked below
        // shows that the second line did not restart the fade.
        world.Host.Step(20);

        scene.Say(1, 2);
        world.Host.Step(2);

        // The index moves on to 1 even though the picture still comes from background 0; the
        // single decoder shows that nothing was opened for the missing clip.
        Assert.Equal(1, background.CurrentIndex);
        Assert.Equal(1f, image.Alpha);
        Assert.True(Contract.IsPlaying);
        Assert.Single(world.Decoders.Created);
        var warning = Assert.Single(world.Host.Log.Messages(LogLevel.Warning), w => w.Contains("Background 1", StringComparison.Ordinal));
        Assert.Contains("\"bg_missing\", which the Video folder does not have", warning, StringComparison.Ordinal);
    }

    [Fact]
    public void With_animated_backgrounds_off_the_opening_frame_stays_as_a_still_until_the_setting_is_on()
    {
        // Switched off before the first line, so the clip is opened with the setting already off
        // rather than stopped in mid-play.
        Settings.Instance.SetDynamicBackgroundsEnabled(false);
        StartQuest();
        scene.Entries[(1, 1)] = (0, 0);
        scene.Say(1, 1);
        world.Host.Step(2);
        // The extra tenth of a second keeps the check clear of the exact moment at which the still
        // is due.
        world.Host.StepSeconds(DialogueBackgroundUI.STILL_SECONDS + 0.1f);

        Assert.False(Contract.IsPlaying);
        Assert.NotNull(image.Sprite);
        var shown = world.Decoders.Created[^1].Decoded.Count;
        world.Host.Step(20);
        Assert.Equal(shown, world.Decoders.Created[^1].Decoded.Count); // a still: nothing more is decoded
        Assert.All(world.Decoders.Created[^1].Decoded, frame => Assert.InRange(frame, 0, 3)); // from the clip's first third of a second

        Settings.Instance.SetDynamicBackgroundsEnabled(true);
        Settings.Instance.ApplyChanges();
        world.Host.Step(3);
        Assert.True(Contract.IsPlaying);
    }

    [Fact]
    public void Quest_started_during_the_last_quests_fade_out_finishes_it_at_once()
    {
        StartQuest();
        scene.Entries[(1, 1)] = (0, 0);
        scene.Entries[(2, 1)] = (2, 0);
        scene.Say(1, 1);
        world.Host.Step(20);

        scene.QuestCompleted.Invoke();
        // Three steps leave the fade-out partway. The range check below guards the test's premise,
        // since a finished fade would leave nothing to cut short.
        world.Host.Step(3);
        Assert.InRange(image.Alpha, 0.01f, 0.99f);

        StartQuest();
        // No step is taken after StartQuest, so the old fade has to be finished inside the event
        // itself: index and alpha are reset, but the object stays active for the new quest.
        Assert.Equal(-1, background.CurrentIndex);
        Assert.Equal(0f, image.Alpha);
        Assert.True(background.GameObject.ActiveSelf);
        scene.Say(2, 1);
        world.Host.Step(2);
        Assert.Equal(2, background.CurrentIndex);
        // A low alpha two steps after the line shows that the new background runs its own fade
        // from zero and does not inherit the old one.
        Assert.True(image.Alpha < 0.5f);
    }

    [Fact]
    public void Quest_end_hides_the_background_and_forgets_it()
    {
        StartQuest();
        scene.Entries[(1, 1)] = (0, 0);
        scene.Say(1, 1);
        world.Host.Step(20);

        scene.QuestCompleted.Invoke();
        // Fifteen steps outlast the fade-out, after which the object is inactive and both the
        // index and the profile are cleared.
        world.Host.Step(15);

        Assert.False(background.GameObject.ActiveSelf);
        Assert.Equal(-1, background.CurrentIndex);
        Assert.Null(background.CurrentPostProcess);
    }

    [Fact]
    public void Resumed_game_shows_the_saved_background_before_any_line()
    {
        // Written before GameLoaded is raised, because no quest starts and no line is spoken here:
        // the save is the only place the background can come from. Profile 2 is "memory".
        saves.StateData.backgroundId = 3;
        saves.StateData.postProcessProfile = 2;

        scene.GameLoaded.Invoke();
        world.Host.Step(15);

        Assert.True(background.GameObject.ActiveSelf);
        Assert.Equal(3, background.CurrentIndex);
        Assert.Equal("memory", background.CurrentPostProcess?.name);
        Assert.True(Contract.IsPlaying);
    }

    [Fact]
    public void New_conversation_changes_the_background_only_after_its_portraits_are_preloaded()
    {
        world.Host.Platform.BehavesAsWindow = true;
        world.WritePicture("sprites/a/Base.png", 4, 4);
        VideoResourceManager.Instance.SetActorTexturesAsset(new Quorvel.Game.Video.Portraits.ActorTexturesAsset
        {
            actors = [new() { ActorName = "Jorra", Base = new() { spriteRef = "sprites/a/Base.png" } }],
        });
        // The cast name equals the ActorName in the asset above, so the first line of conversation
        // 7 has a portrait to preload.
        scene.Actors[7] = ["Jorra"];
        scene.Entries[(7, 1)] = (0, 0);
        StartQuest();

        scene.Say(7, 1);
        Assert.True(VideoResourceManager.Instance.IsLoadSprite);
        // The line has been spoken but the index is still -1, so the change is waiting for the
        // portraits.
        Assert.Equal(-1, background.CurrentIndex);
        world.StepUntil(() => !VideoResourceManager.Instance.IsLoadSprite);
        // One step more lets the waiting change run once loading has ended.
        world.Host.Step();

        Assert.False(VideoResourceManager.Instance.IsLoadSprite);
        Assert.Equal(0, background.CurrentIndex);
        Assert.Contains("Загружаем ноду 7", world.Host.Log.Messages(LogLevel.Debug));
    }

    [Fact]
    public void In_a_gameplay_scene_without_a_view_the_background_listens_to_the_controllers_themselves()
    {
        // The fake scene is removed, with a step for the destruction to take effect, so that the
        // new background finds only the GameplayManager.
        GameObject.Destroy(scene.GameObject);
        world.Host.Step();
        var gameplay = new GameObject("gameplay controller").AddComponent(new GameplayManager { startOnAwake = false });
        var root = new GameObject("scene background");
        var surface = root.AddComponent<VideoPlayerController>(); // a surface made without looping
        var own = root.AddComponent(new DialogueBackgroundUI { backgroundImage = root.AddComponent<Image>(), videoPlayerController = surface, videoDatabase = background.videoDatabase });
        world.Host.Step();
        saves.StateData.backgroundId = 3;

        gameplay.onGameLoaded.Invoke();
        world.Host.Step(30);

        // The test never adds this component itself; finding it on the manager's object shows that
        // the game code attached it.
        Assert.NotNull(gameplay.GetComponent<GameplayConversationScene>());
        Assert.Equal(3, own.CurrentIndex);
        Assert.True(surface.VideoPlayer.IsPlaying); // past the one-second clip's end: it loops
    }

    [Fact]
    public void Portrait_preload_finishes_even_when_the_background_is_hidden_meanwhile()
    {
        world.Host.Platform.BehavesAsWindow = true;
        world.WritePicture("sprites/a/Base.png", 4, 4).WritePicture("sprites/b/Base.png", 4, 4);
        VideoResourceManager.Instance.SetActorTexturesAsset(new Quorvel.Game.Video.Portraits.ActorTexturesAsset
        {
            actors =
            [
                new() { ActorName = "Jorra", Base = new() { spriteRef = "sprites/a/Base.png" } },
                new() { ActorName = "Ilvar", Base = new() { spriteRef = "sprites/b/Base.png" } },
            ],
        });
        scene.Actors[7] = ["Jorra", "Ilvar"];
        StartQuest();
        scene.Say(7, 1);
        Assert.True(VideoResourceManager.Instance.IsLoadSprite);

        // Hidden while loading is still running, so the preload must not depend on the
        // background's object staying active.
        background.GameObject.SetActive(false);
        world.StepUntil(() => !VideoResourceManager.Instance.IsLoadSprite); // the typewriter is not held for ever

        // Sorted before comparing, so the test does not depend on the order in which the portraits
        // were kept.
        Assert.Equal(["Ilvar", "Jorra"], VideoResourceManager.Instance.KeptPortraits.Select(set => set.ActorName).Order());
    }

    private void StartQuest() => scene.QuestStarted.Invoke(0);

    /// <summary>
    /// An item's index is its address's place in the arguments. The items share one profile array,
    /// so a profile index means the same for each background: 1 is "ache" and 2 is "memory".
    /// </summary>
    private static VideoDatabase Database(params string[] addresses)
    {
        PostProcessProfile[] profiles = [new() { name = "none" }, new() { name = "ache", vignette = 0.7f }, new() { name = "memory", saturation = 0.3f }, new() { name = "dawn" }];
        return new VideoDatabase { items = [.. addresses.Select(address => new VideoItem { videoAddress = address, postProcessProfiles = profiles })] };
    }
}
