namespace Quorvel.Game.Conversation.Actions;

/// <summary>Another receiver of the story's trait unlocks than the scene's traits (a tool, a test).</summary>
public interface ITraitUnlocks
{
    void UnlockTrait(int id);
}
