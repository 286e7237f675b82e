using Quorvel.Engine.Core;

namespace Quorvel.Game.Journal;

/// <summary>The story's trait unlocks: its trait action calls <see cref="UnlockTrait"/>.</summary>
public static class TraitsEvents
{
    public static readonly GameEvent<int> OnUnlockTrait = new();

    public static void UnlockTrait(int id)
    {
        if (OnUnlockTrait.ListenerCount > 0)
        {
            OnUnlockTrait.Invoke(id);
        }
    }
}
