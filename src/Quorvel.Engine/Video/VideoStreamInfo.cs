namespace Quorvel.Engine.Video;

/// <summary>What a decoder learned when it opened a clip: picture size and the duration of every frame.</summary>
public sealed class VideoStreamInfo
{
    private readonly double[] frameStarts;

    /// <summary>Describes a stream; every frame duration must be positive.</summary>
    public VideoStreamInfo(int width, int height, IReadOnlyList<double> frameDurations)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentException($"a video picture needs a positive size, not {width}x{height}");
        }
        if (frameDurations.Count == 0)
        {
            throw new ArgumentException("a video needs at least one frame");
        }
        Width = width;
        Height = height;
        frameStarts = new double[frameDurations.Count];
        var time = 0.0;
        for (var i = 0; i < frameDurations.Count; i++)
        {
            frameStarts[i] = time;
            time += frameDurations[i] > 0 ? frameDurations[i] : throw new ArgumentException($"frame {i} has no duration");
        }
        Length = time;
    }

    /// <summary>A stream of <paramref name="frameCount"/> frames at a constant rate.</summary>
    public static VideoStreamInfo Constant(int width, int height, int frameCount, double framesPerSecond) =>
        new(width, height, Enumerable.Repeat(1 / framesPerSecond, frameCount).ToArray());

    /// <summary>Picture width in pixels.</summary>
    public int Width { get; }

    /// <summary>Picture height in pixels.</summary>
    public int Height { get; }

    /// <summary>Frames in one pass.</summary>
    public int FrameCount => frameStarts.Length;

    /// <summary>Length of one pass through the clip, in seconds.</summary>
    public double Length { get; }

    /// <summary>Average frames per second.</summary>
    public double FrameRate => FrameCount / Length;

    /// <summary>Bytes of one RGBA frame.</summary>
    public int FrameBytes => Width * Height * 4;

    /// <summary>When frame <paramref name="index"/> starts, in seconds from the clip's start.</summary>
    public double FrameStart(int index) => frameStarts[Math.Clamp(index, 0, FrameCount - 1)];

    /// <summary>The frame shown at <paramref name="time"/> seconds into one pass (clamped to the clip).</summary>
    public int FrameAt(double time)
    {
        var index = Array.BinarySearch(frameStarts, time);
        index = index >= 0 ? index : ~index - 1;
        return Math.Clamp(index, 0, FrameCount - 1);
    }
}
