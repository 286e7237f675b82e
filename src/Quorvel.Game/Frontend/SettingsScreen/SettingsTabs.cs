using Quorvel.Engine.Core;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>
/// The row of tab headers: exactly one page is open, the one whose header was selected last. The
/// settings screen steps it with the tab commands (the pad's shoulders) from anywhere on the screen.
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
}
