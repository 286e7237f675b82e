namespace Quorvel.Game.Conversation.Actions;

/// <summary>Where the story's trait unlocks go: the traits manager gives the trait a slot and shows its notice.</summary>
public interface ITraitUnlocks
{
    void UnlockTrait(int id);
}
