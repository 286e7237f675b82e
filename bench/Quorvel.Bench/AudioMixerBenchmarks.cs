/*
 * Measures audio updates against a device that makes no sound and reads no files. Setup builds a
 * project in memory, publishes its AudioSystem as the current one and starts every event through a
 * manager, so the voices belong to the same code paths the game uses. MixerUpdate then advances
 * only that system, while FrameWithAllChannels steps the whole host. Both work on state that Setup
 * builds once and nothing rewinds between calls.
 */
using BenchmarkDotNet.Attributes;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Audio.Project;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Audio;

namespace Quorvel.Bench;

/// <summary>
/// The audio work of one frame with every channel busy: music and ambience mid-crossfade, the
/// environment playing, and ten effects on the pool, each event with a parameter seeking.
/// </summary>
[MemoryDiagnoser]
public class AudioMixerBenchmarks : IDisposable
{
    private HeadlessHost? host;
    private AudioSystem? system;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var project = new AudioProject
        {
            Vcas = ["vca:/Music", "vca:/SFX", "vca:/Ambience"],
            Buses = [new BusDefinition { Path = "bus:/Music", Vca = "vca:/Music" }, new BusDefinition { Path = "bus:/SFX", Vca = "vca:/SFX" }],
            GlobalParameters = [new ParameterDefinition { Name = "Hunger", SeekSpeed = 0.01f, Volume = new ParameterCurve { AtMin = 1f, AtMax = 0.5f } }],
        };
        foreach (var name in new[] { "M1", "M2", "A1", "A2", "E1", "Fx" })
        {
            // The first letter picks the bus: M1 and M2 go to bus:/Music, while A1, A2, E1 and Fx
            // all share bus:/SFX. Looping keeps an event from running out while it is being
            // measured.
            project.Events.Add(new EventDefinition
            {
                Path = "event:/" + name,
                Bus = name.StartsWith('M') ? "bus:/Music" : "bus:/SFX",
                Clips = [name + ".ogg"],
                Loop = true,
                Parameters = [new ParameterDefinition { Name = "Depth", SeekSpeed = 0.01f, Pitch = new ParameterCurve { AtMin = 1f, AtMax = 0.9f } }],
                GlobalParameters = ["Hunger"],
            });
        }

        system = new AudioSystem(project, new SilentDevice(), ".");
        // Create is handed only volume settings, so the system is published here before the
        // manager exists.
        AudioSystem.Current = system;
        var manager = AudioManagerPrefab.Create(new VolumeSettings());
        manager.PlayMusicEvent("M1");
        manager.PlayAmbientEvent("A1");
        manager.PlayAmbientEnviroEvent("E1");
        // These frames let M1 and A1 get under way, so that M2 and A2 below start over something
        // already playing and cause crossfades.
        host.Step(30);
        manager.PlayMusicEvent("M2");
        manager.PlayAmbientEvent("A2");
        for (var i = 0; i < 10; i++)
        {
            manager.PlayOneShotEvent("Fx");
        }

        // Runs after all the starts, since an instance created later would miss the new target.
        // The count is M1, M2, A1, A2 and E1 plus ten Fx, which makes 15.
        foreach (var instance in system.ActiveInstances)
        {
            instance.SetParameter("Depth", 1f);
        }

        system.SetGlobalParameter("Hunger", 1f);
    }

    [GlobalCleanup]
    public void Cleanup() => Dispose();

    public void Dispose()
    {
        host?.Dispose();
        // Clearing the field makes a second Dispose harmless, as Cleanup also ends up here.
        host = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>The middleware alone: fades, parameter seeks and gains of the 15 live instances.</summary>
    [Benchmark]
    public void MixerUpdate() => system!.Update(1f / 60f);

    /// <summary>A whole headless frame, crossfade ramps and the manager's own update included.</summary>
    [Benchmark]
    public void FrameWithAllChannels() => host!.Step();

    private sealed class SilentDevice : IAudioDevice
    {
        public bool IsAvailable => true;

        /// <summary>
        /// The path is only stored, so names such as M1.ogg need no file behind them.
        /// </summary>
        public IAudioClip LoadClip(string path, bool streamed) => new Clip(path, streamed);

        public IAudioVoice CreateVoice(IAudioClip clip) => new Voice();

        public void Update(float deltaTime)
        {
        }

        public void Dispose()
        {
        }

        private sealed record Clip(string Path, bool Streamed) : IAudioClip
        {
            public float Duration => 60f;

            public void Dispose()
            {
            }
        }

        private sealed class Voice : IAudioVoice
        {
            /// <summary>
            /// Changes only through the four calls below. A voice never finishes by itself,
            /// whatever the loop flag or the clip's Duration, so it stays busy until it is stopped
            /// or paused.
            /// </summary>
            public bool IsPlaying { get; private set; }

            public void Play(bool loop) => IsPlaying = true;

            public void Stop() => IsPlaying = false;

            public void Pause() => IsPlaying = false;

            public void Resume() => IsPlaying = true;

            public void SetGain(float gain)
            {
            }

            public void SetPitch(float pitch)
            {
            }

            public void Dispose()
            {
            }
        }
    }
}
