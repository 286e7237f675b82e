namespace Quorvel.Game.Persistence;

/// <summary>Where the answer options are shown; stored as its number.</summary>
public enum DialogueOptionsPosition
{
    Bottom = 0,
    Center = 1,
}
