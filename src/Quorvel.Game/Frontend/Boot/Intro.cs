using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Frontend.Boot;

/// <summary>
/// A click-through sequence of cards: each fades in, the next button appears, and a click fades it
/// out and brings the next; after the last the scene with build index 1 loads.
/// </summary>
public sealed class Intro : Component
{
    public const float FADE = 1f;
    public const float BEFORE_LOAD = 1.5f;
    public const int NEXT_SCENE = 1;

    public List<CanvasGroup> images = [];

    public GameObject? button;

    public int currentSequence;

    /// <summary>How "load build index 1" is done; the boot scene releases its held load of that scene instead of starting a second one.</summary>
    public Action loadNextScene = () => SceneManager.LoadScene(NEXT_SCENE);

    /// <summary>Called when the sequence starts showing.</summary>
    public Action? onShown;

    public bool IsCompleted { get; private set; }

    protected override void Start()
    {
        onShown?.Invoke();
        button?.SetActive(false);
        foreach (var image in images)
        {
            image.Alpha = 0f;
        }

        if (images.Count == 0)
        {
            OnSequenceCompleted();
            return;
        }

        ShowCurrent();
    }

    public void OnClick()
    {
        if (currentSequence >= images.Count)
        {
            return;
        }

        button?.SetActive(false);
        images[currentSequence].Fade(0f, FADE);
        currentSequence++;
        if (currentSequence >= images.Count)
        {
            StartCoroutine(CompleteAfterPause());
            return;
        }

        ShowCurrent();
    }

    public void OnSequenceCompleted()
    {
        IsCompleted = true;
        loadNextScene();
    }

    // The button takes the selection so keyboard and pad players move on with their submit key.
    private void ShowCurrent() => images[currentSequence].Fade(1f, FADE).OnComplete(ShowButton);

    private void ShowButton()
    {
        button?.SetActive(true);
        EventSystem.Current?.SetSelectedGameObject(button);
    }

    private IEnumerator CompleteAfterPause()
    {
        yield return new WaitForSeconds(BEFORE_LOAD);
        OnSequenceCompleted();
    }
}
