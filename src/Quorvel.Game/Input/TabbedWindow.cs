using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Input;

/// <summary>
/// Tabs chosen by their buttons: exactly one tab of <see cref="tabs"/> is active, the one whose button in
/// <see cref="buttons"/> was selected last. In navigation mode selecting a tab button switches tabs; in
/// pointer mode a press does.
/// </summary>
public sealed class TabbedWindow : Component
{
    public int initialActiveTab;
    public List<Button> buttons = [];
    public List<GameObject> tabs = [];

    /// <summary>Raised with the tab button's object each time a tab is shown.</summary>
    public readonly GameEvent<GameObject> OnSelected = new();

    protected override void Start()
    {
        foreach (var button in buttons)
        {
            var trigger = button.GetComponent<EventTrigger>() ?? button.GameObject.AddComponent<EventTrigger>();
            trigger.Add(EventTriggerType.Select, OnTabButtonClicked);
            trigger.Add(EventTriggerType.PointerDown, OnTabPointerDown);
        }
        UIControlInputModule.focusOnMouseHover = false;
        if (initialActiveTab >= 0 && initialActiveTab < buttons.Count)
        {
            buttons[initialActiveTab].Select();
            HandleSelection(buttons[initialActiveTab].GameObject);
        }
    }

    private void OnTabButtonClicked(BaseEventData eventData)
    {
        if (!UIControlInputModule.focusOnMouseHover && eventData.SelectedObject is { } selected)
        {
            HandleSelection(selected);
        }
    }

    private void OnTabPointerDown(BaseEventData eventData)
    {
        if (eventData.SelectedObject is { } selected)
        {
            HandleSelection(selected);
        }
    }

    private void HandleSelection(GameObject selected)
    {
        for (var i = 0; i < buttons.Count && i < tabs.Count; i++)
        {
            tabs[i].SetActive(buttons[i].GameObject == selected);
        }
        OnSelected.Invoke(selected);
    }
}
