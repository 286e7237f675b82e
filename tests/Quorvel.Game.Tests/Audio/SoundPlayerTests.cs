/*
 * Exercises the components that turn interface events, scene starts and background changes into
 * sound. Each test adds one to a bare GameObject or raises an event, then looks at the voices on
 * the fake device of AudioTestWorld. PlayingVoices shows what is sounding now, whereas
 * Device.Voices also keeps voices that have stopped. The background test drives its player through
 * FakeBridge, which announces a line and answers with a chosen background.
 */
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Audio;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Video;

namespace Quorvel.Game.Tests.Audio;

public sealed class SoundPlayerTests : IDisposable
{
    private readonly AudioTestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each row gives the way to add a player, the file heard on selection and the file heard on a
    /// press. The choice and continue buttons share their selection sound but differ in the press.
    /// </summary>
    public static TheoryData<Func<GameObject, UISoundPlayer>, string, string> Players => new()
    {
        { o => o.AddComponent<ButtonSoundPlayer>(), "menu_mark.wav", "menu_click.wav" },
        { o => o.AddComponent<ChoiceButtonSoundPlayer>(), "answer_mark.wav", "answer_click.wav" },
        { o => o.AddComponent<ContinueButtonSoundPlayer>(), "answer_mark.wav", "continue.wav" },
    };

    [Theory]
    [MemberData(nameof(Players))]
    public void Selecting_and_pressing_play_their_sounds(Func<GameObject, UISoundPlayer> add, string selectFile, string clickFile)
    {
        var button = new GameObject("Button");
        add(button);

        ExecuteEvents.Execute(button, new BaseEventData(null), ExecuteEvents.selectHandler);
        ExecuteEvents.Execute(button, new BaseEventData(null), ExecuteEvents.submitHandler);
        // The right button must stay silent. Submit and the click with the default button give one
        // voice each, which makes the two counted below.
        ExecuteEvents.Execute(button, new PointerEventData(null) { Button = MouseButton.Right }, ExecuteEvents.pointerClickHandler);
        ExecuteEvents.Execute(button, new PointerEventData(null), ExecuteEvents.pointerClickHandler);

        Assert.Single(world.PlayingVoices(selectFile));
        Assert.Equal(2, world.PlayingVoices(clickFile).Count);
    }

    [Fact]
    public void Every_continue_press_plays_its_sound()
    {
        var player = new GameObject("Continue").AddComponent<ContinueButtonSoundPlayer>();

        // No frame passes between the presses, so the second sound must neither be dropped nor cut
        // off the first.
        player.OnSubmit(new BaseEventData(null));
        player.OnSubmit(new BaseEventData(null));

        Assert.Equal(2, world.PlayingVoices("continue.wav").Count);
    }

    [Fact]
    public void Controls_that_name_a_sound_are_heard()
    {
        // A requested name is accepted with or without the "event:/" prefix; both forms reach the
        // same file.
        UISounds.onSoundRequested.Invoke("event:/Click");
        UISounds.onSoundRequested.Invoke("Click");

        Assert.Equal(2, world.PlayingVoices("click.wav").Count);
    }

    [Fact]
    public void Scene_start_music_plays_without_touching_the_saved_names()
    {
        // The name is assigned after AddComponent, so the player must not read it until the step
        // that follows.
        new GameObject("Start").AddComponent<OnStartMusicPlayer>().music = "B";
        world.Host.Step();

        Assert.Single(world.PlayingVoices("b.ogg"));
        Assert.Equal("", Quorvel.Game.Persistence.SaveManager.Instance.StateData.music);
    }

    [Fact]
    public void The_main_menu_fades_ambience_and_environment_but_keeps_music()
    {
        world.Manager.PlayMusicEvent("A");
        world.Manager.PlayAmbientEvent("Rain");
        world.Manager.PlayAmbientEnviroEvent("Fire");
        // Lets the channels finish their crossfade, so that the fade checked next is the one begun
        // by the menu.
        world.Host.StepSeconds(3.5f);

        new GameObject("Menu").AddComponent<MainMenuAudioDisabler>();
        // The fade-out has to finish within these 2.5 seconds, because a voice that is still
        // fading would count as playing.
        world.Host.StepSeconds(2.5f);

        Assert.Single(world.PlayingVoices("a.ogg"));
        Assert.Empty(world.PlayingVoices("rain.ogg"));
        Assert.Empty(world.PlayingVoices("fire.ogg"));
    }

    [Fact]
    public void A_backgrounds_effect_plays_once_per_change_of_background()
    {
        var bridge = new GameObject("Bridge").AddComponent<FakeBridge>();
        var player = new GameObject("Fx").AddComponent<DialogueBackgroundSoundFxPlayer>();
        player.videoDatabase = new VideoDatabase { items = [new VideoItem { AudioFx = "Click" }, new VideoItem { AudioFx = "" }] };
        world.Host.Step();

        // Traced: the first 0 plays Click and the repeated 0 is silent. -1 is not remembered as a
        // change, so the 0 after it is silent as well. 1 has an empty effect and gives the one
        // warning, 7 lies beyond the two items and gives neither sound nor warning, and the last 0
        // plays Click again. That makes two clicks.
        foreach (var background in new[] { 0, 0, -1, 0, 1, 7, 0 })
        {
            bridge.Show(background);
        }

        // Counts in Voices rather than Playing, so a click that has already ended is still
        // included.
        Assert.Equal(2, world.Device.Voices.Count(v => v.FileName == "click.wav"));
        Assert.Single(world.Host.Log.Messages(LogLevel.Warning), m => m == "Empty music name.");
    }

    /// <summary>A bridge whose every line stands on the background last given to <see cref="Show"/>.</summary>
    private sealed class FakeBridge : DialogueSystemProvider
    {
        private int background;

        public void Show(int backgroundId)
        {
            // Must be set before the line is announced, since listeners ask GetBackgroundID during
            // the Invoke. The fixed ids do not matter because the answer ignores them.
            background = backgroundId;
            onConversationLine.Invoke(new ConversationLine { ConversationId = 1, EntryId = 1 });
        }

        public override int GetBackgroundID(int conversationID, int entryID) => background;

        /// <summary>
        /// The background player needs only the line event and GetBackgroundID. The remaining
        /// queries and commands throw, so that any new dependency shows up as a failure.
        /// </summary>
        public override void RegisterVariableListener(string variable, Action<string, object?> handler) => throw new NotSupportedException();

        public override void DeregisterVariableListener(string variable, Action<string, object?> handler) => throw new NotSupportedException();

        public override void SetVariable(string name, object value) => throw new NotSupportedException();

        public override object? GetVariable(string name) => throw new NotSupportedException();

        public override (string Speaker, string Text) GetEntryData(int conversationID, int entryID) => throw new NotSupportedException();

        public override string GetActorID(int conversationID, int entryID) => throw new NotSupportedException();

        public override string GetConversantID(int conversationID, int entryID) => throw new NotSupportedException();

        public override int GetPostProcessProfile(int conversationID, int entryID) => throw new NotSupportedException();

        public override void StartDialogue(string name, int dialogueEntry, bool skipExecution) => throw new NotSupportedException();

        public override string GetLastConversation() => throw new NotSupportedException();

        public override void ChangePlayerActorName(string newDisplayName) => throw new NotSupportedException();

        public override void ChangePlayerActorTexture(string texture) => throw new NotSupportedException();

        /// <summary>
        /// Left empty so that none of the base class's work on disabling runs for this fake.
        /// </summary>
        protected override void OnDisable()
        {
        }
    }
}
