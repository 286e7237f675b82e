using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>
/// A tab header. Selecting it (pointer or navigation) shows its page; a down move enters the page at its
/// first row, an up move at its last; left and right go to the neighbouring headers.
/// </summary>
public sealed class SettingsTab : Selectable
{
    /// <summary>The page: its children are the rows.</summary>
    public GameObject? Content;

    /// <summary>Shown while this tab's page is the open one.</summary>
    public Graphic? highlight;

    public readonly GameEvent<SettingsTab> onTabSelected = new();

    /// <summary>The first (or last) row of the page that holds a control the player can use.</summary>
    public Selectable? FindRow(bool fromFirst)
    {
        if (Content is null)
        {
            return null;
        }

        var rows = Content.Children.Where(c => c.ActiveSelf);
        foreach (var row in fromFirst ? rows : rows.Reverse())
        {
            var control = row.GetComponentsInChildren<Selectable>().FirstOrDefault(s => s.IsInteractable() && s.Navigation.Mode != NavigationMode.None);
            if (control is not null)
            {
                return control;
            }
        }

        return null;
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        onTabSelected.Invoke(this);
    }

    public override void OnMove(AxisEventData eventData)
    {
        var row = eventData.MoveDir switch
        {
            MoveDirection.Down => FindRow(fromFirst: true),
            MoveDirection.Up => FindRow(fromFirst: false),
            _ => null,
        };
        if (row is null)
        {
            base.OnMove(eventData);
            return;
        }

        eventData.Use();
        row.Select();
    }

    /// <summary>Marks the header as the open tab (or not).</summary>
    public void ShowOpen(bool open)
    {
        Content?.SetActive(open);
        if (highlight is not null)
        {
            highlight.Enabled = open;
        }
    }
}
