namespace Quorvel.Game.Variants;

/// <summary>Feature symbols attached to a product's build settings.</summary>
public enum Symbols
{
    STEAM = 0,
    DEBUG_OPTIONS = 1,
    VISUAL_SCRIPTING_1 = 2,
    VISUAL_SCRIPTING_2 = 3,
    VISUAL_SCRIPTING_3 = 4,
    VISUAL_SCRIPTING_4 = 5,
    ECOSYSTEM_1 = 6,
    ECOSYSTEM_2 = 7,
    ECOSYSTEM_3 = 8,
    POST_PROCESSING = 9,
    GOG = 10,
    DMM = 11,
    NONE = 12,
    RICH_TEXT = 13,
}
