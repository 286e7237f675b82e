using Quorvel.Engine.UI.Events;
using Quorvel.Game.Campaign;

namespace Quorvel.Game.Audio;

/// <summary>The continue control's sounds; every press also asks for an autosave.</summary>
public sealed class ContinueButtonSoundPlayer : UISoundPlayer
{
    public const string SELECT_EVENT = "SFX_UI_Gameplay_MarkAnswer_01";
    public const string CLICK_EVENT = "SFX_UI_Gameplay_Continue_01";

    /// <summary>What a press saves with; the gameplay controller's autosave when not set.</summary>
    public Action? autosave;

    public override string SelectEvent => SELECT_EVENT;

    public override string ClickEvent => CLICK_EVENT;

    public override void OnSubmit(BaseEventData eventData)
    {
        base.OnSubmit(eventData);
        if (autosave is not null)
        {
            autosave();
        }
        else
        {
            GameplayManager.Instance?.Autosave();
        }
    }
}
