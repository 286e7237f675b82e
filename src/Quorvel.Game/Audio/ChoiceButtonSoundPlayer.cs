/*
 * Overrides both event names of the UISoundPlayer base for conversation answers; the select sound
 * equals the continue control's.
 */
namespace Quorvel.Game.Audio;

/// <summary>Conversation choice sounds.</summary>
public sealed class ChoiceButtonSoundPlayer : UISoundPlayer
{
    public const string SELECT_EVENT = "SFX_UI_Gameplay_MarkAnswer_01";
    public const string CLICK_EVENT = "SFX_UI_Gameplay_ClickAnswer_01";

    public override string SelectEvent => SELECT_EVENT;

    public override string ClickEvent => CLICK_EVENT;
}
