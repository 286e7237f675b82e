using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Journal;

/// <summary>
/// Put on a rich-text line (the dialogue box, a log line) that is a raycast target: a click on a
/// highlighted term opens its journal page; any other click goes on to the controls above the line.
/// </summary>
public sealed class TermLinkOpener : Component, IPointerClickHandler
{
    public DictionaryController? dictionaryController;

    public void OnPointerClick(PointerEventData eventData)
    {
        var text = GetComponent<RichText>();
        if (text is not null && DictionaryController.TryParseLink(text.FindLinkAt(eventData.Position), out var entry)
            && (dictionaryController ??= GameObject.FindObjectOfType<DictionaryController>()) is { } journal)
        {
            eventData.Use();
            journal.OpenTerm(entry);
            return;
        }

        ExecuteEvents.ExecuteHierarchy(GameObject.Parent, eventData, ExecuteEvents.pointerClickHandler);
    }
}
