using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;
using Quorvel.Game.Interface;
using Quorvel.Game.Persistence;
using Quorvel.Game.Video;

namespace Quorvel.Game.Frontend.MainMenu;

/// <summary>
/// The looping video behind the main menu, revealed by fading a curtain away. With animated
/// backgrounds off it shows a still: the video starts, stops after a moment and the curtain is gone.
/// </summary>
public sealed class MainMenuVideo : Component
{
    public const float STILL_DELAY = 0.3f;

    public float fadeInDuration = 0.5f;

    public string mainMenuQuorvelVideoAddress = "menu_loop";

    public Image? curtainImage;

    /// <summary>The image that shows the video's picture.</summary>
    public Image? screen;

    private VideoPlayerController? videoPlayerController;
    private Settings? listening;
    private bool reportedVisible;

    protected override void Awake()
    {
        videoPlayerController = GetComponent<VideoPlayerController>();
        if (videoPlayerController is null)
        {
            return;
        }

        videoPlayerController.settings.loop = true;
        videoPlayerController.VideoPlayer.Clip = mainMenuQuorvelVideoAddress;
        OnSettingsChanged();
        listening = Settings.Instance;
        // Removing first keeps a single subscription, so one settings change does not run the
        // handler twice.
        listening.OnSettingsApplied.RemoveListener(OnSettingsChanged);
        listening.OnSettingsApplied.AddListener(OnSettingsChanged);
    }

    protected override void LateUpdate() => VideoPicture.Follow(screen, videoPlayerController);

    protected override void OnDisable()
    {
        if (curtainImage is not null)
        {
            // Completing the fade takes the curtain to its end value instead of leaving it half
            // transparent when the menu is disabled.
            Tween.KillAll(curtainImage, complete: true);
        }
    }

    protected override void OnDestroy()
    {
        if (listening is { IsDestroyed: false })
        {
            listening.OnSettingsApplied.RemoveListener(OnSettingsChanged);
        }
    }

    private void OnSettingsChanged()
    {
        var video = videoPlayerController?.VideoPlayer;
        if (video is null)
        {
            return;
        }

        // A still ends in a stop, which forgets the clip: name it again, so turning animated
        // backgrounds back on plays it (the same clip again changes nothing).
        video.Clip = mainMenuQuorvelVideoAddress;
        if (video.IsPrepared)
        {
            PlayAccordingToSettings();
            return;
        }

        video.onPrepareCompleted.AddListener(OnPrepareCompleted);
        video.Prepare();
    }

    private void OnPrepareCompleted()
    {
        // Drops itself after one use; a later preparation subscribes again through
        // OnSettingsChanged.
        videoPlayerController?.VideoPlayer.onPrepareCompleted.RemoveListener(OnPrepareCompleted);
        PlayAccordingToSettings();
    }

    private void PlayAccordingToSettings()
    {
        var dynamic = Settings.Instance.AreDynamicBackgroundsEnabled();
        videoPlayerController?.VideoPlayer.Play();
        curtainImage?.Fade(0f, fadeInDuration).OnComplete(ReportVisible);
        if (!dynamic && IsActiveAndEnabled)
        {
            StartCoroutine(StopForStill());
        }
    }

    private void ReportVisible()
    {
        if (!reportedVisible)
        {
            reportedVisible = true;
            StartupReport.Reached(StartupReport.MENU_VISIBLE);
        }
    }

    private IEnumerator StopForStill()
    {
        yield return new WaitForSecondsRealtime(STILL_DELAY);
        videoPlayerController?.VideoPlayer.Stop();
        curtainImage?.Fade(0f, fadeInDuration);
    }
}
