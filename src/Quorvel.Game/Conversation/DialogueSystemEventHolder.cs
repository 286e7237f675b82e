using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation;

/// <summary>
/// The story's per-entry event lists: an executed entry with event index i raises
/// <see cref="onExecuteEvents"/>[i] right after its script. Story actions attach to these lists.
/// </summary>
public sealed class DialogueSystemEventHolder
{
    public List<GameEvent> onExecuteEvents = [];

    /// <summary>The list at <paramref name="index"/>, growing the lists as needed.</summary>
    public GameEvent At(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        while (onExecuteEvents.Count <= index)
        {
            onExecuteEvents.Add(new GameEvent());
        }

        return onExecuteEvents[index];
    }
}
