namespace Quorvel.Game.Persistence;

/// <summary>Speed of the dialogue typewriter; stored as its number.</summary>
public enum TypingSpeed
{
    Slow = 0,
    Standard = 1,
    Fast = 2,
}
