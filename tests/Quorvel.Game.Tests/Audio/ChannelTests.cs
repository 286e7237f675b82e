/*
 * Tests how the music channel moves between tracks using its two emitters. A new track goes to the
 * other emitter and rises while the old one sinks over three seconds, and a third track comes back
 * to the first emitter. Most tests let track A settle, trigger a change, step the host by part of
 * a ramp and compare both volumes. Others cover pausing, unknown names and fading out, where the
 * emitter is stopped at the end of the ramp.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Game.Tests.Audio;

public sealed class ChannelTests : IDisposable
{
    private readonly AudioTestWorld world = new();

    public void Dispose() => world.Dispose();

    private float Volume(int emitter) => world.Music.emitters[emitter].Volume;

    [Fact]
    public void A_second_track_crossfades_over_three_seconds_and_the_first_keeps_running_silently()
    {
        world.Manager.PlayMusicEvent("A");
        world.Host.StepSeconds(3f);
        world.Manager.PlayMusicEvent("B");

        world.Host.StepSeconds(1.5f);
        Assert.Same(world.Music.emitters[1], world.Music.CurrentEmitter);
        // Halfway through the three seconds, 1.5 / 3 gives 0.5 on both sides.
        Assert.Equal((0.5f, 0.5f), (Volume(0), Volume(1)), new VolumePair());

        world.Host.StepSeconds(1.5f);
        Assert.Equal((0f, 1f), (Volume(0), Volume(1)), new VolumePair());
        // Silent is not stopped: A still has a playing voice at volume 0.
        Assert.Single(world.PlayingVoices("a.ogg"));
        Assert.Single(world.PlayingVoices("b.ogg"));
    }

    [Fact]
    public void A_third_track_takes_the_first_emitter_again_and_fades_in_from_its_present_volume()
    {
        world.Manager.PlayMusicEvent("A");
        world.Host.StepSeconds(3f);
        world.Manager.PlayMusicEvent("B");
        world.Host.StepSeconds(3f);

        world.Manager.PlayMusicEvent("C");
        world.Host.Step();

        Assert.Same(world.Music.emitters[0], world.Music.CurrentEmitter);
        Assert.Empty(world.PlayingVoices("a.ogg"));
        Assert.Single(world.PlayingVoices("c.ogg"));
        // Emitter 0 had sunk to 0 under B, so C starts there. One step of a three-second ramp adds
        // little, and 0.05 would already be 0.15 s of it.
        Assert.InRange(Volume(0), 0f, 0.05f);
        world.Host.StepSeconds(3f);
        Assert.Equal((1f, 0f), (Volume(0), Volume(1)), new VolumePair());
    }

    [Fact]
    public void A_new_track_mid_crossfade_starts_its_ramps_from_where_the_old_ones_stood()
    {
        world.Manager.PlayMusicEvent("A");
        world.Host.StepSeconds(3f);
        world.Manager.PlayMusicEvent("B");
        world.Host.StepSeconds(1.5f);

        world.Manager.PlayMusicEvent("C");
        world.Host.StepSeconds(1.5f);

        Assert.Same(world.Music.emitters[0], world.Music.CurrentEmitter);
        // Both ramps start at 0.5 and are halfway: 0.5 up to 1 gives 0.75, 0.5 down to 0 gives
        // 0.25. Starting afresh from 0 and 1 would give 0.5 each.
        Assert.Equal((0.75f, 0.25f), (Volume(0), Volume(1)), new VolumePair());
    }

    [Fact]
    public void A_single_emitter_channel_cuts_the_previous_track()
    {
        var music = world.Music;
        music.emitters[0].allowFadeOut = false;
        // With one emitter left, B has to replace A on it, and there is nothing to crossfade with.
        // Volume is therefore 1 after a single step.
        music.emitters.RemoveAt(1);

        world.Manager.PlayMusicEvent("A");
        world.Manager.PlayMusicEvent("B");
        world.Host.Step();

        Assert.Empty(world.PlayingVoices("a.ogg"));
        Assert.Single(world.PlayingVoices("b.ogg"));
        Assert.Equal(1f, Volume(0));
    }

    [Fact]
    public void Crossfades_hold_while_the_game_is_paused_and_sound_keeps_playing()
    {
        world.Manager.PlayMusicEvent("A");
        world.Host.StepSeconds(3f);
        world.Manager.PlayMusicEvent("B");
        world.Host.StepSeconds(1.5f);

        Time.TimeScale = 0f;
        // Five seconds exceed the 1.5 s still left of the ramp, so a ramp that ignored TimeScale
        // would have finished by now.
        world.Host.StepSeconds(5f);
        Assert.Equal((0.5f, 0.5f), (Volume(0), Volume(1)), new VolumePair());
        Assert.Single(world.PlayingVoices("b.ogg"));

        Time.TimeScale = 1f;
        world.Host.StepSeconds(1.5f);
        Assert.Equal((0f, 1f), (Volume(0), Volume(1)), new VolumePair());
    }

    [Fact]
    public void Stop_pause_and_resume_act_on_the_current_track()
    {
        world.Manager.PlayMusicEvent("A");
        world.Host.Step();
        var voice = world.PlayingVoices("a.ogg").Single();

        world.Manager.PauseMusic();
        world.Host.StepSeconds(1f);
        Assert.True(voice.Paused);
        world.Manager.ResumeMusic();
        Assert.True(voice.IsPlaying);
        // Counts the device's voices for this file whether playing or not: resuming must continue
        // the old voice, not add one.
        Assert.Single(world.Device.Voices, v => v.FileName == "a.ogg");

        world.Manager.StopMusic();
        world.Host.Step();
        Assert.False(world.Music.CurrentEmitter!.IsPlaying);
        Assert.True(voice.Disposed);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("Nope")]
    public void An_empty_or_unknown_track_leaves_the_channel_as_it_was(string? name)
    {
        world.Manager.PlayMusicEvent("A");
        world.Host.StepSeconds(3f);

        world.Manager.PlayMusicEvent(name);
        // Long enough for a whole crossfade. Had the name been accepted, A would now be at 0 and
        // the other emitter current.
        world.Host.StepSeconds(3f);

        Assert.Same(world.Music.emitters[0], world.Music.CurrentEmitter);
        Assert.Equal(1f, Volume(0));
        Assert.Single(world.PlayingVoices("a.ogg"));
    }

    [Fact]
    public void Fade_out_silences_over_two_seconds_then_stops_and_restores_full_volume()
    {
        world.Manager.PlayMusicEvent("A");
        world.Host.StepSeconds(3f);

        world.Manager.FadeOutMusic();
        world.Host.StepSeconds(1f);
        Assert.Equal(0.5f, Volume(0), 2);
        Assert.True(world.Music.CurrentEmitter!.IsPlaying);

        // Brings the total to 2.1 s, a little past the two-second ramp, so the result does not
        // hang on the exact step in which it ends.
        world.Host.StepSeconds(1.1f);
        Assert.False(world.Music.CurrentEmitter.IsPlaying);
        // The volume goes back to 1 once the emitter has stopped, so the fade does not leave it
        // silent for a later track.
        Assert.Equal(1f, Volume(0));
        Assert.Empty(world.PlayingVoices("a.ogg"));
    }

    [Fact]
    public void A_track_started_on_a_fading_emitter_is_not_stopped_when_the_fade_ends()
    {
        world.Manager.PlayMusicEvent("A");
        world.Host.StepSeconds(3f);
        world.Manager.PlayMusicEvent("B");
        world.Host.StepSeconds(3f);
        world.Manager.PlayMusicEvent("C");
        world.Host.StepSeconds(3f);
        world.Manager.FadeOutMusic();
        // The fade on emitter 0 has 1.5 s left when A starts there. The three seconds that follow
        // pass the moment at which the old fade would have stopped the emitter, and also give A
        // time to reach full volume.
        world.Host.StepSeconds(0.5f);

        world.Manager.PlayMusicEvent("A");
        world.Host.StepSeconds(3f);

        Assert.Same(world.Music.emitters[0], world.Music.CurrentEmitter);
        Assert.Single(world.PlayingVoices("a.ogg"));
        Assert.Equal(1f, Volume(0), 2);
    }

    private sealed class VolumePair : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// Ramps advance in whole steps, so volumes are compared with a tolerance of 0.02, about
        /// 0.06 s of a three-second fade.
        /// </summary>
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) < 0.02f && MathF.Abs(x.Item2 - y.Item2) < 0.02f;

        /// <summary>
        /// Pairs that are nearly equal must share a hash code, and only a constant can promise that
        /// under a tolerance.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
