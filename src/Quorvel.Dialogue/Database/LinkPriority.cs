namespace Quorvel.Dialogue.Database;

/// <summary>
/// Links are tried from the highest priority down; the first priority with any valid
/// destination wins and lower ones are ignored.
/// </summary>
public enum LinkPriority
{
    Lowest = 0,
    Low = 1,
    Normal = 2,
    High = 3,
    Highest = 4,
}
