namespace Quorvel.Game.Campaign;

/// <summary>A clan ability; dialogue conditions ask for it by <see cref="disciplineName"/>.</summary>
public sealed class Discipline
{
    public string disciplineName = "";
    public string description = "";
}
