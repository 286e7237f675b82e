/*
 * Takes an audio device through play, pause, resume and stop, on whatever the machine offers.
 * RaylibAudioDevice.Create gives either the real device or a silent one, and both must pass the
 * same checks before the last branch tests which one it was against the log. The sounds are small
 * WAV files written to a temporary folder, and LineSink gathers the log lines.
 */
using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.Raylib.Audio;

namespace Quorvel.Smoke.Tests.Audio;

[Collection(DisplayCollection.NAME)]
public sealed class RaylibAudioDeviceTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quorvel-raylib-audio-" + Guid.NewGuid().ToString("N"));

    public RaylibAudioDeviceTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Opens_the_sound_device_or_falls_back_to_silence_with_one_notice()
    {
        // The sink is attached before Create and removed right after it, even on failure, so only
        // lines logged in between are counted.
        var sink = new LineSink();
        Debug.AddSink(sink);
        IAudioDevice device;
        try
        {
            device = RaylibAudioDevice.Create();
        }
        finally
        {
            Debug.RemoveSink(sink);
        }

        using (device)
        {
            var clip = device.LoadClip(WriteWav("beep.wav"), streamed: false);
            using var voice = device.CreateVoice(clip);
            // A looping voice: a real device may finish a short one-shot before the next line runs.
            voice.Play(loop: true);
            device.Update(1f / 60);
            Assert.True(voice.IsPlaying);
            voice.Stop();
            Assert.False(voice.IsPlaying);

            var stream = device.LoadClip(WriteWav("stream.wav"), streamed: true);
            using var music = device.CreateVoice(stream);
            music.Play(loop: true);
            device.Update(1f / 60);
            Assert.True(music.IsPlaying);
            // Pause and Resume are each followed by an update before the state is read; Stop above
            // is checked without one.
            music.Pause();
            device.Update(1f / 60);
            Assert.False(music.IsPlaying);
            music.Resume();
            device.Update(1f / 60);
            Assert.True(music.IsPlaying);

            // A missing file must throw on the silent device too, so a bad path shows up on
            // machines without sound.
            Assert.Throws<AudioClipException>(() => device.LoadClip(Path.Combine(folder, "missing.ogg"), streamed: true));
            if (device.IsAvailable)
            {
                Assert.IsType<RaylibAudioDevice>(device);
                Assert.DoesNotContain(sink.Lines, l => l.Contains(RaylibAudioDevice.AUDIO_OFF_MESSAGE, StringComparison.Ordinal));
            }
            else
            {
                Assert.IsType<NullAudioDevice>(device);
                Assert.Single(sink.Lines, l => l.Contains(RaylibAudioDevice.AUDIO_OFF_MESSAGE, StringComparison.Ordinal));
            }

            // The clip is released while its stopped voice still exists; the voices go at the end
            // of the block and the device last.
            clip.Dispose();
        }
    }

    private string WriteWav(string name)
    {
        const int RATE = 22050;
        var path = Path.Combine(folder, name);
        using var writer = new BinaryWriter(File.Create(path));
        // Half a second of mono 16-bit sound: 11025 samples, or 22050 bytes of data.
        var samples = RATE / 2;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 36 bytes of remaining header plus the
        // data, here 22086.
        writer.Write(36 + (samples * 2));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(RATE);
        writer.Write(RATE * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples * 2);
        for (var i = 0; i < samples; i++)
        {
            // A step of 0.1 radians a sample is a tone of about 351 Hz, and a peak of 3000 out of
            // 32767 keeps it quiet.
            writer.Write((short)(Math.Sin(i * 0.1) * 3000));
        }

        return path;
    }

    private sealed class LineSink : ILogSink
    {
        private readonly List<string> lines = [];

        public IReadOnlyList<string> Lines
        {
            get
            {
                // The lock and the copy let a test read the lines while another thread may still
                // be logging.
                lock (lines)
                {
                    return lines.ToArray();
                }
            }
        }

        public void Write(LogLevel level, string message)
        {
            lock (lines)
            {
                lines.Add(message);
            }
        }
    }
}
