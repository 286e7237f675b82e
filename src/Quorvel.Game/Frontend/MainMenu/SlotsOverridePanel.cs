using Quorvel.Engine.Core;
using Quorvel.Game.Interface;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Frontend.MainMenu;

/// <summary>Asks before a used slot is overwritten by a new campaign.</summary>
public sealed class SlotsOverridePanel : PanelBase
{
    public Action? skipCharacterSelectAction;

    public GameObject? loadingThrobber;

    public PanelBase? PanelEnableOnBack;

    public void OnYesClick()
    {
        loadingThrobber?.SetActive(true);
        // Must come before the action below, which expects the chosen slot to hold empty records.
        SaveManager.Instance.Clear();
        GameObject.SetActive(false);
        skipCharacterSelectAction?.Invoke();
    }

    protected override void Awake()
    {
        base.Awake();
        TakesFocus();
    }

    /// <summary>Cancel answers no: back to the slots, the slot untouched.</summary>
    protected override void OnCancel()
    {
        Hide();
        PanelEnableOnBack?.Show();
    }
}
