using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Audio;

namespace Quorvel.Game.Conversation.Screen;

/// <summary>
/// A product logo shown inside a conversation. Once armed, the next press of continue plays the
/// jingle and fades the logo in and out over the scene instead of advancing; the conversation moves
/// on while the logo covers it, and continue and skip are held until the logo has gone.
/// </summary>
public sealed class LogoRevealVideo : Component
{
    private static readonly ContextLocal<LogoRevealVideo> instance = new();

    public GameObject? overlay;
    public CanvasGroup? fade;
    public Image? logoImage;

    /// <summary>Shown in place of a logo that has no picture.</summary>
    public GameObject? fallbackTitle;
    public string eventName = "";
    public float fadeDuration = 0.8f;
    public float holdDuration = 2.2f;

    /// <summary>The continue control's own action, run once the logo covers the screen.</summary>
    public Action? continueConversation;

    /// <summary>Told when the reveal has blacked the screen out and when it ends; the scene connects it to <see cref="OnEndVideo"/> and <see cref="ResetContinueButtonToBasic"/>.</summary>
    public LogoRevealEndNotifier? endNotifier;

    /// <summary>The reveal of the loaded scene; found among the objects when none registered yet.</summary>
    public static LogoRevealVideo? Instance
    {
        get
        {
            if (instance.Value is not { IsDestroyed: false })
            {
                instance.Value = GameObject.FindObjectOfType<LogoRevealVideo>();
            }

            return instance.Value;
        }
    }

    /// <summary>The next press of continue starts the reveal.</summary>
    public bool IsArmed { get; private set; }

    /// <summary>The logo is on screen; the conversation's controls wait.</summary>
    public bool IsPlaying { get; private set; }

    public void SetSFXEventName(string name) => eventName = name;

    /// <summary>Shows <paramref name="sprite"/> at the next reveal and arms it.</summary>
    public void SetSprite(Sprite? sprite)
    {
        if (logoImage is not null)
        {
            logoImage.Sprite = sprite;
            logoImage.Enabled = sprite is not null;
        }

        fallbackTitle?.SetActive(sprite is null);

        IsArmed = true;
    }

    /// <summary>Starts an armed reveal: the jingle, the music and ambience fading, the logo fading in and out.</summary>
    public void Play()
    {
        if (!IsArmed || IsPlaying)
        {
            return;
        }

        IsArmed = false;
        IsPlaying = true;
        AudioManager.Instance?.PlayOneShotEvent(eventName);
        PlayAction.FadeOutMusic();
        PlayAction.FadeOutAmbient();
        // The overlay may carry this component: show it first so the reveal can run at all.
        overlay?.SetActive(true);
        StartCoroutine(Reveal());
    }

    /// <summary>The logo covers the screen: the conversation goes on underneath.</summary>
    public void OnEndVideo() => continueConversation?.Invoke();

    /// <summary>The continue control goes back to moving the conversation on (a reveal armed and not played is called off).</summary>
    public void ResetContinueButtonToBasic() => IsArmed = false;

    protected override void Awake()
    {
        if (instance.Value is not { IsDestroyed: false })
        {
            instance.Value = this;
        }
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        overlay?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
        {
            instance.Value = null;
        }
    }

    private IEnumerator Reveal()
    {
        yield return FadeTo(1f);
        yield return new WaitForSeconds(holdDuration);
        if (endNotifier is not null)
        {
            endNotifier.NotifyLogoRevealBlackout();
        }
        else
        {
            OnEndVideo();
        }

        yield return FadeTo(0f);
        overlay?.SetActive(false);
        IsPlaying = false;
        if (endNotifier is not null)
        {
            endNotifier.NotifyLogoRevealEnd();
        }
        else
        {
            ResetContinueButtonToBasic();
        }
    }

    private IEnumerator FadeTo(float target)
    {
        var start = fade?.Alpha ?? target;
        for (var elapsed = 0f; elapsed < fadeDuration; elapsed += Time.DeltaTime)
        {
            if (fade is not null)
            {
                fade.Alpha = start + ((target - start) * (elapsed / fadeDuration));
            }

            yield return null;
        }

        if (fade is not null)
        {
            fade.Alpha = target;
        }
    }
}
