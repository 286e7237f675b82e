/*
 * Works out sample rate, channel count and length in seconds from a sound file's headers, without
 * decoding audio. Read looks at the first bytes and hands the open stream to ReadWav or ReadOgg,
 * according to the signature and not the file extension. Each one moves the stream position
 * itself, so neither depends on where Read left it. I/O and access errors, like format errors,
 * reach the caller as AudioClipException, which carries the path and a reason.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quorvel.Engine.Audio;

/// <summary>
/// Reads the header of a WAV or Ogg Vorbis file: enough to reject missing or damaged files before a
/// native decoder sees them, and to know a clip's length without decoding it (the null device needs that
/// so one-shots end on time).
/// </summary>
public readonly record struct AudioFileInfo(int SampleRate, int Channels, float Duration)
{
    private const int OGG_TAIL_BYTES = 65536;

    /// <summary>Reads the header of <paramref name="path"/>.</summary>
    /// <exception cref="AudioClipException">Missing, unreadable, or neither a valid WAV nor Ogg Vorbis file.</exception>
    public static AudioFileInfo Read(string path)
    {
        if (!File.Exists(path))
        {
            throw new AudioClipException(path, "file not found");
        }

        try
        {
            using var stream = File.OpenRead(path);
            // Sized to the file when that is under 4096 bytes, since ReadExactly throws if it
            // cannot fill the buffer. An empty file gives an empty array and ends at the
            // unknown-format error below.
            var head = new byte[Math.Min(stream.Length, 4096)];
            stream.ReadExactly(head);
            if (head.Length >= 12 && Tag(head, 0) == "RIFF" && Tag(head, 8) == "WAVE")
            {
                return ReadWav(path, stream);
            }

            if (head.Length >= 4 && Tag(head, 0) == "OggS")
            {
                return ReadOgg(path, stream, head);
            }

            throw new AudioClipException(path, "expected a WAV (RIFF/WAVE) or Ogg Vorbis file");
        }
        catch (IOException e)
        {
            throw new AudioClipException(path, e.Message);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new AudioClipException(path, e.Message);
        }
    }

    private static AudioFileInfo ReadWav(string path, FileStream stream)
    {
        // The first chunk follows the 12 bytes of "RIFF", size and "WAVE".
        stream.Position = 12;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> fmt = stackalloc byte[16];
        int sampleRate = 0, channels = 0, byteRate = 0;
        while (stream.Read(chunk) == 8)
        {
            var id = Encoding.ASCII.GetString(chunk[..4]);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (id == "fmt ")
            {
                if (size < 16 || stream.Read(fmt) != 16)
                {
                    throw new AudioClipException(path, "WAV format chunk is truncated");
                }

                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                sampleRate = (int)BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
                byteRate = (int)BinaryPrimitives.ReadUInt32LittleEndian(fmt[8..]);
                // 16 bytes of the chunk are already read, so only the rest is skipped, plus the
                // pad byte that follows an odd size. A size of 18 skips 2 more.
                stream.Position += size - 16 + (size & 1);
            }
            else if (id == "data")
            {
                if (byteRate <= 0 || channels <= 0 || sampleRate <= 0)
                {
                    throw new AudioClipException(path, "WAV data comes before a valid format chunk");
                }

                // A declared size beyond the end of the file is cut to the bytes present. With
                // 352800 bytes at 176400 bytes per second the length is 2 seconds.
                var available = Math.Min(size, stream.Length - stream.Position);
                return new AudioFileInfo(sampleRate, channels, (float)available / byteRate);
            }
            else
            {
                stream.Position += size + (size & 1);
            }
        }

        throw new AudioClipException(path, "WAV file has no data chunk");
    }

    private static AudioFileInfo ReadOgg(string path, FileStream stream, byte[] head)
    {
        // First page: 27-byte header, segment table, then the Vorbis identification packet.
        if (head.Length < 28)
        {
            throw new AudioClipException(path, "Ogg page header is truncated");
        }

        // Byte 26 counts the one-byte entries of the segment table. With one entry the packet
        // starts at 28, and 44 bytes are needed to reach the end of its sample rate.
        var packet = 27 + head[26];
        if (head.Length < packet + 16 || head[packet] != 1 || Encoding.ASCII.GetString(head, packet + 1, 6) != "vorbis")
        {
            throw new AudioClipException(path, "Ogg stream is not Vorbis audio");
        }

        var channels = head[packet + 11];
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(packet + 12));
        if (channels == 0 || sampleRate <= 0)
        {
            throw new AudioClipException(path, "Vorbis header has no channels or sample rate");
        }

        var tailLength = (int)Math.Min(stream.Length, OGG_TAIL_BYTES);
        var tail = new byte[tailLength];
        stream.Position = stream.Length - tailLength;
        stream.ReadExactly(tail);
        // Searches backwards so that the last page is found first. Starting 14 bytes before the
        // end leaves room for the 8-byte position read at offset 6.
        for (var i = tail.Length - 14; i >= 0; i--)
        {
            if (tail[i] == 'O' && tail[i + 1] == 'g' && tail[i + 2] == 'g' && tail[i + 3] == 'S')
            {
                // The granule position counts samples per channel up to the end of this page, so
                // 96000 at 48000 Hz is 2 seconds. Zero or less ends the search and leads to the
                // exception below.
                var granule = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(i + 6));
                if (granule <= 0)
                {
                    break;
                }

                return new AudioFileInfo(sampleRate, channels, (float)((double)granule / sampleRate));
            }
        }

        throw new AudioClipException(path, "Ogg stream has no final page with a sample position (truncated?)");
    }

    private static string Tag(byte[] bytes, int offset) => Encoding.ASCII.GetString(bytes, offset, 4);
}
