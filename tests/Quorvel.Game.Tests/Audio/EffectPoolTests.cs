/*
 * Tests the pool of emitters that plays one-shot effects, and how failures in playing a sound are
 * logged. The pool starts with ten emitters. When they are busy it either grows or reuses the one
 * with the oldest sound, depending on expand. A finished effect gives its emitter back when the
 * host steps.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Game.Tests.Audio;

public sealed class EffectPoolTests : IDisposable
{
    private readonly AudioTestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_eleventh_effect_at_once_gets_a_new_emitter()
    {
        // No step is taken between the calls, so no emitter can come free and the eleventh call
        // meets a full pool.
        for (var i = 0; i < 11; i++)
        {
            world.Manager.PlayOneShotEvent("Click");
        }

        Assert.Equal(11, world.Manager.emittersPool!.Emitters.Count);
        Assert.Equal(11, world.PlayingVoices("click.wav").Count);
    }

    [Fact]
    public void Without_expand_the_eleventh_cuts_the_first_sound()
    {
        world.Manager.emittersPool!.expand = false;
        for (var i = 0; i < 11; i++)
        {
            world.Manager.PlayOneShotEvent("Click");
        }

        Assert.Equal(10, world.Manager.emittersPool.Emitters.Count);
        Assert.Equal(10, world.PlayingVoices("click.wav").Count);
        // Voices keeps disposed entries in order of creation, so index 0 is still the first click,
        // the one that was cut.
        Assert.True(world.Device.Voices[0].Disposed);
    }

    [Fact]
    public void A_finished_effect_frees_its_emitter_for_the_next()
    {
        world.Manager.PlayOneShotEvent("Click");
        world.Device.Voices[0].ReachEnd();
        // The step lets the engine notice that the voice has ended; only then is the emitter free.
        world.Host.Step();

        world.Manager.PlayOneShotEvent("Click");

        var pool = world.Manager.emittersPool!;
        Assert.Equal(10, pool.Emitters.Count);
        // The second click must land on emitter 0 again and be the only one playing.
        Assert.Same(pool.Emitters[0], Assert.Single(pool.PlayingEmitters));
    }

    [Fact]
    public void An_unknown_event_is_logged_once_and_ignored()
    {
        for (var i = 0; i < 3; i++)
        {
            world.Manager.PlayOneShotEvent("Nope");
            world.Manager.PlayMusicEvent("Nope");
            world.Host.Step();
        }

        // Three rounds through two different calls make six failures but a single error line, so
        // the effect and music paths share the record of what was reported.
        Assert.Equal(1, world.Host.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("event:/Nope", StringComparison.Ordinal)));
        Assert.Empty(world.Manager.emittersPool!.PlayingEmitters);
    }

    [Fact]
    public void A_broken_clip_is_logged_once_and_later_sounds_still_play()
    {
        world.Manager.PlayOneShotEvent("BrokenClick");
        world.Manager.PlayOneShotEvent("BrokenClick");
        world.Manager.PlayMusicEvent("Broken");
        world.Host.Step();

        world.Manager.PlayOneShotEvent("Click");
        world.Manager.PlayMusicEvent("A");
        world.Host.Step();

        // Reporting is counted per file: broken.wav fails twice and broken.ogg once, and each
        // leaves one line.
        Assert.Equal(1, world.Host.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("broken.wav", StringComparison.Ordinal)));
        Assert.Equal(1, world.Host.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("broken.ogg", StringComparison.Ordinal)));
        Assert.Single(world.PlayingVoices("click.wav"));
        Assert.Single(world.PlayingVoices("a.ogg"));
    }
}
