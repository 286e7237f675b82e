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

    /// <summary>
    /// Open only terms not read yet (the dialogue box): once its page was read, a click on the term moves
    /// the line on like anywhere else in the box, so the box never keeps a player on one line.
    /// </summary>
    public bool onlyUnread;

    public void OnPointerClick(PointerEventData eventData)
    {
        var text = GetComponent<RichText>();
        if (text is not null && DictionaryController.TryParseLink(text.FindLinkAt(eventData.Position), out var entry)
            && (dictionaryController ??= GameObject.FindObjectOfType<DictionaryController>()) is { } journal
            && (!onlyUnread || journal.GetUnreadItems().Contains(entry)))
        {
            eventData.Use();
            journal.OpenTerm(entry);
            return;
        }

        ExecuteEvents.ExecuteHierarchy(GameObject.Parent, eventData, ExecuteEvents.pointerClickHandler);
    }
}
