/*
 * Raises an event when the link under the pointer changes: the enter and exit handlers keep a
 * flag, and while it is set LateUpdate looks up the link at the mouse position.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI.Gallery;

/// <summary>Tells which link of its text is under the pointer while the pointer is over the text.</summary>
public sealed class LinkHover : Component, IPointerEnterHandler, IPointerExitHandler
{
    private bool hovering;
    private string? current;

    public readonly GameEvent<string?> onLinkChanged = new();

    public void OnPointerEnter(PointerEventData eventData) => hovering = true;

    public void OnPointerExit(PointerEventData eventData)
    {
        hovering = false;
        Report(null);
    }

    protected override void LateUpdate()
    {
        if (hovering && GetComponent<RichText>() is { } text)
        {
            Report(text.FindLinkAt(InputDevices.Current.MousePosition));
        }
    }

    /// <summary>
    /// Invokes only on a change, so a resting pointer raises nothing; null means no link.
    /// </summary>
    private void Report(string? link)
    {
        if (link != current)
        {
            current = link;
            onLinkChanged.Invoke(link);
        }
    }
}
