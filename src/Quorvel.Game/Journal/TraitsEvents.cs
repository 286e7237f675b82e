using Quorvel.Engine.Core;

namespace Quorvel.Game.Journal;

/// <summary>The story's trait unlocks: its trait action calls <see cref="UnlockTrait"/>.</summary>
public static class TraitsEvents
{
    private static readonly ContextState<GameEvent<int>> unlocked = new(static () => new());

    public static GameEvent<int> OnUnlockTrait => unlocked.Value;

    public static void UnlockTrait(int id)
    {
        if (OnUnlockTrait.ListenerCount > 0)
        {
            OnUnlockTrait.Invoke(id);
        }
    }
}
