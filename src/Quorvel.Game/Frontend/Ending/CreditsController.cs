/*
 * Scrolls the credits and leads back to the main menu. Each frame Update either counts how long
 * cancel is held or, once it is released, moves the content. A long enough hold, the content
 * leaving the screen, or an outside call to Skip or OnAnimationCompleted all end in GoToMainMenu,
 * where loadingMainMenu lets only the first request start a load.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;
using Quorvel.Game.Audio;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.Ending;

/// <summary>
/// The credits roll up slowly; holding the cancel action stops them and shows the skip prompt, and
/// holding it for <see cref="holdToSkipTime"/> seconds (or the prompt's button) returns to the menu.
/// </summary>
public sealed class CreditsController : Component
{
    public const string CREDITS_MUSIC = "Music_Credits";

    public float speed = 60f;
    public CanvasGroup? canvasGroup;
    public RectTransform? content;
    public CanvasGroup? canvasGroupExit;
    public CanvasGroup? skipPrompt;
    public float holdToSkipTime = 3f;
    public GameObject? loadingThrobber;
    /// <summary>
    /// While true the roll stands still, but holding cancel still counts towards the skip.
    /// </summary>
    public bool handle;

    private Tween? promptAnimation;
    private bool promptShown;
    private bool loadingMainMenu;
    private float pressingTime;
    /// <summary>
    /// Starts at 2 and must pass 3 before the roll moves, so the credits rest for about one second
    /// without cancel held.
    /// </summary>
    private float _pauseTime = 2f;

    protected override void Start()
    {
        if (AudioManager.Instance is GameplayAudioManager audio)
        {
            audio.FadeOutAmbient();
            audio.FadeOutEnviro();
        }

        AudioManager.Instance?.PlayMusicEvent(CREDITS_MUSIC);
        if (skipPrompt is not null)
        {
            skipPrompt.Alpha = 0f;
        }
    }

    protected override void Update()
    {
        var held = InputManager.Instance?.Actions.Cancel.IsPressed == true;
        if (held && !loadingMainMenu)
        {
            pressingTime += Time.DeltaTime;
            ShowPrompt();
            if (pressingTime >= holdToSkipTime)
            {
                Skip();
            }

            // Returning here freezes the roll, and its opening pause, for as long as cancel is
            // held.
            return;
        }

        // Letting go starts the count again: two holds of 2 seconds do not add up to the default
        // 3.
        pressingTime = 0f;
        if (handle || content is null)
        {
            return;
        }

        if (_pauseTime > 3f)
        {
            content.AnchoredPosition -= new System.Numerics.Vector2(0, speed * Time.DeltaTime);
            // The roll is over once the content's bottom edge has passed 0. This stays true on
            // later frames, so GoToMainMenu must tolerate repeated calls.
            if (content.WorldRect.Bottom < 0f)
            {
                GoToMainMenu();
            }
        }
        else
        {
            _pauseTime += Time.DeltaTime;
        }
    }

    public void OnAnimationCompleted() => GoToMainMenu();

    public void ShowButon()
    {
        promptAnimation?.Kill();
        promptAnimation = skipPrompt?.Fade(0.1f, 0.3f).SetEase(Ease.InOutSine);
    }

    public void Skip()
    {
        canvasGroupExit?.Fade(0f, 0.9f);
        if (canvasGroup is not null)
        {
            canvasGroup.Enabled = true;
            canvasGroup.Fade(0f, 1f);
        }

        GoToMainMenu();
    }

    public void GoToMainMenu()
    {
        if (loadingMainMenu)
        {
            return;
        }

        loadingMainMenu = true;
        loadingThrobber?.SetActive(true);
        SceneManager.LoadSceneAsync(SceneNames.MAIN_MENU);
    }

    private void ShowPrompt()
    {
        if (promptShown || skipPrompt is null)
        {
            return;
        }

        // Set once and not cleared, so holding cancel on later frames does not restart the
        // animation.
        promptShown = true;
        promptAnimation?.Kill();
        // Fades in fully, then pulses between 1 and 0.7 without end.
        promptAnimation = Tween.Sequence()
            .Append(skipPrompt.Fade(1f, 0.3f))
            .Append(skipPrompt.Fade(0.7f, 0.3f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo))
            .SetLink(this);
    }
}
