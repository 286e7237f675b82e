/*
 * Tests the translation of story action names and text arguments into audio calls.
 * StoryAudioActions.Create returns a delegate that does the work when invoked, or null if the
 * action is not an audio one or its argument does not fit. The tests therefore invoke the result
 * at once and inspect voices, emitters and saved names, or only check for null.
 */
using Quorvel.Game.Audio;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Audio;

public sealed class StoryAudioActionsTests : IDisposable
{
    private readonly AudioTestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("PlayMusic", "A", "a.ogg")]
    [InlineData("PlayAmbient", "Rain", "rain.ogg")]
    [InlineData("PlayEnviro", "Fire", "fire.ogg")]
    [InlineData("PlaySfx", "Click", "click.wav")]
    public void Play_actions_play_on_their_channel(string action, string argument, string file)
    {
        StoryAudioActions.Create(action, argument)!();

        Assert.Single(world.PlayingVoices(file));
    }

    [Fact]
    public void Stop_actions_stop_and_clear_the_saved_name()
    {
        StoryAudioActions.Create("PlayMusic", "A")!();
        StoryAudioActions.Create("PlayAmbient", "Rain")!();

        // Stop actions for a channel need no argument, unlike StopEvent, which has to name its
        // event.
        StoryAudioActions.Create("StopMusic", null)!();
        StoryAudioActions.Create("StopAmbient", null)!();
        world.Host.Step();

        Assert.Empty(world.Device.Playing);
        Assert.Equal(("", ""), (SaveManager.Instance.StateData.music, SaveManager.Instance.StateData.ambient));
    }

    [Fact]
    public void Volume_parameter_and_event_actions_act_on_what_they_name()
    {
        StoryAudioActions.Create("PlayMusic", "A")!();
        StoryAudioActions.Create("PlayAmbient", "Rain")!();
        // Past the channels' crossfade, which sets the volume while it runs.
        world.Host.StepSeconds(3.5f);

        StoryAudioActions.Create("ChangeVolumeMusic", "0.3")!();
        StoryAudioActions.Create("SetParameterMusic", "Intensity=1")!();
        StoryAudioActions.Create("SetGlobalParameter", "Hunger=0.75")!();
        StoryAudioActions.Create("PauseEvent", "Rain")!();
        world.Host.StepSeconds(0.5f);

        Assert.Equal(0.3f, world.Music.CurrentEmitter!.Volume, 3);
        // Half a second after the request for 1 the parameter reads 0.5, so a music parameter
        // glides to its target. The global one below already reads its full 0.75.
        Assert.Equal(0.5f, world.Music.CurrentEmitter.Emitter.Instance!.GetParameter("Intensity")!.Value, 3);
        Assert.Equal(0.75f, world.System.GetGlobalParameter("Hunger"));
        Assert.True(world.Manager.ambientEventEmitter!.CurrentEmitter!.Paused);

        // Events are found by name whatever channel they play on: "Rain" is on ambient and "A" on
        // music.
        StoryAudioActions.Create("ResumeEvent", "Rain")!();
        StoryAudioActions.Create("StopEvent", "A")!();
        world.Host.Step();
        Assert.False(world.Manager.ambientEventEmitter!.CurrentEmitter.Paused);
        Assert.Empty(world.PlayingVoices("a.ogg"));
    }

    /// <summary>
    /// The refusals cover text that is no number, a missing value, no "=", no name before "=", and
    /// a blank or missing event name. Null comes back from Create itself, before anything is played
    /// or changed.
    /// </summary>
    [Theory]
    [InlineData("ChangeVolumeMusic", "loud")]
    [InlineData("ChangeVolumeSfx", null)]
    [InlineData("SetParameterAmbient", "Intensity")]
    [InlineData("SetParameterMusic", "=1")]
    [InlineData("SetGlobalParameter", "Hunger=much")]
    [InlineData("StopEvent", " ")]
    [InlineData("PauseEvent", null)]
    public void Actions_whose_argument_does_not_fit_are_refused(string action, string? argument) => Assert.Null(StoryAudioActions.Create(action, argument));

    /// <summary>
    /// The argument "A" would suit a play action, so the name alone causes the refusal. "playmusic"
    /// shows that case matters.
    /// </summary>
    [Theory]
    [InlineData("GameOver")]
    [InlineData("Play")]
    [InlineData("PlayVideo")]
    [InlineData("playmusic")]
    public void Other_actions_are_not_audio(string action) => Assert.Null(StoryAudioActions.Create(action, "A"));
}
