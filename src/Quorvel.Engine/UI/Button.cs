using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

/// <summary>A control that does something when clicked or submitted.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    private const float SUBMIT_FLASH_SECONDS = 0.1f;

    /// <summary>Raised on each press, after the click sound is asked for.</summary>
    public readonly GameEvent onClick = new();

    /// <summary>Presses the button as the player would, if it is active and interactable.</summary>
    public void Press()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }
        PlayClickSound();
        onClick.Invoke();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left)
        {
            Press();
        }
    }

    public virtual void OnSubmit(BaseEventData eventData)
    {
        Press();
        if (IsActiveAndEnabled && IsInteractable())
        {
            DoStateTransition(SelectionState.Pressed, instant: false);
            StartCoroutine(ShowStateAfterSubmit());
        }
    }

    private IEnumerator ShowStateAfterSubmit()
    {
        yield return new WaitForSecondsRealtime(SUBMIT_FLASH_SECONDS);
        DoStateTransition(CurrentState, instant: false);
    }
}
