using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Interface;

namespace Quorvel.Game.Frontend.Boot;

/// <summary>
/// The boot sequence: the logos fade in and out one after another while the main menu loads in the
/// background; the menu comes up when both are done, or at once when the player presses the skip
/// button, which appears as soon as the menu is ready.
/// </summary>
public sealed class IntroShow : Component
{
    public const float START_DELAY = 0.5f;
    public const float FADE = 1f;
    public const float HOLD = 2f;
    public const float AFTER_FADE_OUT = 1.8f;

    /// <summary>The logos, each a group faded as one.</summary>
    public List<CanvasGroup> images = [];

    public GameObject? button;

    public AsyncOperation? asyncOperation;

    /// <summary>A click-through sequence played after the logos, before the menu may come up; none on later launches.</summary>
    public Intro? prologue;

#pragma warning disable IDE1006 // The boot scene's pieces (the skip button, the menu's held load) know the flag by this name.
    /// <summary>Once true the menu scene may replace the boot scene.</summary>
    public bool click { get; set; }
#pragma warning restore IDE1006

    protected override void Start()
    {
        button?.SetActive(false);
        foreach (var image in images)
        {
            image.Alpha = 0f;
        }

        StartCoroutine(LoadMenu());
        StartCoroutine(ShowLogos());
    }

    private IEnumerator LoadMenu()
    {
        yield return null;
        asyncOperation = SceneManager.LoadSceneAsync(SceneNames.MAIN_MENU);
        asyncOperation.AllowSceneActivation = false;
        while (!asyncOperation.IsDone)
        {
            if (asyncOperation.Progress >= 0.9f)
            {
                if (button is { ActiveSelf: false })
                {
                    StartupReport.Reached(StartupReport.SKIP_READY);
                }

                button?.SetActive(true);
                if (click)
                {
                    asyncOperation.AllowSceneActivation = true;
                }
            }

            yield return null;
        }
    }

    private IEnumerator ShowLogos()
    {
        yield return new WaitForSeconds(START_DELAY);
        foreach (var image in images)
        {
            image.Fade(1f, FADE);
            yield return new WaitForSeconds(HOLD);
            image.Fade(0f, FADE);
            yield return new WaitForSeconds(AFTER_FADE_OUT);
        }

        if (prologue is not null && !click)
        {
            prologue.loadNextScene = () => click = true;
            prologue.GameObject.SetActive(true);
            yield break;
        }

        click = true;
    }
}
