namespace Quorvel.Game.Persistence;

/// <summary>Dialogue text size; stored as its number.</summary>
public enum TextSize
{
    Small = 0,
    Medium = 1,
    Big = 2,
}
