/*
 * Checks how VolumeSettings reach the master bus and the three VCAs. Assigning a property is
 * enough: the manager applies it without a further call or frame. The tests cover the mapping, the
 * values at startup, clamping, the effects sample and the reapplying after a discard, reading most
 * results through Gain.
 */
using Quorvel.Game.Audio;

namespace Quorvel.Game.Tests.Audio;

public sealed class VolumeTests : IDisposable
{
    private readonly AudioTestWorld world = new();

    public void Dispose() => world.Dispose();

    public static TheoryData<Action<VolumeSettings, float>, string> Settings => new()
    {
        { (s, v) => s.MasterVolume = v, "bus:/" },
        { (s, v) => s.MusicVolume = v, "vca:/Music" },
        { (s, v) => s.SfxVolume = v, "vca:/SFX" },
        { (s, v) => s.AmbienceVolume = v, "vca:/Ambience" },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void A_setting_reaches_its_bus_or_vca_as_a_linear_gain(Action<VolumeSettings, float> set, string path)
    {
        set(world.Volumes, 0.5f);

        Assert.Equal(0.5f, Gain(path));
        // Counts all four targets: the chosen one must be at 0.5 and the other three still at 1,
        // so a setting that moved a second target would bring the count below 4.
        Assert.Equal(4, new[] { "bus:/", "vca:/Music", "vca:/SFX", "vca:/Ambience" }.Count(p => Gain(p) == (p == path ? 0.5f : 1f)));
    }

    [Fact]
    public void The_volumes_of_the_settings_apply_when_the_manager_starts_and_scale_what_plays()
    {
        // The field's world is closed first so that two worlds never exist together. Dispose runs
        // on it again after the test, so it has to tolerate a second call.
        world.Dispose();
        using var later = new AudioTestWorld(new VolumeSettings { MasterVolume = 0.5f, MusicVolume = 0.5f });

        later.Manager.PlayMusicEvent("A");
        later.Host.StepSeconds(1f);

        // Master and music gains multiply: 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, later.PlayingVoices("a.ogg").Single().Gain, 3);
    }

    /// <summary>
    /// NaN needs its own case because every ordered comparison with it is false, so an ordinary
    /// clamp would let it through.
    /// </summary>
    [Theory]
    [InlineData(4f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void A_volume_outside_zero_to_one_is_held_inside(float setting, float gain)
    {
        world.Volumes.MusicVolume = setting;

        Assert.Equal(gain, Gain("vca:/Music"));
    }

    [Fact]
    public void Moving_the_effects_volume_restarts_the_sample_each_time()
    {
        world.Volumes.SfxVolume = 0.9f;
        world.Volumes.SfxVolume = 0.8f;
        world.Volumes.SfxVolume = 0.7f;

        // Each change starts a new voice and stops the previous one, leaving three voices with one
        // playing.
        var samples = world.Device.Voices.Where(v => v.FileName == "sample.wav").ToList();
        Assert.Equal(3, samples.Count);
        Assert.Equal(1, samples.Count(v => v.IsPlaying));
    }

    [Fact]
    public void Discarding_settings_reapplies_all_volumes()
    {
        world.Volumes.MusicVolume = 0.3f;
        // Moves the VCA behind the settings' back, so 0.3 can return only if the discard event
        // writes it again.
        world.System.GetVca("vca:/Music")!.Volume = 1f;

        world.Volumes.OnSettingsDiscarded.Invoke();

        Assert.Equal(0.3f, Gain("vca:/Music"));
    }

    private float Gain(string path) => path.StartsWith("bus:", StringComparison.Ordinal) ? world.System.GetBus(path)!.Volume : world.System.GetVca(path)!.Volume;
}
