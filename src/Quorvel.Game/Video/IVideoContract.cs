using Quorvel.Engine.Core;

namespace Quorvel.Game.Video;

/// <summary>
/// How every screen plays video (backgrounds, menu, game over, one-off clips) without touching the
/// engine's player: clips are named by catalogue address, a clip change or stop asked for while a clip
/// is being prepared waits for that preparation to end, and a still frame can be shown without playing.
/// </summary>
public interface IVideoContract
{
    void Play();

    /// <summary>Stops and forgets the clip.</summary>
    void Stop();

    /// <summary>Prepares the current clip; <see cref="onPrepareCompleted"/> follows when it is ready.</summary>
    void Prepare();

    /// <summary>Shows a still frame near the start without playing.</summary>
    void SetToFirstFrame();

#pragma warning disable IDE1006 // The listener list keeps the name the screens and content use for it.
    /// <summary>The whole listener list; callers add and remove their own handler.</summary>
    GameEvent onPrepareCompleted { get; set; }
#pragma warning restore IDE1006

    /// <summary>Raised once per <see cref="Play"/> when the clip reaches its end or loop point.</summary>
    GameEvent OnVideoCompleted { get; set; }

    bool IsPrepared { get; }

    bool IsPaused { get; }

    bool IsPlaying { get; }

    /// <summary>The catalogue address of the clip to use.</summary>
    string? Clip { set; }

    /// <summary>Discards the picture drawn so far.</summary>
    void ClearView();

    /// <summary>Per-frame hook, called by the controller.</summary>
    void Tick();

    /// <summary>Called when the controller is destroyed.</summary>
    void Teardown();

    /// <summary>Called when the surface is disabled.</summary>
    void Deactivate();

    float GetCurrentTime();

    void SetCurrentTime(float time);

    /// <summary>Position ÷ clip length; not a number while there is no clip.</summary>
    float GetNormalizedTime();
}
