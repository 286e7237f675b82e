namespace Quorvel.Game.Audio;

/// <summary>The continue control's sounds. It only sounds: the conversation view that moves the story on saves it, once.</summary>
public sealed class ContinueButtonSoundPlayer : UISoundPlayer
{
    public const string SELECT_EVENT = "SFX_UI_Gameplay_MarkAnswer_01";
    public const string CLICK_EVENT = "SFX_UI_Gameplay_Continue_01";

    public override string SelectEvent => SELECT_EVENT;

    public override string ClickEvent => CLICK_EVENT;
}
