/*
 * Tests the audio actions that content can trigger: play, stop, pause, resume, volume and
 * parameters, aimed either at a channel or at an event name. Each test starts sounds in an
 * AudioTestWorld, runs an action, usually steps the host so that the engine updates, and then
 * looks at the voices on the fake device. Channel actions work on whatever the channel currently
 * plays, while the event actions search by name.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Audio;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Audio;

public sealed class AudioActionTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets its own world and
    /// Dispose ends it.
    /// </summary>
    private readonly AudioTestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Stopping_the_environment_leaves_ambience_and_saved_names_alone()
    {
        PlayAction.PlayMusicEvent(AudioEventType.AMBIENT, "Rain");
        PlayAction.PlayMusicEvent(AudioEventType.ENVIRO, "Fire");

        new StopAction { Event = AudioEventType.ENVIRO }.Action();
        world.Host.Step();

        Assert.Empty(world.PlayingVoices("fire.ogg"));
        Assert.Single(world.PlayingVoices("rain.ogg"));
        Assert.Equal("Rain", SaveManager.Instance.StateData.ambient);
    }

    [Theory]
    [InlineData(AudioEventType.MUSIC, "A", "a.ogg")]
    [InlineData(AudioEventType.AMBIENT, "Rain", "rain.ogg")]
    [InlineData(AudioEventType.ENVIRO, "Fire", "fire.ogg")]
    public void Pause_then_resume_continues_the_same_voice(AudioEventType channel, string name, string file)
    {
        new PlayAction { Event = channel }.Action(name);
        // Taken before the pause, so the later checks follow this very voice.
        var voice = world.PlayingVoices(file).Single();

        new PauseAction { Event = channel }.Action();
        world.Host.StepSeconds(1f);
        Assert.True(voice.Paused);

        new ResumeAction { Event = channel }.Action();
        world.Host.Step();
        Assert.True(voice.IsPlaying);
        // Searches the device's voices, not just those playing, so a resume that started a second
        // voice would be found.
        Assert.Single(world.Device.Voices, v => v.FileName == file);
    }

    [Fact]
    public void Channel_actions_on_effects_do_nothing()
    {
        PlayAction.PlayMusicEvent(AudioEventType.MUSIC, "A");
        var voice = world.PlayingVoices("a.ogg").Single();

        // SFX stands for no music, ambience or environment channel, so these three calls must not
        // fall through to the music that is playing.
        new StopAction { Event = AudioEventType.SFX }.Action();
        new PauseAction { Event = AudioEventType.SFX }.Action();
        new ChangeVolumeAction { Event = AudioEventType.SFX }.Action(0.1f);
        world.Host.Step();

        Assert.True(voice.IsPlaying);
        Assert.Equal(1f, world.Music.CurrentEmitter!.Volume);
    }

    [Fact]
    public void Change_volume_sets_the_current_track_at_once()
    {
        PlayAction.PlayMusicEvent(AudioEventType.AMBIENT, "Rain");
        // Longer than a three-second crossfade, so no ramp should still be moving when the volume
        // is set.
        world.Host.StepSeconds(3.5f);

        new ChangeVolumeAction { Event = AudioEventType.AMBIENT }.Action(0.4f);
        world.Host.Step();

        Assert.Equal(0.4f, world.PlayingVoices("rain.ogg").Single().Gain, 3);
    }

    [Fact]
    public void Parameters_reach_the_current_track_and_the_project()
    {
        PlayAction.PlayMusicEvent(AudioEventType.MUSIC, "A");

        new SetParameterAction { Event = AudioEventType.MUSIC, paramName = "Intensity" }.Action(1f);
        new SetGlobalParameterAction { paramName = "Hunger" }.Action(0.75f);
        new SetGlobalParameterAction { paramName = "" }.Action(0.2f);
        world.Host.StepSeconds(0.5f);

        // Half a second after 1 was requested the parameter reads 0.5: it glides to its target,
        // unlike the global one below, which holds its exact value.
        Assert.Equal(0.5f, world.Music.CurrentEmitter!.Emitter.Instance!.GetParameter("Intensity")!.Value, 3);
        Assert.Equal(0.75f, world.System.GetGlobalParameter("Hunger"));
        Assert.DoesNotContain(world.Host.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Event_actions_find_the_emitter_playing_the_name()
    {
        PlayAction.PlayMusicEvent(AudioEventType.MUSIC, "A");
        PlayAction.PlayMusicEvent(AudioEventType.AMBIENT, "Rain");
        world.Manager.PlayOneShotEvent("Click");

        // Rain plays on a channel and Click on an emitter of the effects pool, so the search has
        // to cover both.
        new PauseEventAction().Action("Rain");
        new StopEventAction().Action("Click");
        // Neither name is playing, so these two calls must leave track A running.
        new StopEventAction().Action("Unknown");
        new StopEventAction().Action("B");
        world.Host.Step();

        Assert.True(world.Device.Voices.Single(v => v.FileName == "rain.ogg").Paused);
        Assert.Empty(world.PlayingVoices("click.wav"));
        Assert.Single(world.PlayingVoices("a.ogg"));

        new ResumeEventAction().Action("Rain");
        // No step lies between the resume and this check, so resuming has to work at once.
        Assert.Single(world.PlayingVoices("rain.ogg"));
    }
}
