using System.Collections;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;
using Quorvel.Game.Audio;
using Quorvel.Game.Effects;
using Quorvel.Game.Persistence;
using Quorvel.Game.Video;

namespace Quorvel.Game.Conversation.Backgrounds;

/// <summary>
/// The full-screen video behind a conversation. It follows the shown lines' background ids, fades
/// between clips, shows the opening frame as a still when animated backgrounds are off, keeps the id
/// and profile in the save, restores them when a saved game resumes, and starts each new
/// conversation's portrait preload before changing the background.
/// </summary>
public sealed partial class DialogueBackgroundUI : Component
{
    /// <summary>How long the clip runs before it is stopped as a still when animated backgrounds are off.</summary>
    public const float STILL_SECONDS = 0.3f;

    public float fadeDuration = 0.5f;

    public VideoDatabase? videoDatabase;

    public Image? backgroundImage;

    public VideoPlayerController? videoPlayerController;

    /// <summary>Applies the selected post-processing profile to the picture; none leaves it plain.</summary>
    public PostProcessController? postProcessVolume;

    private int currentIndex = -1;
    private Tween? fadeOutTween;
    private Tween? fadeTween;
    private int _currentConversationId;
    private IConversationScene? scene;
    private Coroutine? stillTask;
    private Settings? settings;

    /// <summary>Clip names already reported missing, so a background shown again does not flood the log.</summary>
    private readonly HashSet<string> reportedMissingClips = new(StringComparer.Ordinal);

    /// <summary>The component of the loaded gameplay scene; null outside it.</summary>
    public static DialogueBackgroundUI? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    private static readonly ContextLocal<DialogueBackgroundUI> instance = new();

    /// <summary>Background id shown now; -1 for none.</summary>
    public int CurrentIndex => currentIndex;

    public PostProcessProfile? CurrentPostProcess { get; private set; }

    private IVideoContract? Contract => videoPlayerController?.VideoPlayer;

    public void SetVideoDatabase(VideoDatabase database) => videoDatabase = database;

    public float GetNormalizedVideoTime() => Contract?.GetNormalizedTime() ?? float.NaN;

    public float GetCurrentVideoTime() => Contract?.GetCurrentTime() ?? 0f;

    /// <summary>Shows background <paramref name="index"/> with profile <paramref name="postProcessProfile"/>; a negative or unchanged id changes nothing.</summary>
    public void ChangeBackground(int index, int postProcessProfile)
    {
        if (index < 0 || index == currentIndex || videoDatabase is null || !videoDatabase.IsValidBackground(index))
        {
            return;
        }
        currentIndex = index;
        var state = SaveManager.Instance.StateData;
        state.backgroundId = index;
        state.postProcessProfile = postProcessProfile;
        var item = videoDatabase.items[index];
        CurrentPostProcess = item.GetPostProcess(postProcessProfile);
        postProcessVolume?.Apply(CurrentPostProcess);
        if (item.HasVideo())
        {
            SetOpacity(0f);
            Contract?.ClearView();
            if (Contract is { } contract)
            {
                contract.Clip = item.videoAddress;
            }

            // With its poster standing in, the new background fades in now rather than once the clip has opened.
            TakePoster(item);
            if (poster is not null)
            {
                FadeIn();
            }
        }
        else
        {
            SetOpacity(1f);
            TakeMissingClipPoster(item);
            if (item.videoAddress.Length > 0 && reportedMissingClips.Add(item.videoAddress))
            {
                Debug.LogWarning($"Background {index} (\"{item.title}\") names the clip \"{item.videoAddress}\", which the Video folder does not have; the previous picture stays, or with none the clip's poster.");
            }
        }
        PrepareVideo();
        if (item.AudioFx.Length > 0)
        {
            AudioManager.Instance?.PlayOneShotEvent(item.AudioFx);
        }
    }

    public void PrepareVideo()
    {
        if (Contract is not { } contract)
        {
            return;
        }
        if (contract.IsPrepared)
        {
            OnPrepareCompleted();
            return;
        }
        contract.onPrepareCompleted.RemoveListener(OnPrepareCompleted);
        contract.onPrepareCompleted.AddListener(OnPrepareCompleted);
        contract.Prepare();
    }

    public void OnPrepareCompleted()
    {
        Contract?.onPrepareCompleted.RemoveListener(OnPrepareCompleted);
        DisplayAccordingToSettings();
        FadeIn();
    }

    /// <summary>Plays the clip, or with animated backgrounds off shows its opening frame as a still.</summary>
    public void DisplayAccordingToSettings()
    {
        if (Contract is not { } contract)
        {
            return;
        }
        if (stillTask is not null)
        {
            StopCoroutine(stillTask);
            stillTask = null;
        }
        if (Settings.Instance.AreDynamicBackgroundsEnabled())
        {
            contract.Play();
            return;
        }
        contract.SetCurrentTime(0f);
        contract.Play();
        stillTask = StartCoroutine(StopAfterStill(contract));
    }

    /// <summary>Preloads the portraits of a conversation's actors; without an index entry nothing is preloaded.</summary>
    public IEnumerator LoadNextVideo(int conversationId)
    {
        _currentConversationId = conversationId;
        if (scene?.GetConversationActors(conversationId) is { } actors)
        {
            yield return VideoResourceManager.Instance.PreloadSprites([.. actors]);
        }
    }

    private IEnumerator StopAfterStill(IVideoContract contract)
    {
        yield return new WaitForSecondsRealtime(STILL_SECONDS);
        stillTask = null;
        contract.Stop();
    }

    private void SetOpacity(float alpha)
    {
        fadeTween?.Kill();
        if (backgroundImage is not null)
        {
            backgroundImage.Alpha = alpha;
        }
    }
}
