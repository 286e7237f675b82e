namespace Quorvel.Game.Variants;

/// <summary>The platforms a build can run on.</summary>
public enum RuntimePlatform
{
    Desktop = 0,
    Android = 1,
    IPhone = 2,
    Switch = 3,
    PlayStation = 4,
    Xbox = 5,
}
