namespace Quorvel.ArtGen.Portraits;

/// <summary>How the hair is worn; <see cref="Hidden"/> when headwear covers it all.</summary>
internal enum HairStyle { Hidden, Cropped, Receding, Curly, Long, Wild, Bun, Braid, PinnedHigh }

/// <summary>What covers the head, drawn over the hair and counted in the lit silhouette.</summary>
internal enum Headwear { None, FlatCap, WatchCap, BrimmedHat, Headscarf, Veil, Hood, Goggles }

/// <summary>The cut of the clothes on the shoulders.</summary>
internal enum Garment { HighCollarCoat, Oilskin, ClerkDress, Jacket, VelvetCoat, Shawl, Habit, Robe, Apron, Gown }

internal enum FacialHair { None, Stubble, Trimmed, Full }

/// <summary>Small things that make a character recognisable at a glance; any combination.</summary>
[Flags]
internal enum Accessory
{
    None = 0,
    Monocle = 1 << 0,
    Spectacles = 1 << 1,
    HoopEarring = 1 << 2,
    PearlEarrings = 1 << 3,
    ChainOfOffice = 1 << 4,
    Pendant = 1 << 5,
    Scarf = 1 << 6,
    TapeMeasure = 1 << 7,
    Badge = 1 << 8,
    Choker = 1 << 9,
    Freckles = 1 << 10,
    Scar = 1 << 11,
    KeyCord = 1 << 12,
    Brooch = 1 << 13,
    RedNose = 1 << 14,
    Rouge = 1 << 15,
}

/// <summary>The outline of the face from the temples to the chin.</summary>
internal enum HeadShape { Oval, Round, Long, Square, Heart, Heavy, Gaunt }

/// <summary>The line of the nose in profile and the width of its wings.</summary>
internal enum NoseShape { Straight, Hooked, Button, Broad, Snub, Long }

/// <summary>The opening of the eyes and the fold of the lid above them.</summary>
internal enum EyeShape { Almond, Round, Hooded, Narrow, Downturned }
