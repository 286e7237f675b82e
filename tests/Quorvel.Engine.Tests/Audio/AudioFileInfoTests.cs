/*
 * Verifies that sample rate, channels and length are read from the headers of WAV and Ogg Vorbis
 * files, and that unusable files raise an AudioClipException naming the path and the reason. The
 * sound files are generated by TestSoundFiles and written to a folder that is deleted after each
 * test.
 */
using Quorvel.Engine.Audio;

namespace Quorvel.Engine.Tests.Audio;

public sealed class AudioFileInfoTests : IDisposable
{
    private readonly string folder = TestSoundFiles.NewFolder();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Reads_length_of_wav_and_ogg()
    {
        var wav = Write("a.wav", TestSoundFiles.Wav(1.5f, 22050));
        // The final granule position of a Vorbis stream is its total sample count, so 44100 × 3
        // samples at 44100 per second last three seconds.
        var ogg = Write("b.ogg", TestSoundFiles.OggVorbis(44100, finalGranule: 44100 * 3));

        var wavInfo = AudioFileInfo.Read(wav);
        var oggInfo = AudioFileInfo.Read(ogg);

        Assert.Equal((22050, 1), (wavInfo.SampleRate, wavInfo.Channels));
        Assert.Equal(1.5f, wavInfo.Duration, 3);
        Assert.Equal(44100, oggInfo.SampleRate);
        Assert.Equal(3f, oggInfo.Duration, 3);
    }

    /// <summary>
    /// Each row gives a file name, its content and a part of the expected reason. A final granule
    /// of 0 gives no length, so that file is reported as truncated.
    /// </summary>
    public static TheoryData<string, byte[], string> BrokenFiles => new()
    {
        { "empty.wav", [], "expected a WAV" },
        { "text.ogg", "not a sound at all"u8.ToArray(), "expected a WAV" },
        { "nodata.wav", TestSoundFiles.Wav(1f, withData: false), "no data chunk" },
        { "video.ogg", TestSoundFiles.OggVorbis(44100, 100, vorbis: false), "not Vorbis" },
        { "cut.ogg", TestSoundFiles.OggVorbis(44100, finalGranule: 0), "truncated" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Rejects_damaged_files_naming_the_file(string name, byte[] content, string reason)
    {
        var path = Write(name, content);

        var error = Assert.Throws<AudioClipException>(() => AudioFileInfo.Read(path));

        Assert.Equal(path, error.Path);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void Rejects_missing_file()
    {
        // A missing file is reported with the same exception type as a damaged one, so callers
        // need only one catch.
        var error = Assert.Throws<AudioClipException>(() => AudioFileInfo.Read(Path.Combine(folder, "gone.ogg")));
        Assert.Contains("not found", error.Message, StringComparison.Ordinal);
    }

    private string Write(string name, byte[] content)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, content);
        return path;
    }
}
