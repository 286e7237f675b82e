/*
 * Runs the audio system against a device that records voices instead of playing them. A test looks
 * up an event, creates and starts an instance, advances time with Update, then inspects the
 * instance and the recorded voices. Update is where fades, parameter seeks, volume changes and
 * ended clips take effect, so most assertions follow a call to it. Voices are listed in the order
 * they were created, which makes index 0 the first sound started in a test.
 */
using Quorvel.Engine.Audio;
using Quorvel.Engine.Audio.Project;
using Quorvel.Engine.Core;

namespace Quorvel.Engine.Tests.Audio;

public sealed class AudioSystemTests : IDisposable
{
    /// <summary>
    /// The numbers here feed the expected values below. bus:/Music/Story has no volume or VCA of
    /// its own, so what it contributes to the gain comes from its parent bus:/Music.
    /// </summary>
    private const string PROJECT = """
        {
          "vcas": ["vca:/Music", "vca:/SFX"],
          "buses": [{ "path": "bus:/Music", "vca": "vca:/Music", "volume": 0.5 }, { "path": "bus:/Music/Story" }],
          "globalParameters": [{ "name": "Tension", "max": 1, "volume": { "atMin": 1, "atMax": 0.25 } }],
          "events": [
            { "path": "event:/Theme", "bus": "bus:/Music/Story", "clips": ["theme.ogg"], "loop": true, "stream": true, "fadeOut": 2,
              "parameters": [{ "name": "Calm", "max": 1, "default": 1, "seekSpeed": 0.5, "pitch": { "atMin": 0.5, "atMax": 1 } }] },
            { "path": "event:/Steps", "clips": ["s1.wav", "s2.wav", "s3.wav"], "pick": "sequential" },
            { "path": "event:/Drips", "clips": ["d1.wav", "d2.wav", "d3.wav"], "volume": { "min": 0.2, "max": 0.4 }, "pitch": { "min": 0.9, "max": 1.1 } },
            { "path": "event:/Dread", "clips": ["dread.wav"], "globalParameters": ["Tension"] },
            { "path": "event:/Broken", "clips": ["broken.wav"] },
            { "path": "event:/BrokenLoop", "clips": ["broken.wav"], "loop": true },
          ],
        }
        """;

    private readonly RecordingAudioDevice device = new();
    private readonly AudioSystem system;

    public AudioSystemTests()
    {
        var problems = new List<string>();
        // The fixed seed makes random clip, volume and pitch draws repeat from run to run.
        // Checking the problem list here stops a mistake in the project text from surfacing as a
        // puzzling failure in some test.
        system = new AudioSystem(AudioProjectLoader.Parse(PROJECT, "project.json", problems), device, "/content/audio", seed: 7);
        Assert.Empty(problems);
    }

    public void Dispose()
    {
        // The system goes first because its voices belong to the device.
        system.Dispose();
        device.Dispose();
    }

    [Fact]
    public void Gain_multiplies_instance_bus_chain_vca_and_master()
    {
        var theme = Start("event:/Theme");
        theme.Volume = 0.8f;
        system.GetVca("vca:/Music")!.Volume = 0.5f;
        system.MasterBus.Volume = 0.5f;

        system.Update(0.016f);

        // The factors are the instance's 0.8, the 0.5 of bus:/Music, the VCA's 0.5 and the
        // master's 0.5, giving 0.1.
        Assert.Equal(0.8f * 0.5f * 0.5f * 0.5f, device.Voices[0].Gain, 5);
        Assert.True(device.Voices[0].Looping);
        Assert.Equal("/content/audio/theme.ogg", device.Voices[0].Clip.Path);
    }

    [Fact]
    public void Lookups_by_unknown_path_find_nothing()
    {
        Assert.Null(system.GetEvent("event:/Nope"));
        Assert.Null(system.GetBus("bus:/Nope"));
        Assert.Null(system.GetVca("vca:/Ambience"));
        // Repeated lookups must return the same object; otherwise a volume set through one
        // reference would be missing from another.
        Assert.Same(system.GetEvent("event:/Theme"), system.GetEvent("event:/Theme"));
        Assert.Same(system.GetBus("bus:/Music"), system.GetBus("bus:/Music/Story")!.Parent);
    }

    [Fact]
    public void Sequential_pick_cycles_and_random_pick_never_repeats()
    {
        var steps = system.GetEvent("event:/Steps")!.CreateInstance();
        var drips = system.GetEvent("event:/Drips")!.CreateInstance();
        for (var i = 0; i < 12; i++)
        {
            // Starting the same instance again creates a new voice each time, without an Update in
            // between, so twelve rounds record twelve voices per event.
            steps.Start();
            drips.Start();
        }

        var stepFiles = device.Voices.Where(v => v.FileName.StartsWith('s')).Select(v => v.FileName).ToList();
        var dripVoices = device.Voices.Where(v => v.FileName.StartsWith('d')).ToList();
        // With three clips the index i % 3 + 1 gives s1, s2, s3, s1 and so on.
        Assert.Equal(Enumerable.Range(0, 12).Select(i => $"s{(i % 3) + 1}.wav"), stepFiles);
        // Zipping the list with itself shifted by one pairs each voice with its successor, which
        // is enough to catch a clip picked twice in a row.
        Assert.All(dripVoices.Zip(dripVoices.Skip(1)), pair => Assert.NotEqual(pair.First.FileName, pair.Second.FileName));
        Assert.All(dripVoices, v => Assert.InRange(v.Gain, 0.2f, 0.4f));
        Assert.All(dripVoices, v => Assert.InRange(v.Pitch, 0.9f, 1.1f));
        // The range checks above would also pass if one value were drawn and reused for every
        // start.
        Assert.True(dripVoices.Select(v => v.Gain).Distinct().Count() > 1, "the gain is drawn anew at each start");
    }

    [Fact]
    public void Stop_with_fade_ramps_to_silence_over_the_events_fade_out_then_frees_the_voice()
    {
        var theme = Start("event:/Theme");
        system.Update(0.01f);
        var fullGain = device.Voices[0].Gain;

        theme.Stop(StopMode.AllowFadeOut);
        system.Update(1f);

        Assert.Equal(PlaybackState.Stopping, theme.State);
        // The event fades over 2 seconds, so after 1 second half of the gain is left. The next
        // update passes the end of the fade and the voice is released.
        Assert.Equal(fullGain / 2, device.Voices[0].Gain, 3);
        system.Update(1.01f);
        Assert.Equal(PlaybackState.Stopped, theme.State);
        Assert.True(device.Voices[0].Disposed);
        Assert.Empty(system.ActiveInstances);
    }

    [Fact]
    public void Immediate_stop_and_stop_while_paused_silence_at_once()
    {
        var a = Start("event:/Theme");
        var b = Start("event:/Theme");
        b.Paused = true;

        a.Stop(StopMode.Immediate);
        // A paused instance is already silent, so it stops at once even though a fade is allowed.
        // No Update runs before the checks.
        b.Stop(StopMode.AllowFadeOut);

        Assert.All(device.Voices, v => Assert.True(v.Disposed));
        Assert.False(a.IsPlaying || b.IsPlaying);
    }

    [Fact]
    public void Pause_holds_and_resume_continues_the_same_voice()
    {
        var theme = Start("event:/Theme");

        theme.Paused = true;
        system.Update(5f);
        Assert.True(theme.IsPlaying);
        Assert.True(device.Voices[0].Paused);

        theme.Paused = false;
        system.Update(0.1f);
        // A second voice would mean that resuming had restarted the sound from the beginning.
        Assert.Single(device.Voices);
        Assert.True(device.Voices[0].IsPlaying);
    }

    [Fact]
    public void A_one_shot_stops_when_its_clip_ends()
    {
        var steps = Start("event:/Steps");
        system.Update(0.1f);
        Assert.True(steps.IsPlaying);

        // The recorded voice never ends by itself. ReachEnd marks the clip as finished, and the
        // instance notices it in the following Update.
        device.Voices[0].ReachEnd();
        system.Update(0.1f);

        Assert.False(steps.IsPlaying);
        Assert.True(device.Voices[0].Disposed);
    }

    [Fact]
    public void Parameter_seeks_at_its_speed_and_drives_pitch()
    {
        var theme = Start("event:/Theme");

        Assert.True(theme.SetParameter("Calm", 0f));
        Assert.False(theme.SetParameter("Unknown", 1f));
        system.Update(1f);

        // Calm starts at 1 and moves by 0.5 per second, so it is at 0.5 after one second. Pitch
        // runs from 0.5 to 1 along with it and is then 0.75.
        Assert.Equal(0.5f, theme.GetParameter("Calm"));
        Assert.Equal(0.75f, device.Voices[0].Pitch, 4);
        // Two more seconds would carry the value past the target by 0.5; it must halt at 0
        // instead.
        system.Update(2f);
        Assert.Equal(0f, theme.GetParameter("Calm"));
        Assert.Equal(0.5f, device.Voices[0].Pitch, 4);
    }

    [Fact]
    public void Global_parameter_scales_the_events_that_listen()
    {
        var dread = Start("event:/Dread");
        var steps = Start("event:/Steps");

        Assert.True(system.SetGlobalParameter("Tension", 1f));
        Assert.False(system.SetGlobalParameter("", 1f));
        system.Update(0.01f);

        // Only event:/Dread lists Tension, whose gain is 0.25 at the maximum of 1. The steps event
        // does not listen to it and keeps its full gain.
        Assert.Equal(0.25f, dread.OutputGain, 4);
        Assert.Equal(1f, steps.OutputGain, 4);
    }

    [Fact]
    public void A_broken_clip_is_reported_once_and_the_event_stays_silent()
    {
        device.BrokenFiles.Add("broken.wav");
        using var log = new LogRecorder();

        var oneShot = Start("event:/Broken");
        var loop = Start("event:/BrokenLoop");
        Start("event:/Broken");
        system.Update(0.1f);

        // Three starts across two events use the same broken clip, yet it may be logged only once.
        Assert.Equal(1, log.Count(LogLevel.Error, "broken.wav"));
        Assert.Empty(device.Voices);
        // Without a voice a one-shot has nothing to wait for and ends, whereas a loop stays active
        // until it is stopped.
        Assert.False(oneShot.IsPlaying);
        Assert.True(loop.IsPlaying, "a looping event keeps its place on a channel even when silent");
    }

    /// <summary>
    /// The path must be one declared in PROJECT, because the lookup returns null for others.
    /// </summary>
    private EventInstance Start(string path)
    {
        var instance = system.GetEvent(path)!.CreateInstance();
        instance.Start();
        return instance;
    }
}
