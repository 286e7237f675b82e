using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Game.Frontend;

namespace Quorvel.Game.Scenes;

/// <summary>
/// Runs the boot preparation steps one after the other, feeding the progress bar, then moves on to the
/// main menu once it exists. A failing step is logged and skipped: the game still starts.
/// </summary>
public sealed class BootLoader : Component
{
    /// <summary>Preparation steps, each a coroutine, run in order.</summary>
    public List<Func<IEnumerator>> steps = [];

    public BootScreen? screen;

    protected override void Start() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        for (var i = 0; i < steps.Count; i++)
        {
            IEnumerator? routine = null;
            try
            {
                routine = steps[i]();
            }
            catch (Exception exception)
            {
                Debug.LogError($"A boot step failed to start: {exception.Message}");
            }

            if (routine is not null)
            {
                yield return routine;
            }

            SetProgress((i + 1f) / steps.Count);
        }

        SetProgress(1f);
        yield return new WaitForSecondsRealtime(0.3f);
        if (SceneManager.IsRegistered(SceneNames.MAIN_MENU))
        {
            SceneManager.LoadScene(SceneNames.MAIN_MENU);
        }
    }

    private void SetProgress(float value)
    {
        if (screen is not null)
        {
            screen.Progress = value;
        }
    }
}
