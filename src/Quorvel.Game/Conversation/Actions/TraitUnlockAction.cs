using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation.Actions;

/// <summary>The story grants a trait; the unlock is passed to the scene's traits.</summary>
public sealed class TraitUnlockAction
{
    /// <summary>Who receives unlocks; without one, an unlock is reported and lost.</summary>
    public ITraitUnlocks? traits;

    public void UnlockTrait(int ID)
    {
        if (traits is null)
        {
            Debug.LogWarning($"Trait {ID} was unlocked, but no traits are kept in this scene.");
            return;
        }

        traits.UnlockTrait(ID);
    }
}
