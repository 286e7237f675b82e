namespace Quorvel.Game.Conversation.Actions;

/// <summary>The story's entry-event table as stored in content.</summary>
internal sealed class StoryEventTable
{
    public List<StoryEventBinding> onExecuteEvents = [];
}
