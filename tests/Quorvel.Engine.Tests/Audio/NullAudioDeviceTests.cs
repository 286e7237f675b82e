/*
 * Drives the null audio device by hand: each test writes a short silent WAV, loads it as a clip
 * and moves playback on through Update, so no real time passes. xUnit builds a new instance for
 * each test, which gives each its own device and folder. Dispose then releases both.
 */
using Quorvel.Engine.Audio;

namespace Quorvel.Engine.Tests.Audio;

public sealed class NullAudioDeviceTests : IDisposable
{
    private readonly string folder = TestSoundFiles.NewFolder();
    private readonly NullAudioDevice device = new();

    public void Dispose()
    {
        device.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(false, 1f, 0.9f, true)]
    [InlineData(false, 1f, 1.1f, false)]
    [InlineData(false, 2f, 0.6f, false)]
    [InlineData(true, 1f, 30f, true)]
    public void Voices_run_for_their_clips_length_at_their_pitch(bool loop, float pitch, float elapsed, bool stillPlaying)
    {
        var voice = device.CreateVoice(device.LoadClip(WriteWav(1f), streamed: false));
        voice.SetPitch(pitch);
        voice.Play(loop);

        // At pitch 2 the one-second clip lasts 1 / 2 = 0.5 s, so 0.6 s is past its end.
        device.Update(elapsed);

        Assert.Equal(stillPlaying, voice.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_position()
    {
        var voice = device.CreateVoice(device.LoadClip(WriteWav(1f), streamed: true));
        voice.Play(loop: false);
        device.Update(0.5f);

        voice.Pause();
        device.Update(10f);
        voice.Resume();
        // The 10 s spent paused do not count: 0.5 + 0.4 = 0.9 s is still inside the clip, and 0.2
        // s more ends it.
        device.Update(0.4f);

        Assert.True(voice.IsPlaying);
        device.Update(0.2f);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void Rejects_missing_files_like_a_real_device()
    {
        Assert.Throws<AudioClipException>(() => device.LoadClip(Path.Combine(folder, "none.wav"), streamed: false));
        Assert.False(device.IsAvailable);
    }

    private string WriteWav(float seconds)
    {
        var path = Path.Combine(folder, "clip.wav");
        File.WriteAllBytes(path, TestSoundFiles.Wav(seconds));
        return path;
    }
}
