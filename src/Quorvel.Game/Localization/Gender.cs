namespace Quorvel.Game.Localization;

/// <summary>The grammatical gender of the played character, for languages whose conversation texts vary by it.</summary>
public enum Gender
{
    FEMALE = 0,
    MALE = 1,
    OTHER = 2,
}
