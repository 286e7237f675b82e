namespace Quorvel.Game.Conversation.Actions;

/// <summary>One row of the story's entry-event table: the event index, the action's name and its argument.</summary>
internal sealed class StoryEventBinding
{
    public int index;
    public string action = "";
    public string? argument;
}
