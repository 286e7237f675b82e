/*
 * Runs the Skia decoder on a small fixture that lies beside the test binaries. Most tests use the
 * decoder directly: Open comes first, because its stream info gives the size of the buffer that
 * DecodeFrame fills, and pixels are then compared with known colours. The last one goes through
 * VideoPlayer, whose static DecoderFactory it sets and clears again.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Skia.Video;
using Quorvel.Engine.Video;

namespace Quorvel.Engine.Tests.Video;

/// <summary>
/// The real decoder over a six-frame lossless WebP: a 6x6 square of a new colour moves 4 px right each
/// frame over a dark background, stored as small delta rectangles after the first frame.
/// </summary>
public sealed class SkiaVideoDecoderTests
{
    private static readonly string fixture = Path.Combine(AppContext.BaseDirectory, "Video", "Fixtures", "moving_square.webp");
    /// <summary>
    /// Indexed by frame number, so the order must match the fixture's frames.
    /// </summary>
    private static readonly (byte R, byte G, byte B)[] squareColours =
        [(255, 0, 0), (0, 255, 0), (255, 255, 0), (255, 0, 255), (0, 255, 255), (255, 255, 255)];
    private static readonly (byte R, byte G, byte B) background = (10, 20, 60);

    [Fact]
    public void Opening_reads_size_frame_count_and_durations()
    {
        using var decoder = new SkiaVideoDecoder(fixture);
        var stream = decoder.Open();

        Assert.Equal((32, 18), (stream.Width, stream.Height));
        Assert.Equal(6, stream.FrameCount);
        Assert.Equal(0.6, stream.Length, 6);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 0, 1 })] // playing through a loop
    [InlineData(new[] { 5, 0, 3, 3, 2 })] // seeks forwards, backwards and to the same frame
    [InlineData(new[] { 4 })] // a delta frame first: the codec rebuilds what it draws over
    public void EveryFrameIsWholeWhateverTheOrder(int[] order)
    {
        using var decoder = new SkiaVideoDecoder(fixture);
        var stream = decoder.Open();
        // One buffer serves all the frames, so pixels left over from an earlier one would show up
        // in the background checks.
        var pixels = new byte[stream.FrameBytes];

        foreach (var frame in order)
        {
            decoder.DecodeFrame(frame, pixels);
            // For frame 3 the square starts at x = 2 + 12 = 14 and is probed at x = 17, inside its
            // columns 14 to 19.
            var squareLeft = 2 + 4 * frame;
            Assert.Equal(squareColours[frame], Pixel(pixels, squareLeft + 3, 9));
            Assert.Equal(background, Pixel(pixels, 0, 0));
            Assert.Equal(background, Pixel(pixels, squareLeft + 3, 2));
            if (frame > 0)
            {
                // For frame 3 this is x = 13, which frame 2 covered with its columns 10 to 15. A
                // delta that failed to restore the background would leave colour here.
                Assert.Equal(background, Pixel(pixels, squareLeft - 1, 9)); // where the square was a frame ago
            }
        }
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("text")]
    [InlineData("truncated")]
    public void Unreadable_files_fail_with_a_reason_instead_of_crashing(string kind)
    {
        var path = Path.Combine(Path.GetTempPath(), $"clip-{kind}-{Guid.NewGuid():N}.webp");
        if (kind == "text")
        {
            File.WriteAllText(path, "this is not a video");
        }
        else if (kind == "truncated")
        {
            File.WriteAllBytes(path, File.ReadAllBytes(fixture)[..24]); // the container header and no picture
        }

        // Opening and decoding are caught together, since a damaged file may be noticed at either
        // step; both must give the same exception type.
        var failure = Record.Exception(() =>
        {
            using var decoder = new SkiaVideoDecoder(path);
            var stream = decoder.Open();
            var pixels = new byte[stream.FrameBytes];
            for (var i = 0; i < stream.FrameCount; i++)
            {
                decoder.DecodeFrame(i, pixels);
            }
        });

        Assert.IsType<VideoDecodeException>(failure);
        Assert.False(string.IsNullOrWhiteSpace(failure.Message));
        // For "missing" nothing was written, and File.Delete does not throw when the file is
        // absent.
        File.Delete(path);
    }

    [Fact]
    public void Player_decodes_the_clip_on_its_worker_and_holds_the_last_frame()
    {
        using var host = new HeadlessHost(fixedDelta: 1f / 60f);
        VideoPlayer.DecoderFactory = new SkiaVideoDecoderFactory();
        try
        {
            var player = new GameObject("video").AddComponent<VideoPlayer>();
            player.Clip = VideoClip.FromFile(fixture);
            var shown = new List<long>();
            player.SendFrameReadyEvents = true;
            player.onFrameReady.AddListener(shown.Add);
            player.Play();

            // The worker decodes in real time while the host's clock is stepped, so the loop needs
            // a wall-clock limit to fail rather than hang.
            var deadline = DateTime.UtcNow.AddSeconds(10);
            // IsPrepared is checked too, so that the loop cannot end before the clip has been
            // opened.
            while (player.IsPlaying || !player.IsPrepared)
            {
                Assert.True(DateTime.UtcNow < deadline);
                host.Step();
                Thread.Sleep(2);
            }

            Assert.Equal(5, player.Frame);
            // Not every index has to be shown; they may only never run backwards, and the last
            // must be 5.
            Assert.Equal(shown.Order(), shown);
            Assert.Equal(5, shown[^1]);
            Assert.Equal((32, 18), (player.Texture!.Width, player.Texture.Height));
        }
        finally
        {
            // The property is static, so a factory left in place would reach tests that run later.
            VideoPlayer.DecoderFactory = null;
        }
    }

    private static (byte R, byte G, byte B) Pixel(byte[] rgba, int x, int y)
    {
        // Rows are 32 pixels wide with four bytes a pixel: (17, 9) starts at (9 * 32 + 17) * 4 =
        // 1220. Alpha is not compared.
        var i = (y * 32 + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }
}
