/*
 * Tests the pool of emitters behind one-shot effects, and how playback errors are logged. The pool
 * starts with ten emitters, gives each effect a free one, and when none is free either grows or
 * cuts the oldest sound, depending on expand. An emitter becomes free once its voice has ended and
 * the host has stepped. Repeated errors from the same event or clip must reach the log only once.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Game.Tests.Audio;

public sealed class EffectPoolTests : IDisposable
{
    private readonly AudioTestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheEleventhEffectAtOnceGetsANewEmitter()
    {
        // No host step runs in between, so the first ten effects are all still playing when the
        // eleventh asks for an emitter.
        for (var i = 0; i < 11; i++)
        {
            world.Manager.PlayOneShotEvent("Click");
        }

        Assert.Equal(11, world.Manager.emittersPool!.Emitters.Count);
        Assert.Equal(11, world.PlayingVoices("click.wav").Count);
    }

    [Fact]
    public void WithoutExpandTheEleventhCutsTheFirstSound()
    {
        world.Manager.emittersPool!.expand = false;
        for (var i = 0; i < 11; i++)
        {
            world.Manager.PlayOneShotEvent("Click");
        }

        Assert.Equal(10, world.Manager.emittersPool.Emitters.Count);
        Assert.Equal(10, world.PlayingVoices("click.wav").Count);
        // Voices are recorded in the order they were made, so index 0 is the first click, whose
        // emitter was taken over.
        Assert.True(world.Device.Voices[0].Disposed);
    }

    [Fact]
    public void AFinishedEffectFreesItsEmitterForTheNext()
    {
        world.Manager.PlayOneShotEvent("Click");
        world.Device.Voices[0].ReachEnd();
        // The pool needs a step after the clip's end before the next effect finds the emitter
        // free.
        world.Host.Step();

        world.Manager.PlayOneShotEvent("Click");

        var pool = world.Manager.emittersPool!;
        Assert.Equal(10, pool.Emitters.Count);
        // The new sound plays on emitter 0 and on no other, so the freed one was reused.
        Assert.Same(pool.Emitters[0], Assert.Single(pool.PlayingEmitters));
    }

    [Fact]
    public void AnUnknownEventIsLoggedOnceAndIgnored()
    {
        for (var i = 0; i < 3; i++)
        {
            world.Manager.PlayOneShotEvent("Nope");
            world.Manager.PlayMusicEvent("Nope");
            world.Host.Step();
        }

        // Three rounds through both the effect and the music path make six requests for the same
        // missing event, but one log line. The text searched for has the event:/ prefix, which the
        // callers leave out.
        Assert.Equal(1, world.Host.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("event:/Nope", StringComparison.Ordinal)));
        Assert.Empty(world.Manager.emittersPool!.PlayingEmitters);
    }

    [Fact]
    public void ABrokenClipIsLoggedOnceAndLaterSoundsStillPlay()
    {
        world.Manager.PlayOneShotEvent("BrokenClick");
        world.Manager.PlayOneShotEvent("BrokenClick");
        world.Manager.PlayMusicEvent("Broken");
        world.Host.Step();

        world.Manager.PlayOneShotEvent("Click");
        world.Manager.PlayMusicEvent("A");
        world.Host.Step();

        // Errors are counted by clip file, so the two broken effects give one line and the broken
        // music gives its own.
        Assert.Equal(1, world.Host.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("broken.wav", StringComparison.Ordinal)));
        Assert.Equal(1, world.Host.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("broken.ogg", StringComparison.Ordinal)));
        Assert.Single(world.PlayingVoices("click.wav"));
        Assert.Single(world.PlayingVoices("a.ogg"));
    }
}
