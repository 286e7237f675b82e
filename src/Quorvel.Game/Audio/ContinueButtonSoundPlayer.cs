using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Audio;

/// <summary>The continue control's sounds; every press also asks for an autosave.</summary>
public sealed class ContinueButtonSoundPlayer : UISoundPlayer
{
    public const string SELECT_EVENT = "SFX_UI_Gameplay_MarkAnswer_01";
    public const string CLICK_EVENT = "SFX_UI_Gameplay_Continue_01";

    /// <summary>The gameplay controller's autosave, set by the scene that holds the continue control.</summary>
    public Action? autosave;

    public override string SelectEvent => SELECT_EVENT;

    public override string ClickEvent => CLICK_EVENT;

    public override void OnSubmit(BaseEventData eventData)
    {
        base.OnSubmit(eventData);
        autosave?.Invoke();
    }
}
