/*
 * Tests the emitter, which holds an event path, a volume and parameter values and plays one event
 * instance at a time through the audio system. Setting EventPath alone changes nothing audible;
 * Play looks the path up, lets the previous instance go and applies the kept settings to the new
 * one. The recording device stands in for real sound output, and time passes only through Update.
 */
using Quorvel.Engine.Audio;
using Quorvel.Engine.Audio.Project;

namespace Quorvel.Engine.Tests.Audio;

public sealed class AudioEmitterTests : IDisposable
{
    private readonly RecordingAudioDevice device = new();
    private readonly AudioSystem system;

    public AudioEmitterTests()
    {
        var project = AudioProjectLoader.Parse(
            """
            { "events": [
                { "path": "event:/A", "clips": ["a.ogg"], "loop": true, "fadeOut": 1,
                  "parameters": [{ "name": "Depth", "max": 1, "volume": { "atMin": 1, "atMax": 0 } }] },
                { "path": "event:/B", "clips": ["b.ogg"], "loop": true, "fadeOut": 1 },
            ] }
            """,
            "project.json",
            []);
        system = new AudioSystem(project, device, "/audio");
    }

    public void Dispose()
    {
        system.Dispose();
        device.Dispose();
    }

    [Fact]
    public void Volume_and_parameters_carry_over_to_the_next_event()
    {
        var emitter = new AudioEmitter(system) { EventPath = "event:/A" };
        emitter.Play();
        emitter.Volume = 0.25f;
        emitter.SetParameter("Depth", 0.5f);

        emitter.EventPath = "event:/B";
        emitter.Play();
        system.Update(0.01f);

        Assert.Equal(0.25f, emitter.Instance!.Volume);
        Assert.Same(system.GetEvent("event:/B"), emitter.Event);
        // Event A has a fade-out of one second and only 0.01 seconds have passed, so it is still
        // fading while B plays.
        Assert.Equal(PlaybackState.Stopping, system.ActiveInstances.Single(i => i.Description.Path == "event:/A").State);

        emitter.EventPath = "event:/A";
        emitter.Play();
        system.Update(0.01f);
        // B declares no Depth, yet the emitter remembered 0.5 for A. That is halfway from gain 1
        // to gain 0, so the output is 0.25 × 0.5 = 0.125.
        Assert.Equal(0.25f * 0.5f, emitter.Instance!.OutputGain, 4);
    }

    [Fact]
    public void Stop_honours_the_emitters_fade_setting()
    {
        var fading = new AudioEmitter(system) { EventPath = "event:/A" };
        var cutting = new AudioEmitter(system) { EventPath = "event:/B", AllowFadeOut = false };
        fading.Play();
        cutting.Play();

        fading.Stop();
        cutting.Stop();

        // Both events fade out over one second and no Update has run, so the different results
        // come from AllowFadeOut alone. An instance that is fading still counts as playing.
        Assert.True(fading.IsPlaying);
        Assert.False(cutting.IsPlaying);
    }

    [Fact]
    public void Playing_an_unknown_path_throws_and_changes_nothing()
    {
        var emitter = new AudioEmitter(system) { EventPath = "event:/A" };
        emitter.Play();

        emitter.EventPath = "event:/Missing";
        var error = Assert.Throws<AudioEventNotFoundException>(emitter.Play);

        Assert.Equal("event:/Missing", error.EventPath);
        // Event follows the new path, which leads to nothing, while the instance of A started
        // earlier plays on.
        Assert.Null(emitter.Event);
        Assert.True(emitter.IsPlaying);
    }
}
