/*
 * Gives the UISoundPlayer base its select and click event names for menu buttons, without the
 * "event:/" prefix.
 */
namespace Quorvel.Game.Audio;

/// <summary>Menu button sounds.</summary>
public sealed class ButtonSoundPlayer : UISoundPlayer
{
    public const string SELECT_EVENT = "SFX_UI_MenuMark_01";
    public const string CLICK_EVENT = "SFX_UI_MenuClick_01";

    public override string SelectEvent => SELECT_EVENT;

    public override string ClickEvent => CLICK_EVENT;
}
