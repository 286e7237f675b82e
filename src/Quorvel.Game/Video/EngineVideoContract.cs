using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Video;

namespace Quorvel.Game.Video;

/// <summary>
/// The contract over the engine's <see cref="VideoPlayer"/>. A clip set during a preparation is kept
/// (only the last one) and swapped in when that preparation ends; a stop during a preparation lets it
/// finish and then stops, raising nothing. The surface's settings are read whenever a clip is prepared
/// or played, so a component that sets its surface's loop flag after the contract was made is obeyed.
/// </summary>
public sealed class EngineVideoContract : IVideoContract
{
    /// <summary>The frame <see cref="SetToFirstFrame"/> shows: far enough in to be past any fade from black.</summary>
    public const int STILL_FRAME = 20;

    private readonly VideoPlayer videoPlayer;
    private readonly VideoSettings settings;
    private string? clipNameCache;
    private string? currentClipName;
    /// <summary>
    /// Stays true while PrepareCompleted swaps in the cached clip and prepares again, so requests
    /// made then are cached too.
    /// </summary>
    private bool isPreparing;

    public EngineVideoContract(GameObject target, VideoSettings settings)
    {
        this.settings = settings;
        videoPlayer = target.GetComponent<VideoPlayer>() ?? target.AddComponent<VideoPlayer>();
        videoPlayer.PlayOnAwake = settings.playOnAwake;
        videoPlayer.IsLooping = settings.loop;
    }

    public GameEvent onPrepareCompleted { get; set; } = new();

    public GameEvent OnVideoCompleted { get; set; } = new();

    public bool IsPrepared => videoPlayer.IsPrepared;

    public bool IsPaused => videoPlayer.IsPaused;

    public bool IsPlaying => videoPlayer.IsPlaying;

    /// <summary>The picture the surface shows; null when cleared.</summary>
    public ITexture? Texture => videoPlayer.Texture;

    /// <summary>Whether the clip loops: the surface's <see cref="VideoSettings.loop"/>.</summary>
    public bool Looping
    {
        get => settings.loop;
        set => videoPlayer.IsLooping = settings.loop = value;
    }

    /// <summary>The address of the clip set on the player; null after <see cref="Stop"/>.</summary>
    public string? CurrentClipName => currentClipName;

    public string? Clip
    {
        set
        {
            if (isPreparing)
            {
                clipNameCache = value;
            }
            else
            {
                SetVideoClip(value);
            }
        }
    }

    public void Prepare()
    {
        if (videoPlayer.IsPrepared)
        {
            isPreparing = false;
            onPrepareCompleted.Invoke();
            return;
        }
        if (isPreparing)
        {
            return;
        }
        isPreparing = true;
        videoPlayer.IsLooping = settings.loop;
        videoPlayer.onPrepareCompleted.RemoveListener(PrepareCompleted);
        videoPlayer.onLoopPointReached.RemoveListener(LoopPointReached);
        EndStillFrameWait();
        videoPlayer.Stop();
        videoPlayer.onPrepareCompleted.AddListener(PrepareCompleted);
        videoPlayer.Prepare();
    }

    public void Play()
    {
        EndStillFrameWait();
        videoPlayer.IsLooping = settings.loop;
        videoPlayer.Play();
        videoPlayer.onLoopPointReached.RemoveListener(LoopPointReached);
        videoPlayer.onLoopPointReached.AddListener(LoopPointReached);
    }

    public void Stop()
    {
        // During a preparation the player is left running with its handler; PrepareCompleted then
        // finds both names null and calls Stop again, which this time reaches the player.
        clipNameCache = null;
        currentClipName = null;
        if (!isPreparing)
        {
            videoPlayer.Stop();
            videoPlayer.onPrepareCompleted.RemoveListener(PrepareCompleted);
        }
        videoPlayer.onLoopPointReached.RemoveListener(LoopPointReached);
    }

    public void SetToFirstFrame()
    {
        videoPlayer.onFrameReady.RemoveListener(StillFrameReady);
        videoPlayer.onFrameReady.AddListener(StillFrameReady);
        videoPlayer.SendFrameReadyEvents = true;
        videoPlayer.Frame = STILL_FRAME;
        // Playback runs until a frame is reported ready; StillFrameReady then stops it.
        videoPlayer.Play();
    }

    public void ClearView() => videoPlayer.ReleaseTexture();

    public void Tick()
    {
    }

    public void Teardown()
    {
    }

    public void Deactivate()
    {
        // Cleared first so that Stop acts on the player now instead of waiting for the preparation
        // to end.
        isPreparing = false;
        Stop();
    }

    public float GetCurrentTime() => (float)videoPlayer.Time;

    public void SetCurrentTime(float time) => videoPlayer.Time = time;

    public float GetNormalizedTime() => (float)(videoPlayer.Time / videoPlayer.Length);

    private void SetVideoClip(string? address)
    {
        clipNameCache = null;
        currentClipName = address;
        videoPlayer.Clip = address is null ? null : VideoResourceManager.Instance.GetVideoClip(address);
    }

    private void PrepareCompleted()
    {
        // If A is preparing and B is requested, B is set and prepared and this handler runs again;
        // a last request for A itself needs no second round.
        if (clipNameCache is not null && clipNameCache != currentClipName)
        {
            SetVideoClip(clipNameCache);
            videoPlayer.Prepare();
            return;
        }
        isPreparing = false;
        if (currentClipName is null)
        {
            Stop();
            return;
        }
        clipNameCache = null;
        videoPlayer.onPrepareCompleted.RemoveListener(PrepareCompleted);
        onPrepareCompleted.Invoke();
    }

    private void LoopPointReached()
    {
        // Removed before the event is raised, so a looping clip reports its end once per Play, and
        // a listener that calls Play again keeps its new registration.
        videoPlayer.onLoopPointReached.RemoveListener(LoopPointReached);
        OnVideoCompleted.Invoke();
    }

    private void StillFrameReady(long frame)
    {
        EndStillFrameWait();
        videoPlayer.Stop();
    }

    private void EndStillFrameWait()
    {
        videoPlayer.SendFrameReadyEvents = false;
        videoPlayer.onFrameReady.RemoveListener(StillFrameReady);
    }
}
