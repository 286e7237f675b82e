using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Audio;

/// <summary>
/// Gives the interface element on its object a select sound and a press sound (keyboard or gamepad
/// submit, or a left click). The sounds are effects played through the story's SFX path.
/// </summary>
public abstract class UISoundPlayer : Engine.Core.Component, ISelectHandler, ISubmitHandler, IPointerClickHandler
{
    public abstract string SelectEvent { get; }

    public abstract string ClickEvent { get; }

    public void OnSelect(BaseEventData eventData) => PlayAction.PlayMusicEvent(AudioEventType.SFX, SelectEvent);

    public void OnSubmit(BaseEventData eventData) => PlayAction.PlayMusicEvent(AudioEventType.SFX, ClickEvent);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == Engine.Hosting.MouseButton.Left)
        {
            OnSubmit(eventData);
        }
    }
}
