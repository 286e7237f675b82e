namespace Quorvel.Dialogue.Runtime;

/// <summary>Whether a line's speaker is the player's character.</summary>
public enum CharacterType
{
    NPC,
    PC,
}
