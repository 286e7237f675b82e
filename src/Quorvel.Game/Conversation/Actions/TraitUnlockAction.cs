using Quorvel.Game.Journal;

namespace Quorvel.Game.Conversation.Actions;

/// <summary>The story grants a trait: the unlock goes to the scene's traits through <see cref="TraitsEvents"/>.</summary>
public sealed class TraitUnlockAction
{
    /// <summary>Receives the unlocks instead of <see cref="TraitsEvents"/> when set.</summary>
    public ITraitUnlocks? traits;

    public void UnlockTrait(int ID)
    {
        if (traits is not null)
        {
            traits.UnlockTrait(ID);
            return;
        }

        TraitsEvents.UnlockTrait(ID);
    }
}
