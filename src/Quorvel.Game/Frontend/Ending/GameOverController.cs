/*
 * Runs the end of a lost campaign as a chain of timed steps. Start prepares the clip, or goes
 * straight to the still when there is no player; Play or Start then begins AfterClip, which shows
 * the words and hands over to ThenCredits to load the credits scene. The clip's completion only
 * swaps the picture for the still and does not drive the chain.
 */
using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Audio;
using Quorvel.Game.Interface;
using Quorvel.Game.Video;

namespace Quorvel.Game.Frontend.Ending;

/// <summary>A lost campaign: the game-over clip plays, the words grow in, then the credits roll.</summary>
public sealed class GameOverController : Component
{
    public const string GAME_OVER_EVENT = "Event_Gameover";

    public VideoPlayerController? videoPlayerController;
    public GameOverAnimation? textAnimator;
    public Image? screen;

    /// <summary>A still of the clip's place shown once the clip has ended (hidden while it plays); none keeps the ink ground.</summary>
    public Image? still;
    /// <summary>
    /// Seconds counted from the moment the clip starts playing, not from its end. With both
    /// defaults the credits load about 5 + 5 = 10 seconds after that.
    /// </summary>
    public float quorvelDelayBeforeGameOver = 5f;
    public float quorvelEndTextStayDuration = 5f;
    public string gameOverQuorvelVideoAddress = "gameover_loop";

    /// <summary>
    /// Keeps a second call to Play from starting the clip, its sound and the countdown again.
    /// </summary>
    private bool played;

    public float GetDelayBeforeGameOver() => quorvelDelayBeforeGameOver;

    public float GetTextStayDuration() => quorvelEndTextStayDuration;

    protected override void Start()
    {
        if (AudioManager.Instance is GameplayAudioManager audio)
        {
            audio.FadeOutAmbient();
            audio.FadeOutEnviro();
            audio.FadeOutMusic();
        }

        var video = videoPlayerController?.VideoPlayer;
        if (video is null)
        {
            // Without a player the still stands in for the clip, and the words and credits follow
            // after the same delay.
            ShowStill();
            StartCoroutine(AfterClip());
            return;
        }

        still?.Enabled = false;
        video.Clip = gameOverQuorvelVideoAddress;
        video.ClearView();
        if (video.IsPrepared)
        {
            Play();
            return;
        }

        // Listening before Prepare means a completion raised during that call is not missed.
        video.onPrepareCompleted.AddListener(Play);
        video.Prepare();
    }

    protected override void LateUpdate() => VideoPicture.Follow(screen, videoPlayerController);

    public void ShowGameOverText()
    {
        textAnimator?.StartAnimation();
        StartCoroutine(ThenCredits());
    }

    public void OnGameOverVideoCompleted()
    {
        // Clears the clip's picture before the still takes its place.
        videoPlayerController?.VideoPlayer.ClearView();
        ShowStill();
    }

    /// <summary>
    /// An image without a sprite stays disabled, so no empty picture is drawn.
    /// </summary>
    private void ShowStill() => still?.Enabled = still.Sprite is not null;

    private void Play()
    {
        if (played || videoPlayerController is null)
        {
            return;
        }

        played = true;
        videoPlayerController.VideoPlayer.onPrepareCompleted.RemoveListener(Play);
        videoPlayerController.VideoPlayer.OnVideoCompleted.AddListener(OnGameOverVideoCompleted);
        videoPlayerController.VideoPlayer.Play();
        AudioManager.Instance?.PlayOneShotEvent(GAME_OVER_EVENT);
        StartCoroutine(AfterClip());
    }

    private IEnumerator AfterClip()
    {
        yield return new WaitForSeconds(quorvelDelayBeforeGameOver);
        ShowGameOverText();
    }

    private IEnumerator ThenCredits()
    {
        // Counted from the start of the words' animation. The default 5 seconds match its fade in
        // and out, so a longer fade needs a longer stay here.
        yield return new WaitForSeconds(quorvelEndTextStayDuration);
        SceneManager.LoadScene(SceneNames.CREDITS);
    }
}
