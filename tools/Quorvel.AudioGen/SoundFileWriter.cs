/*
 * Turns an in-memory signal into a sound file. The WAV path writes a header and the samples
 * straight to disk, while the Ogg path first writes a temporary WAV beside the target, hands it to
 * an external ffmpeg process and deletes it afterwards. Ogg output therefore needs ffmpeg to be
 * startable by name.
 */
using System.Diagnostics;

namespace Quorvel.AudioGen;

/// <summary>Writes signals as 16-bit mono WAV, or as Ogg Vorbis through the ffmpeg program.</summary>
internal static class SoundFileWriter
{
    public static void Wav(Signal signal, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = signal.Length * 2;
        writer.Write("RIFF"u8);
        // The RIFF size counts what follows this field: 36 more header bytes plus the samples. A
        // signal of 1000 samples has 2000 data bytes and gives 2036.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Signal.RATE);
        writer.Write(Signal.RATE * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in signal.Samples)
        {
            // Clamping keeps the product inside the range of short, so a sample of 1.5 becomes
            // 32767.
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
    }

    /// <summary>Encodes with ffmpeg's libvorbis at a low quality setting: pads and noise beds survive it well.</summary>
    public static void Ogg(Signal signal, string path)
    {
        var temporary = Path.ChangeExtension(path, ".tmp.wav");
        Wav(signal, temporary);
        try
        {
            var start = new ProcessStartInfo("ffmpeg")
            {
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var argument in new[] { "-y", "-loglevel", "error", "-i", temporary, "-map_metadata", "-1", "-c:a", "libvorbis", "-q:a", "1", path })
            {
                start.ArgumentList.Add(argument);
            }

            using var process = Process.Start(start) ?? throw new InvalidOperationException("ffmpeg could not be started");
            // Read to the end before waiting: a full error pipe would block ffmpeg, and the wait
            // would not return.
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException($"ffmpeg failed on {path}: {errors}");
            }
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
