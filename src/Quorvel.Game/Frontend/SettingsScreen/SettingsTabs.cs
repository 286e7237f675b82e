using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>
/// The row of tab headers: exactly one page is open, the one whose header was selected last. The
/// shoulder buttons (and, away from a control that uses left and right itself, the tab keys) switch tabs.
/// </summary>
public sealed class SettingsTabs : Component
{
    public List<SettingsTab> tabs = [];

    /// <summary>Raised after a tab's page was opened.</summary>
    public readonly GameEvent<SettingsTab> onTabShown = new();

    public SettingsTab? Current { get; private set; }

    /// <summary>Adds a header and listens for its selection.</summary>
    public void Add(SettingsTab tab)
    {
        tabs.Add(tab);
        tab.onTabSelected.AddListener(Show);
        tab.ShowOpen(false);
    }

    /// <summary>Opens a tab's page and closes the others.</summary>
    public void Show(SettingsTab tab)
    {
        if (!tabs.Contains(tab))
        {
            return;
        }

        Current = tab;
        foreach (var other in tabs)
        {
            other.ShowOpen(other == tab);
        }

        onTabShown.Invoke(tab);
    }

    /// <summary>Selection handed to the open tab, or to the first active one.</summary>
    public void SelectCurrent()
    {
        var tab = Current is { GameObject.ActiveInHierarchy: true } ? Current : tabs.FirstOrDefault(t => t.GameObject.ActiveInHierarchy);
        if (tab is null)
        {
            return;
        }

        Show(tab);
        tab.Select();
    }

    /// <summary>Opens the tab <paramref name="step"/> places away (wrapping) and selects its header.</summary>
    public void Step(int step)
    {
        if (tabs.Count == 0)
        {
            return;
        }

        var index = Current is null ? 0 : tabs.IndexOf(Current);
        var next = tabs[((index + step) % tabs.Count + tabs.Count) % tabs.Count];
        Show(next);
        next.Select();
    }

    protected override void Update()
    {
        if (InputManager.Instance?.Actions is not { } actions)
        {
            return;
        }

        // Left and right keys feed the tab actions too; on a picker or slider they belong to the control.
        var selected = EventSystem.Current?.CurrentSelectedGameObject?.GetComponent<Selectable>();
        var usesSides = selected is OptionPicker or Slider or SettingsTab;
        if (actions.NextTab.WasPressed && (!usesSides || FromGamepad(actions.NextTab)))
        {
            Step(1);
        }
        else if (actions.PreviousTab.WasPressed && (!usesSides || FromGamepad(actions.PreviousTab)))
        {
            Step(-1);
        }
    }

    private static bool FromGamepad(Engine.Input.InputAction action) =>
        action.ActiveBinding?.SourceType == Engine.Input.BindingSourceType.DeviceBindingSource;
}
