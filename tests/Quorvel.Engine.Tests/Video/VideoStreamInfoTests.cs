/*
 * Checks the timing arithmetic of VideoStreamInfo on a clip with uneven frame durations, and the
 * sizes and durations its constructor must refuse.
 */
using Quorvel.Engine.Video;

namespace Quorvel.Engine.Tests.Video;

public sealed class VideoStreamInfoTests
{
    // Frames of 0.1, 0.3 and 0.2 s start at 0, 0.1 and 0.4.
    private static readonly VideoStreamInfo uneven = new(2, 2, [0.1, 0.3, 0.2]);

    [Theory]
    [InlineData(-1.0, 0)]
    [InlineData(0.0, 0)]
    [InlineData(0.0999, 0)]
    [InlineData(0.1, 1)]
    [InlineData(0.3999, 1)]
    [InlineData(0.4, 2)]
    [InlineData(0.6, 2)]
    [InlineData(9.0, 2)]
    public void Frame_at_finds_the_frame_shown_at_a_time(double time, int frame) => Assert.Equal(frame, uneven.FrameAt(time));

    [Fact]
    public void Length_and_starts_add_up_the_durations()
    {
        Assert.Equal(0.6, uneven.Length, 9);
        Assert.Equal(0.4, uneven.FrameStart(2), 9);
        // 2 × 2 pixels at four bytes each make 16.
        Assert.Equal(16, uneven.FrameBytes);
    }

    [Fact]
    public void Streams_without_frames_size_or_duration_are_refused()
    {
        // Each call breaks one rule only: zero width, no frames, then a zero duration behind a
        // valid one, so checking just the first would not do.
        Assert.Throws<ArgumentException>(() => new VideoStreamInfo(0, 2, [0.1]));
        Assert.Throws<ArgumentException>(() => new VideoStreamInfo(2, 2, []));
        Assert.Throws<ArgumentException>(() => new VideoStreamInfo(2, 2, [0.1, 0]));
    }
}
