using System.Buffers.Binary;
using System.Text;

namespace Quorvel.Engine.Tests.Audio;

/// <summary>Writes tiny but well-formed sound files (and damaged ones) for tests.</summary>
public static class TestSoundFiles
{
    /// <summary>A 16-bit PCM mono WAV of silence.</summary>
    public static byte[] Wav(float seconds, int sampleRate = 22050, bool withData = true)
    {
        var dataBytes = withData ? (int)(seconds * sampleRate) * 2 : 0;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        if (withData)
        {
            writer.Write("data"u8);
            writer.Write(dataBytes);
            writer.Write(new byte[dataBytes]);
        }

        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>The pages of an Ogg Vorbis stream that a header probe reads: identification, then a last page at <paramref name="finalGranule"/>.</summary>
    public static byte[] OggVorbis(int sampleRate, long finalGranule, bool vorbis = true)
    {
        var ident = new byte[30];
        ident[0] = 1;
        Encoding.ASCII.GetBytes(vorbis ? "vorbis" : "theora").CopyTo(ident, 1);
        ident[11] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(ident.AsSpan(12), sampleRate);
        ident[29] = 1;
        return [.. Page(0, ident), .. Page(finalGranule, new byte[40])];
    }

    private static byte[] Page(long granule, byte[] packet)
    {
        var page = new byte[27 + 1 + packet.Length];
        Encoding.ASCII.GetBytes("OggS").CopyTo(page, 0);
        BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(6), granule);
        page[26] = 1;
        page[27] = (byte)packet.Length;
        packet.CopyTo(page, 28);
        return page;
    }

    /// <summary>A fresh folder under the temp folder; delete it when done.</summary>
    public static string NewFolder()
    {
        var path = Path.Combine(Path.GetTempPath(), "quorvel-audio-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }
}
