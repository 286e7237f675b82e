using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

/// <summary>
/// Lets a script play the interface as a player would: list what can be clicked now (interactable,
/// visible, on screen and not covered by something else at its centre) and click it through the same
/// raycast and pointer events a mouse click produces.
/// </summary>
public static class UIAutomation
{
    private static readonly ContextState<List<RaycastResult>> scratch = new(static () => []);

    /// <summary>Every control a player could click now, in screen reading order (top to bottom, left to right).</summary>
    public static List<Clickable> FindClickables()
    {
        RefreshLayout();
        var result = new List<Clickable>();
        foreach (var selectable in Selectable.AllSelectables)
        {
            if (!selectable.IsInteractable() || CanvasGroup.EffectiveAlpha(selectable.GameObject) <= 0f)
            {
                continue;
            }
            var rect = selectable.RectTransform.ScreenRect;
            if (rect.IsEmpty || rect.Right <= 0 || rect.Bottom <= 0 || rect.X >= Screen.Width || rect.Y >= Screen.Height)
            {
                continue;
            }
            if (!ReachesAt(selectable, rect.Center))
            {
                continue;
            }
            result.Add(new Clickable(selectable, LabelOf(selectable), rect));
        }
        result.Sort(static (a, b) => a.ScreenRect.Y != b.ScreenRect.Y ? a.ScreenRect.Y.CompareTo(b.ScreenRect.Y) : a.ScreenRect.X.CompareTo(b.ScreenRect.X));
        return result;
    }

    /// <summary>The first clickable whose label contains <paramref name="text"/> (ignoring case), or null.</summary>
    public static Clickable? Find(string text)
    {
        foreach (var clickable in FindClickables())
        {
            if (clickable.Label.Contains(text, StringComparison.OrdinalIgnoreCase))
            {
                return clickable;
            }
        }
        return null;
    }

    /// <summary>
    /// Clicks the centre of <paramref name="selectable"/> as a mouse would: enter, down, up and click go to
    /// whatever the raycast hits there. Returns false (and sends nothing) when something else covers it.
    /// </summary>
    public static bool Click(Selectable selectable)
    {
        RefreshLayout();
        var point = selectable.RectTransform.ScreenRect.Center;
        if (!selectable.IsInteractable() || !ReachesAt(selectable, point))
        {
            return false;
        }
        var hit = UIRaycaster.RaycastTop(point, scratch.Value);
        var data = new PointerEventData(EventSystem.Current)
        {
            Button = MouseButton.Left,
            Position = point,
            PressPosition = point,
            PointerCurrentRaycast = hit,
            PointerPressRaycast = hit,
            ClickCount = 1,
            EligibleForClick = true,
        };
        ExecuteEvents.ExecuteHierarchy(hit.GameObject, data, ExecuteEvents.pointerEnterHandler);
        var pressed = ExecuteEvents.ExecuteHierarchy(hit.GameObject, data, ExecuteEvents.pointerDownHandler);
        var click = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit.GameObject);
        ExecuteEvents.Execute(pressed ?? click, data, ExecuteEvents.pointerUpHandler);
        ExecuteEvents.Execute(click, data, ExecuteEvents.pointerClickHandler);
        ExecuteEvents.ExecuteHierarchy(hit.GameObject, data, ExecuteEvents.pointerExitHandler);
        return true;
    }

    /// <summary>The text a player reads on a control: its own or its first child text, else its object's name.</summary>
    public static string LabelOf(Selectable selectable)
    {
        if (selectable is Dropdown { CaptionText: { } caption })
        {
            return caption.Parsed.Visible;
        }
        var text = selectable.GetComponent<RichText>() ?? selectable.GameObject.GetComponentInChildren<RichText>();
        return text is { Parsed.Visible.Length: > 0 } ? text.Parsed.Visible : selectable.GameObject.Name;
    }

    // Controls created this frame have not been through their canvas's layout yet; a player would see them placed.
    private static void RefreshLayout()
    {
        foreach (var canvas in Canvas.Active)
        {
            canvas.UpdateLayout();
        }
    }

    private static bool ReachesAt(Selectable selectable, Vector2 point)
    {
        var hit = UIRaycaster.RaycastTop(point, scratch.Value);
        for (var node = hit.GameObject; node is not null; node = node.Parent)
        {
            if (node == selectable.GameObject)
            {
                return true;
            }
        }
        return false;
    }
}
