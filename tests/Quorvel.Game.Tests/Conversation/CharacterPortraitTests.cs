/*
 * Checks which layer set a CharacterPortrait shows for a speaker, how it is laid out, which sets
 * stay loaded, and how its lights follow the background. The constructor builds a portrait by hand
 * from four small sets and four backgrounds, and the tests then speak lines through a fake scene
 * and step the host. Sets are loaded by coroutines on the shared VideoResourceManager, so tests
 * that need a picture call Preload or step until it is there. Lighting tests choose a pattern by
 * its background's position with SetAnimation, then read the colour and alpha of the light parts.
 */
using System.Numerics;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Tests.Video;
using Quorvel.Engine.UI;
using Quorvel.Engine.Video;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Effects;
using Quorvel.Game.Persistence;
using Quorvel.Game.Tests.Video;
using Quorvel.Game.Video;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Game.Tests.Conversation;

/// <summary>Portraits choosing their layer set per speaker and lighting in step with the background video.</summary>
public sealed class CharacterPortraitTests : IDisposable
{
    private readonly VideoWorld world = new(decodeOnWorker: false, "bg_street.webp");
    private readonly FakeConversationScene scene;
    private readonly SaveManager saves;
    private readonly CharacterPortrait portrait;
    private readonly VideoDatabase database;

    public CharacterPortraitTests()
    {
        saves = SaveManager.Instance;
        scene = new GameObject("gameplay").AddComponent<FakeConversationScene>();
        // The pictures differ in size, so a part's size tells which picture it was made from.
        world.WritePicture("sprites/j/Base.png", 10, 20).WritePicture("sprites/j/Eyes.png", 4, 4).WritePicture("sprites/e/Base.png", 8, 8)
            .WritePicture("sprites/i/Base.png", 8, 8).WritePicture("sprites/m/Base.png", 8, 8);
        var sets = new ActorTexturesAsset
        {
            playerNames = ["Eskel"],
            actors =
            [
                new() { ActorName = "Jorra", Base = new() { spriteRef = "sprites/j/Base.png", location = new Vector2(40, 120) }, Eyes = new() { spriteRef = "sprites/j/Eyes.png" } },
                new() { ActorName = "Eskel", Base = new() { spriteRef = "sprites/e/Base.png" } },
                new() { ActorName = "Ilvar", Base = new() { spriteRef = "sprites/i/Base.png" } },
                new() { ActorName = "Mirel", Base = new() { spriteRef = "sprites/m/Base.png" } },
            ],
        };
        sets.Initialize();
        VideoResourceManager.Instance.SetActorTexturesAsset(sets);
        VideoResourceManager.Instance.LoadAllVideoClip();
        // The keys are spread evenly over the looping pass of 4 seconds: warm is 0 at the start
        // and 1 after 2 seconds, and cold runs the other way round.
        var pattern = new LightPattern { length = 4f, warm = [0f, 1f], cold = [1f, 0f], warmColor = "#FF8000", coldColor = "#00FF80" };
        var dark = new LightPattern { length = 4f, warm = [0f], cold = [0f] };
        // One key means a constant light, here with cold stronger than warm and both of them on.
        var canal = new LightPattern { length = 4f, warm = [0.4f], cold = [0.6f], warmColor = "#FF5A3C", coldColor = "#6EC896" };
        // Tests refer to these items by position: 0 has moving lights, 1 has no pattern, 2 is dark
        // and 3 has both lights on at once.
        database = new VideoDatabase
        {
            items =
            [
                new VideoItem { videoAddress = "bg_street", lightPatternAnimator = pattern }, new VideoItem { videoAddress = "bg_none" },
                new VideoItem { videoAddress = "bg_dark", lightPatternAnimator = dark }, new VideoItem { videoAddress = "bg_canal", lightPatternAnimator = canal },
            ],
        };
        var root = new GameObject("portrait");
        var layerParent = new GameObject("images", root);
        // The component is filled in completely and added to its object last, so its sets,
        // database and parts are in place once it is attached.
        var component = new CharacterPortrait { actorTextures = sets, videoDatabase = database, images = layerParent };
        foreach (var part in Enum.GetValues<PortraitPart>())
        {
            // The parts array is indexed by the enum's numeric value, so it needs a slot for each
            // PortraitPart.
            component.parts[(int)part] = new GameObject(part.ToString(), layerParent).AddComponent<Image>();
        }
        portrait = root.AddComponent(component);
        Settings.Instance.SetDynamicBackgroundsEnabled(true);
        world.Host.Step();
    }

    public void Dispose() => world.Dispose();

    private GameObject Images => portrait.images!;

    [Fact]
    public void Speaker_without_a_set_hides_the_portrait_and_the_next_with_one_shows_it()
    {
        scene.Say(1, 1, "Jorra");
        Preload(["Jorra"]);
        Assert.True(Images.ActiveSelf);

        scene.Say(1, 2, "Narrator");
        Assert.False(Images.ActiveSelf);

        scene.Say(1, 3, "Jorra");
        world.Host.Step();
        Assert.True(Images.ActiveSelf);
        Assert.Equal("Jorra", portrait.CurrentSet?.ActorName);
    }

    [Theory]
    [InlineData("PlayerNoPic", false)]
    [InlineData("PlayerCar-nopic", false)]
    [InlineData("Player", true)]
    public void Players_picture_less_variants_show_no_portrait_and_the_player_shows_the_clans_set(string speaker, bool shown)
    {
        // The set is loaded beforehand, so a hidden portrait can't be mistaken for one that is
        // still loading.
        Preload(["Player"]);
        scene.Say(1, 1, speaker, CharacterType.PC);
        world.Host.Step();

        Assert.Equal(shown, Images.ActiveSelf);
        Assert.Equal(shown ? "Eskel" : null, portrait.CurrentSet?.ActorName);
    }

    [Fact]
    public void The_still_layers_under_and_over_the_lights_each_show_as_one_picture_placed_where_they_span()
    {
        Preload(["Jorra"]);
        scene.Say(1, 1, "Jorra");
        world.Host.Step();

        var below = portrait.Part(PortraitPart.Below)!;
        Assert.True(below.Enabled);
        // The position comes from the location in Jorra's Base layer and the size from its
        // picture. The part above the lights takes its 4 by 4 size from the Eyes picture.
        Assert.Equal(new Vector2(40, 120), below.RectTransform.AnchoredPosition);
        Assert.Equal(new Vector2(10, 20), below.RectTransform.SizeDelta);
        Assert.Equal(new Vector2(4, 4), portrait.Part(PortraitPart.Above)!.RectTransform.SizeDelta);
        // Jorra's set has no light layers, so the light parts are switched off rather than left on
        // without a picture.
        Assert.False(portrait.Part(PortraitPart.Backlight)!.Enabled);
        Assert.False(portrait.Part(PortraitPart.Warm)!.Enabled);
    }

    [Fact]
    public void Only_the_speaker_the_next_one_and_the_one_before_are_kept()
    {
        scene.Actors[1] = ["Jorra", "Eskel", "Ilvar", "Mirel"];
        // Read afresh on each call and sorted by name, so the order in which sets finish loading
        // doesn't matter.
        string[] Loaded() => [.. VideoResourceManager.Instance.KeptPortraits.Select(set => set.ActorName).Order()];

        scene.Say(1, 1, "Jorra");
        world.Host.Step();
        Assert.Equal(["Eskel", "Jorra"], Loaded());

        scene.Say(1, 2, "Ilvar");
        world.Host.Step();
        // The set before is that of the previous speaker, not the neighbour in the list. After
        // Jorra comes Ilvar, so Jorra stays, Mirel is loaded as the next in the list, and Eskel is
        // dropped.
        Assert.Equal(["Ilvar", "Jorra", "Mirel"], Loaded());
    }

    [Fact]
    public void In_a_window_a_line_waits_with_the_typewriter_held_while_its_speakers_portrait_is_composed()
    {
        world.Host.Platform.BehavesAsWindow = true;
        var catalogue = VideoResourceManager.Instance;
        var loading = new List<bool>();
        catalogue.onSpriteLoadingChanged.AddListener(loading.Add);

        scene.Say(1, 1, "Jorra");
        Assert.True(catalogue.IsLoadSprite);
        // The flag is already up while the picture is still missing, and that gap is what the
        // typewriter has to wait out.
        Assert.Null(portrait.Part(PortraitPart.Below)!.Sprite);
        world.StepUntil(() => portrait.Part(PortraitPart.Below)!.Sprite is not null);

        world.Host.Step();
        Assert.False(catalogue.IsLoadSprite);
        // One rise and one fall: a second pair would hold and free the typewriter twice for the
        // same line.
        Assert.Equal([true, false], loading);
    }

    /// <summary>
    /// The drifts lie on either side of the threshold: 0.04 seconds is left alone and 0.10 is
    /// corrected.
    /// </summary>
    [Theory]
    [InlineData(0.04, false)]
    [InlineData(0.10, true)]
    public void Lighting_jumps_to_the_video_only_when_it_has_drifted_more_than_the_threshold(double drift, bool jumps)
    {
        var background = Background();
        scene.Entries[(1, 1)] = (0, 0);
        scene.QuestStarted.Invoke(0);
        scene.Say(1, 1, "Jorra");
        world.Host.Step(2);
        world.StepUntil(() => background.videoPlayerController!.VideoPlayer.IsPlaying);

        // Once in step, put the pattern ahead of the video by the drift and let the next check see it.
        world.StepUntil(() => Math.Abs(portrait.Animator.TimeInPass - background.GetCurrentVideoTime()) < 0.02);
        var video = background.GetCurrentVideoTime();
        // Play takes a fraction of the pass, not seconds. With the video at 1.0, a drift of 0.10
        // and a length of 4, it is given 1.1 / 4 = 0.275.
        portrait.Animator.Play((video + drift) / portrait.Animator.Length);
        // One and a half intervals are long enough for a check to fall inside, whatever point the
        // current interval has reached.
        world.Host.StepSeconds(CharacterPortrait.videoDesyncCheckInterval * 1.5f);

        var offset = portrait.Animator.TimeInPass - background.GetCurrentVideoTime();
        // A corrected drift ends below 0.02, while an uncorrected 0.04 stays above it, so one
        // comparison serves both cases.
        Assert.Equal(jumps, Math.Abs(offset) < 0.02);
    }

    [Fact]
    public void With_animated_backgrounds_off_the_light_is_held_in_its_default_pose()
    {
        portrait.SetAnimation(0);
        Settings.Instance.SetDynamicBackgroundsEnabled(false);
        Settings.Instance.ApplyChanges();
        world.Host.Step(30);

        Assert.Equal(LightPattern.DefaultPose, portrait.Animator.Light);
        // The pattern itself starts with warm at 0, so a value of 0.5 can only come from the
        // default pose.
        Assert.Equal(0.5f, portrait.Part(PortraitPart.Warm)!.Alpha);
    }

    [Fact]
    public void Resumed_game_restores_the_saved_backgrounds_lighting_and_an_unknown_id_clears_it()
    {
        saves.StateData.backgroundId = 0;
        scene.GameLoaded.Invoke();
        Assert.Same(database.items[0].lightPatternAnimator, portrait.Animator.Pattern);

        // The database has items 0 to 3, so 9 matches none. The lighting is cleared but the saved
        // id is kept as it was.
        saves.StateData.backgroundId = 9;
        scene.GameLoaded.Invoke();
        Assert.Equal(9, SaveManager.Instance.StateData.backgroundId);
        // The portrait listens once, and loading a second time must not add another listener.
        Assert.Equal(1, scene.GameLoaded.ListenerCount);
        Assert.Null(portrait.Animator.Pattern);
    }

    [Fact]
    public void Light_layers_follow_the_pattern()
    {
        portrait.SetAnimation(0);
        world.Host.StepSeconds(2f); // half way: warm fully up, cold fully down

        Assert.Equal(1f, portrait.Part(PortraitPart.Warm)!.Alpha, 1);
        Assert.Equal(0f, portrait.Part(PortraitPart.Cold)!.Alpha, 1);
    }

    [Theory]
    [InlineData(0.01f, "#00FF80")] // cold light only: the rim is the cold colour
    [InlineData(2f, "#FF8000")] // warm light only
    public void LightLayersAndTheRimTakeTheScenesColours(float seconds, string rimColor)
    {
        portrait.SetAnimation(0);
        world.Host.StepSeconds(seconds);

        // Alpha carries the strength of the light and changes with time, so it is levelled on both
        // sides to compare the colour alone.
        Assert.Equal(Engine.Mathematics.Color.FromHex("#FF8000").WithAlpha(0f), portrait.Part(PortraitPart.Warm)!.Color.WithAlpha(0f));
        Assert.Equal(Engine.Mathematics.Color.FromHex("#00FF80").WithAlpha(0f), portrait.Part(PortraitPart.Cold)!.Color.WithAlpha(0f));
        AssertRim(rimColor, 1f);
    }

    [Fact]
    public void With_both_lights_on_the_rim_takes_the_stronger_ones_colour_not_a_mix_of_both()
    {
        portrait.SetAnimation(3);
        world.Host.Step(5);

        // Cold at 0.6 beats warm at 0.4, so the rim has the cold colour and the strength 0.6, not
        // the sum of 1.
        AssertRim("#6EC896", 0.6f);
    }

    [Fact]
    public void A_scene_without_light_leaves_no_rim()
    {
        portrait.SetAnimation(2);
        world.Host.Step(5);

        Assert.Equal(0f, portrait.Part(PortraitPart.Backlight)!.Alpha);
        Assert.Equal(0f, portrait.Part(PortraitPart.Cold)!.Alpha);
    }

    [Fact]
    public void Portrait_built_for_the_screen_has_every_part_and_shows_the_speaker()
    {
        var canvas = new GameObject("canvas").AddComponent<Canvas>();
        var built = CharacterPortraitPrefab.Build(canvas.GameObject, portrait.actorTextures!, database);
        world.Host.Step();
        // The coroutine runs on the other portrait, but the sets land in the shared manager, where
        // the built one finds them too.
        Preload(["Jorra"]);

        scene.Say(1, 1, "Jorra");
        world.Host.Step();

        Assert.All(Enum.GetValues<PortraitPart>(), part => Assert.NotNull(built.Part(part)));
        Assert.True(built.images!.ActiveInHierarchy);
        Assert.NotNull(built.Part(PortraitPart.Above)!.Sprite);
    }

    private void AssertRim(string color, float strength)
    {
        var rim = portrait.Part(PortraitPart.Backlight)!.Color;
        var expected = Engine.Mathematics.Color.FromHex(color);
        // Compared to two decimals, since the light is sampled at whole steps and colours pass
        // through floats.
        Assert.Equal(expected.R, rim.R, 2);
        Assert.Equal(expected.G, rim.G, 2);
        Assert.Equal(expected.B, rim.B, 2);
        Assert.Equal(strength, rim.A, 2);
    }

    /// <summary>
    /// Loads the sets of the named speakers and steps the world until they are in. The coroutine
    /// only advances with the host's frames, so waiting without stepping would never end.
    /// </summary>
    private void Preload(List<string> names)
    {
        var done = false;
        portrait.StartCoroutine(Then(VideoResourceManager.Instance.LoadSpriteFromCatalogue(names), () => done = true));
        world.StepUntil(() => done);
    }

    private static System.Collections.IEnumerator Then(System.Collections.IEnumerator routine, Action after)
    {
        // Yielding the inner routine makes the host run it to its end first, and only then is the
        // callback reached.
        yield return routine;
        after();
    }

    private DialogueBackgroundUI Background()
    {
        // The decoder is registered before the background is created, so that bg_street already
        // has one when it is opened.
        world.Decoders.For("bg_street", () => new FakeVideoDecoder(VideoStreamInfo.Constant(4, 2, 100, 25)));
        return LoopingBackground.Create(database);
    }
}
