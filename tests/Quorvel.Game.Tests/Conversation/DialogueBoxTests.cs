/*
 * Checks the dialogue box against the save data, and the small components that carry settings or
 * pauses into the conversation. The box tests share one UiEffectsController: NewBox hands it to
 * the controller, a test calls its setters as story content would, and the result is read from
 * both the box and SaveManager. The settings tests attach one component, step the host so that it
 * starts, then call Set followed by ApplyChanges and read the value on the text or typewriter.
 */
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.DialogueBox;
using Quorvel.Game.Effects;
using Quorvel.Game.Persistence;
using Quorvel.Game.Tests.Video;

namespace Quorvel.Game.Tests.Conversation;

/// <summary>The dialogue box's saved visibility and look, and the text settings the conversation follows.</summary>
public sealed class DialogueBoxTests : IDisposable
{
    private readonly VideoWorld world = new();
    private readonly UiEffectsController effects = new();
    /// <summary>
    /// Two looks give variants 0 and 1 a sprite and leave 7 without one. Field initializers run
    /// from top to bottom, so the textures are made after the world.
    /// </summary>
    private readonly Sprite[] looks = [Look(), Look()];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Resumed_game_shows_the_box_hidden_and_in_the_look_the_save_left()
    {
        // Set before the box is created, because the box takes its first state from the save;
        // variant 1 selects the second look.
        var state = SaveManager.Instance.StateData;
        (state.isDialogueBoxVisible, state.dialogueBoxVariant) = (false, 1);

        var box = NewBox();
        world.Host.Step(5);

        Assert.True(box.alphaAnimator!.IsHidden());
        Assert.Same(looks[1], box.backgorund!.Sprite);
    }

    [Fact]
    public void Content_shows_hides_and_restyles_the_box_and_the_save_follows()
    {
        var box = NewBox();
        // Three seconds outlast the one-second show and hide animations that NewBox sets.
        world.Host.StepSeconds(3);
        Assert.True(box.alphaAnimator!.IsFullyVisible());

        effects.SetDialogueBoxVisible(false);
        effects.SetDialogueBoxVariant(7);
        world.Host.StepSeconds(3);

        var state = SaveManager.Instance.StateData;
        Assert.True(box.alphaAnimator.IsHidden());
        Assert.False(state.isDialogueBoxVisible);
        Assert.Equal(7, state.dialogueBoxVariant); // beyond the looks: saved, and no sprite shown
        Assert.Null(box.backgorund!.Sprite);
    }

    [Fact]
    public void Destroyed_box_leaves_the_request_slots_empty()
    {
        var box = NewBox();
        GameObject.Destroy(box.GameObject);
        world.Host.Step();

        // The slot is null when nobody listens. A listener left behind would let a later request
        // reach a destroyed box.
        Assert.Null(effects.onDialogueBoxVisibilityChangeRequested);
        effects.SetDialogueBoxVariant(1); // with no listener: nothing happens
    }

    /// <summary>
    /// The offset comes first: 30 - 4 = 26, cut to the maximum of 24. A maximum of -1 means no cap,
    /// so 26 stays. 20 + 2 = 22 is under the cap, and 22 + 2 = 24 just meets it.
    /// </summary>
    [Theory]
    [InlineData(30, -4, 24, 24)]
    [InlineData(30, -4, -1, 26)]
    [InlineData(20, 2, 24, 22)]
    [InlineData(22, 2, 24, 24)]
    public void Text_size_is_offset_then_capped(int setting, int offset, int maximum, int expected) =>
        Assert.Equal(expected, TextSizeSetter.SizeFor(setting, offset, maximum));

    [Theory]
    [InlineData(TextSize.Small, false, 36)]
    [InlineData(TextSize.Big, false, 48)]
    [InlineData(TextSize.Big, true, 42)]
    public void Text_takes_the_size_of_the_setting_and_follows_its_changes(TextSize size, bool excludeBig, int expected)
    {
        var settings = Settings.Instance;
        // Medium gives a known start of 42. With excludeBigFont, Big must leave the text at 42
        // instead of raising it to 48.
        settings.DialogueTextSize.Set(TextSize.Medium);
        settings.ApplyChanges();
        var text = new GameObject("line").AddComponent<RichText>();
        text.GameObject.AddComponent(new TextSizeSetter { excludeBigFont = excludeBig });
        world.Host.Step();
        Assert.Equal(42f, text.FontSize); // medium, as set before it started

        settings.DialogueTextSize.Set(size);
        settings.ApplyChanges();

        // No step follows ApplyChanges, so the new size has to arrive during that call.
        Assert.Equal(expected, text.FontSize);
        Assert.Equal(expected, text.MaxFontSize);
    }

    [Theory]
    [InlineData(TypingSpeed.Slow, 30f)]
    [InlineData(TypingSpeed.Standard, 50f)]
    [InlineData(TypingSpeed.Fast, 80f)]
    public void Typewriter_types_at_the_speed_of_the_setting(TypingSpeed speed, float charactersPerSecond)
    {
        // None of the rows expects a speed of 1, so a passing value must have come from the
        // setter.
        var typewriter = new Typewriter { CharactersPerSecond = 1f };
        new GameObject("line").AddComponent(new TypingSpeedSetter { typewriter = typewriter });
        world.Host.Step();

        Settings.Instance.TypingSpeed.Set(speed);
        Settings.Instance.ApplyChanges();

        Assert.Equal(charactersPerSecond, typewriter.CharactersPerSecond);
    }

    [Fact]
    public void Loading_text_pulses_while_enabled_and_disappears_when_disabled()
    {
        var text = new GameObject("loading").AddComponent<RichText>();
        // Starting from invisible, the text rises to full in the first second, sinks to
        // FAINT_ALPHA in the next and is full again after the third. The comparisons allow for
        // rounding to two decimals.
        text.Alpha = 0f;
        var pulse = text.GameObject.AddComponent<TextLoadAnim>();
        world.Host.StepSeconds(1f);
        Assert.Equal(1f, text.Alpha, 2);
        world.Host.StepSeconds(1f);
        Assert.Equal(TextLoadAnim.FAINT_ALPHA, text.Alpha, 2);
        world.Host.StepSeconds(1f);
        Assert.Equal(1f, text.Alpha, 2);

        pulse.Enabled = false;
        world.Host.StepSeconds(0.5f);
        Assert.Equal(0f, text.Alpha);
    }

    [Fact]
    public void Pausable_follows_the_games_pause_while_enabled()
    {
        var gameplay = new GameObject("gameplay").AddComponent(new Quorvel.Game.Campaign.GameplayManager { startOnAwake = false });
        var pausable = new GameObject("dialogue").AddComponent<Pausalable>();
        var heard = new List<string>();
        pausable.onPause.AddListener(() => heard.Add("pause"));
        pausable.onResume.AddListener(() => heard.Add("resume"));

        gameplay.onGameStateChanged.Invoke(true);
        gameplay.onGameStateChanged.Invoke(false);
        // The last state change comes after this and must add nothing, which is why only two
        // entries are expected.
        pausable.Enabled = false;
        gameplay.onGameStateChanged.Invoke(true);

        Assert.Equal(["pause", "resume"], heard);
    }

    /// <summary>
    /// The controller is given neither its image nor its animator, yet tests read both from it, so
    /// they must sit on the same object; they are added before it.
    /// </summary>
    private DialogueBoxController NewBox()
    {
        var root = new GameObject("dialogue box");
        root.AddComponent<Image>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent(new AlphaAnimator { showAnimationTime = 1f, hideAnimationTime = 1f });
        return root.AddComponent(new DialogueBoxController { uiEffectsController = effects, variants = new DialogueBoxVariants { variants = looks } });
    }

    private static Sprite Look() => Sprite.FromTexture(Graphics.Renderer.CreateTexture(4, 4));
}
