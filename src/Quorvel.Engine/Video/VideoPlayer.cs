using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Video;

/// <summary>
/// Plays a <see cref="VideoClip"/> into a texture. <see cref="Prepare"/> opens the clip (off the main
/// thread when the decoder asks for it) and raises <see cref="onPrepareCompleted"/> on the main loop;
/// <see cref="Play"/> prepares first when needed. Playback follows game time and skips frames rather
/// than fall behind. A looping clip raises <see cref="onLoopPointReached"/> at every wrap; a clip that
/// does not loop raises it at its end, stops and holds its last frame. Stopping keeps the picture
/// until <see cref="ReleaseTexture"/>. A clip that cannot be decoded is logged once and plays its
/// poster still instead; nothing here throws or blocks on a bad clip.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "A component ends with OnDestroy, which stops and so disposes the frame source.")]
public sealed partial class VideoPlayer : Component
{
    /// <summary>
    /// Frames on the worker thread: one decoded ahead while the next decodes. A frame takes a few ms
    /// against 33–42 ms between frames, so a deeper ring would only hold more megabytes.
    /// </summary>
    public const int RING_CAPACITY = 2;

    /// <summary>Raised on the main loop when a preparation has finished (also when it fell back to the poster).</summary>
    public readonly GameEvent onPrepareCompleted = new();

    /// <summary>Raised when playback reaches the end of the clip, or wraps when looping.</summary>
    public readonly GameEvent onLoopPointReached = new();

    /// <summary>Raised with the frame index each time a new frame reaches the texture, while <see cref="SendFrameReadyEvents"/> is on.</summary>
    public readonly GameEvent<long> onFrameReady = new();

    private VideoClip? clip;
    private bool looping;

    /// <summary>The decoders of this run; null when the backend installed none, and then every clip shows its poster.</summary>
    public static IVideoDecoderFactory? DecoderFactory
    {
        get => decoderFactory.Value;
        set => decoderFactory.Value = value;
    }

    private static readonly ContextLocal<IVideoDecoderFactory> decoderFactory = new(inherit: true);

    /// <summary>The clip to play. Changing it stops the current one (the picture stays until new frames arrive).</summary>
    public VideoClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
            {
                return;
            }
            Stop();
            clip = value;
        }
    }

    /// <summary>Start playing when the object becomes active and enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Whether playback wraps to the first frame at the end; it may change while playing.</summary>
    public bool IsLooping
    {
        get => looping;
        set
        {
            looping = value;
            if (source is not null)
            {
                source.Looping = value;
            }
        }
    }

    /// <summary>Whether <see cref="onFrameReady"/> is raised.</summary>
    public bool SendFrameReadyEvents { get; set; }

    /// <summary>The picture; null until the first frame arrives or after <see cref="ReleaseTexture"/>.</summary>
    public ITexture? Texture { get; private set; }

    /// <summary>The clip is open and its frames can be shown; false again after <see cref="Stop"/> or a clip change.</summary>
    public bool IsPrepared { get; private set; }

    /// <summary>Time runs; false while preparing, paused, stopped, or after a clip that does not loop reached its end.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Held by <see cref="Pause"/> until the next <see cref="Play"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Length of the clip in seconds; 0 until prepared or without a clip.</summary>
    public double Length => Stream?.Length ?? 0;

    /// <summary>Frames in one pass; 0 until prepared.</summary>
    public long FrameCount => Stream?.FrameCount ?? 0;

    /// <summary>Average frames a second; 0 until prepared.</summary>
    public double FrameRate => Stream?.FrameRate ?? 0;

    /// <summary>Playback position in seconds within one pass of the clip. Setting it seeks.</summary>
    public double Time
    {
        get => Stream is { } stream ? PositionInPass(stream) : pendingTime ?? 0;
        set => Seek(Math.Max(0, value));
    }

    /// <summary>The index of the frame on the texture (-1 before any). Setting it seeks to that frame's start.</summary>
    public long Frame
    {
        get => shownSequence < 0 || Stream is null ? -1 : shownSequence % Stream.FrameCount;
        set => SeekFrame((int)Math.Clamp(value, 0, int.MaxValue));
    }

    /// <summary>Why the current clip could not be decoded, or null when it plays normally.</summary>
    public string? Failure => source?.Failure;

    /// <summary>Opens the clip; <see cref="onPrepareCompleted"/> follows on a later frame, or at once when already prepared.</summary>
    public void Prepare()
    {
        if (IsPrepared)
        {
            onPrepareCompleted.Invoke();
            return;
        }
        if (preparing)
        {
            return;
        }
        preparing = true;
        source = clip is null ? null : OpenSource(clip);
    }

    /// <summary>Plays from the current position, preparing first when needed.</summary>
    public void Play()
    {
        IsPaused = false;
        if (!IsPrepared)
        {
            playWhenPrepared = true;
            Prepare();
            return;
        }
        if (!looping && Stream is { } stream && clock >= stream.Length)
        {
            Seek(0);
        }
        IsPlaying = true;
    }

    /// <summary>Holds playback where it is; the picture stays.</summary>
    public void Pause()
    {
        if (IsPlaying)
        {
            IsPaused = true;
            IsPlaying = false;
        }
    }

    /// <summary>Stops, closes the decoder and rewinds; the texture keeps its last picture.</summary>
    public void Stop()
    {
        source?.Dispose();
        source = null;
        IsPrepared = IsPlaying = IsPaused = false;
        preparing = playWhenPrepared = false;
        clock = 0;
        pendingTime = null;
        pendingFrame = null;
        shownSequence = -1;
        loopsReported = 0;
    }

    /// <summary>Destroys the picture so nothing is shown until new frames are drawn.</summary>
    public void ReleaseTexture()
    {
        if (Texture is not null)
        {
            Graphics.Renderer.DestroyTexture(Texture);
            Texture = null;
        }
        shownSequence = -1;
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake && clip is not null)
        {
            Play();
        }
    }

    protected override void Update() => Advance(Core.Time.DeltaTime);

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        Stop();
        ReleaseTexture();
    }
}
