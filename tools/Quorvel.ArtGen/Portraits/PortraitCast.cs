using SkiaSharp;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// Everyone who speaks with a face, as the story describes them. The Lampless are pale and cool, the
/// living (Lumo, Nell, Tarrow, the fishmonger, Quill) keep warm blood in their cheeks.
/// Add a look here for a new character.
/// </summary>
internal static class PortraitCast
{
    /// <summary>The player's looks in clan order (Eskel, Faryn, Gildar); their set names fill playerNames.</summary>
    public static readonly PortraitLook[] Players =
    [
        // The drowned night clerk of the Saltlock: jaw-length dark hair, a clerk's coat, the lock key she still wears.
        new("PlayerEskel")
        {
            EyeSpacing = 0.94f, BrowWeight = 1.25f, BrowArch = 0.45f, Lashes = 0.6f, Head = HeadShape.Long, NoseShape = NoseShape.Straight, EyeShape = EyeShape.Narrow, Ears = 0.95f,
            Folder = "Player/Eskel", Skin = new(198, 184, 180), Hair = new(34, 30, 34), Coat = new(44, 52, 62), Trim = new(120, 126, 130),
            Eyes = new(120, 150, 160), HairStyle = HairStyle.Long, Garment = Garment.HighCollarCoat, Accessories = Accessory.KeyCord,
            FaceWidth = 0.92f, FaceLength = 1.08f, Jaw = 0.6f, Age = 0.25f, Brow = 0.35f, Smile = -0.2f, HeadTilt = -2f, EyeSize = 1.05f, Nose = 1.1f, Seed = 31,
        },
        // A river wanderer: braid over the shoulder, a bright scarf, hoop earring.
        new("PlayerFaryn")
        {
            EyeSpacing = 1.06f, BrowWeight = 1.1f, BrowArch = 0.8f, Lashes = 0.75f, Head = HeadShape.Round, NoseShape = NoseShape.Hooked, EyeShape = EyeShape.Almond, Ears = 1.1f,
            Folder = "Player/Faryn", Skin = new(190, 160, 140), Hair = new(70, 40, 28), Coat = new(60, 70, 46), Trim = new(170, 90, 40),
            Eyes = new(150, 120, 60), HairStyle = HairStyle.Braid, Garment = Garment.Jacket, Accessories = Accessory.HoopEarring | Accessory.Scarf,
            FaceWidth = 1.07f, FaceLength = 0.94f, Jaw = 0.35f, Age = 0.2f, Smile = 0.45f, Brow = -0.2f, HeadTilt = 3f, EyeSize = 0.95f, Nose = 1.15f, Lips = 1.15f, Seed = 32,
        },
        // A lady of the counting houses: hair pinned high, a black gown, pearls.
        new("PlayerGildar")
        {
            BrowWeight = 0.6f, BrowArch = 1.5f, Head = HeadShape.Heart, NoseShape = NoseShape.Long, EyeShape = EyeShape.Hooded, Ears = 0.9f,
            Folder = "Player/Gildar", Skin = new(214, 196, 190), Hair = new(96, 60, 40), Coat = new(46, 20, 30), Trim = new(190, 160, 90),
            Eyes = new(90, 110, 70), HairStyle = HairStyle.PinnedHigh, Garment = Garment.Gown, Accessories = Accessory.PearlEarrings | Accessory.Choker | Accessory.Rouge,
            FaceWidth = 0.86f, FaceLength = 1.06f, Jaw = 0.15f, Age = 0.25f, Brow = 0.5f, Smile = 0.15f, HeadTilt = -3f, EyeSize = 0.92f, Nose = 0.85f, Lips = 1.2f, Seed = 33,
        },
    ];

    public static readonly PortraitLook[] Speakers =
    [
        // The Chandlery's debt-keeper: forty years of accounts, a trimmed grey beard and a monocle, military neatness.
        new("Ilvar")
        {
            EyeSpacing = 0.93f, BrowArch = 1.1f, Lashes = 0.4f, Head = HeadShape.Long, NoseShape = NoseShape.Hooked, EyeShape = EyeShape.Hooded, Ears = 1.15f,
            Skin = new(190, 172, 160), Hair = new(150, 150, 156), Coat = new(26, 34, 48), Trim = new(130, 140, 150), Eyes = new(150, 190, 220),
            HairStyle = HairStyle.Receding, Garment = Garment.HighCollarCoat, FacialHair = FacialHair.Trimmed, Accessories = Accessory.Monocle,
            FaceWidth = 0.9f, FaceLength = 1.1f, Jaw = 0.75f, Age = 0.65f, Brow = 0.5f, HeadTilt = 3f, EyeSize = 0.85f, Nose = 1.25f, Lips = 0.7f, Seed = 2,
        },
        // Smuggler of the Patient Heron: a knotted headscarf, oilskin, gold hoop, a grin.
        new("Jorra")
        {
            EyeSpacing = 1.08f, BrowWeight = 1.3f, BrowArch = 0.55f, Lashes = 0.7f, Head = HeadShape.Square, NoseShape = NoseShape.Broad, EyeShape = EyeShape.Almond,
            Skin = new(206, 170, 150), Hair = new(92, 36, 26), Coat = new(96, 30, 34), Trim = new(200, 160, 70), Eyes = new(200, 70, 50),
            HairStyle = HairStyle.Long, Headwear = Headwear.Headscarf, Garment = Garment.Oilskin, Accessories = Accessory.HoopEarring | Accessory.Freckles,
            FaceWidth = 1.08f, Jaw = 0.55f, Age = 0.35f, Build = 1.1f, Smile = 0.6f, HeadTilt = -4f, Nose = 1.1f, Lips = 1.1f, Seed = 1,
        },
        // Junior clerk of the Court: tight bun, round spectacles, a clerk's dress with a white collar.
        new("Mirel")
        {
            EyeSpacing = 0.96f, BrowWeight = 0.8f, BrowArch = 1.25f, Lashes = 0.8f, Head = HeadShape.Heart, NoseShape = NoseShape.Button, EyeShape = EyeShape.Round, Ears = 0.9f,
            Skin = new(212, 196, 188), Hair = new(30, 26, 30), Coat = new(28, 52, 54), Trim = new(220, 216, 204), Eyes = new(110, 140, 120),
            HairStyle = HairStyle.Bun, Garment = Garment.ClerkDress, Accessories = Accessory.Spectacles | Accessory.Brooch,
            FaceWidth = 0.88f, FaceLength = 0.98f, Jaw = 0.25f, Age = 0.12f, Brow = -0.3f, HeadTilt = 2f, EyeSize = 1.15f, Nose = 0.85f, Lips = 0.85f, Seed = 3,
        },
        // Seventeen, a lamplighter: flat cap over curls, a knitted scarf, freckles, hope.
        new("Lumo")
        {
            EyeSpacing = 1.05f, BrowWeight = 0.9f, BrowArch = 1.0f, Lashes = 0.6f, Head = HeadShape.Round, NoseShape = NoseShape.Snub, EyeShape = EyeShape.Round, Ears = 1.25f,
            Skin = new(222, 178, 148), Hair = new(150, 100, 56), Coat = new(84, 62, 44), Trim = new(200, 150, 50), Eyes = new(120, 80, 40),
            HairStyle = HairStyle.Curly, Headwear = Headwear.FlatCap, Garment = Garment.Jacket, Accessories = Accessory.Scarf | Accessory.Freckles,
            FaceWidth = 0.95f, FaceLength = 0.92f, Jaw = 0.2f, Age = 0f, Build = 0.9f, Smile = 0.8f, Brow = -0.4f, HeadTilt = 5f, EyeSize = 1.15f, Nose = 0.9f, Seed = 4,
        },
        // The Provost: heavy, velvet, silver hair combed back, the chain of office, a generous smile.
        new("Venn")
        {
            EyeSpacing = 0.92f, BrowWeight = 1.1f, BrowArch = 0.75f, Lashes = 0.45f, Head = HeadShape.Heavy, NoseShape = NoseShape.Broad, EyeShape = EyeShape.Narrow, Ears = 1.1f,
            Skin = new(206, 180, 170), Hair = new(190, 190, 194), Coat = new(66, 24, 52), Trim = new(210, 170, 80), Eyes = new(90, 70, 60),
            HairStyle = HairStyle.Receding, Garment = Garment.VelvetCoat, Accessories = Accessory.ChainOfOffice,
            FaceWidth = 1.22f, FaceLength = 1.02f, Jaw = 0.9f, Age = 0.6f, Build = 1.25f, Smile = 0.5f, Brow = 0.1f, HeadTilt = -2f, EyeSize = 0.8f, Nose = 1.15f, Lips = 1.1f, Seed = 5,
        },
        // The player's maker: long wild white hair, a river shawl, a pendant, tired and fierce.
        new("Odile")
        {
            EyeSpacing = 1.02f, BrowWeight = 0.9f, BrowArch = 0.7f, Lashes = 0.45f, Head = HeadShape.Gaunt, NoseShape = NoseShape.Hooked, EyeShape = EyeShape.Hooded,
            Skin = new(196, 180, 172), Hair = new(150, 146, 142), Coat = new(40, 60, 50), Trim = new(140, 60, 50), Eyes = new(160, 100, 60),
            HairStyle = HairStyle.Wild, Garment = Garment.Shawl, Accessories = Accessory.Pendant | Accessory.Scar,
            FaceWidth = 0.95f, FaceLength = 1.06f, Jaw = 0.4f, Age = 0.8f, Smile = -0.2f, Brow = -0.2f, HeadTilt = 4f, EyeSize = 0.95f, Nose = 1.2f, Lips = 0.8f, Seed = 6,
        },
        // The woman in grey: silver hair crowned in a braid, a stiff grey collar, a judge who never blinks.
        new("Ysolde")
        {
            EyeSpacing = 0.95f, BrowWeight = 0.65f, BrowArch = 1.4f, Lashes = 0.5f, Head = HeadShape.Long, NoseShape = NoseShape.Long, EyeShape = EyeShape.Narrow, Ears = 0.9f,
            Skin = new(200, 196, 196), Hair = new(176, 178, 184), Coat = new(78, 80, 86), Trim = new(150, 152, 158), Eyes = new(170, 180, 190),
            HairStyle = HairStyle.PinnedHigh, Garment = Garment.HighCollarCoat, Accessories = Accessory.Brooch,
            FaceWidth = 0.86f, FaceLength = 1.12f, Jaw = 0.6f, Age = 0.5f, Smile = -0.3f, Brow = 0.8f, EyeSize = 0.85f, Nose = 1.1f, Lips = 0.7f, Seed = 7,
        },
        // Lantern Watch widow: mourning black, a small brimmed hat, the Watch's brass badge.
        new("Quill")
        {
            EyeSpacing = 1.03f, BrowWeight = 0.85f, BrowArch = 0.9f, Lashes = 0.6f, Head = HeadShape.Oval, NoseShape = NoseShape.Straight, EyeShape = EyeShape.Downturned,
            Skin = new(216, 184, 164), Hair = new(96, 70, 50), Coat = new(24, 24, 28), Trim = new(190, 150, 70), Eyes = new(100, 90, 60),
            HairStyle = HairStyle.Bun, Headwear = Headwear.BrimmedHat, Garment = Garment.HighCollarCoat, Accessories = Accessory.Badge,
            FaceWidth = 0.98f, Jaw = 0.5f, Age = 0.5f, Smile = 0.35f, Brow = 0.4f, HeadTilt = -3f, EyeSize = 0.95f, Nose = 1.2f, Lips = 0.9f, Seed = 8,
        },
        // Matron of the Mercy House: white wimple, grey habit, a little pendant lamp, sweet and tired.
        new("Aubrine")
        {
            EyeSpacing = 1.06f, BrowWeight = 0.8f, BrowArch = 1.15f, Lashes = 0.55f, Head = HeadShape.Round, NoseShape = NoseShape.Button, EyeShape = EyeShape.Downturned,
            Skin = new(214, 186, 170), Hair = new(80, 60, 50), Coat = new(60, 62, 70), Trim = new(226, 222, 210), Eyes = new(110, 120, 140),
            HairStyle = HairStyle.Hidden, Headwear = Headwear.Veil, Garment = Garment.Habit, Accessories = Accessory.Pendant,
            FaceWidth = 1.05f, FaceLength = 0.95f, Jaw = 0.2f, Age = 0.5f, Smile = 0.4f, Brow = -0.5f, HeadTilt = 2f, EyeSize = 1.05f, Nose = 0.9f, Seed = 9,
        },
        // Broker of the night market: big dark curls, saffron shawl, pearls and hoops, a theatrical smile.
        new("Pell")
        {
            EyeSpacing = 1.04f, BrowArch = 1.3f, Head = HeadShape.Round, NoseShape = NoseShape.Broad, EyeShape = EyeShape.Almond, Ears = 1.05f,
            Skin = new(196, 150, 124), Hair = new(40, 20, 24), Coat = new(160, 100, 30), Trim = new(40, 100, 100), Eyes = new(60, 40, 30),
            HairStyle = HairStyle.Curly, Garment = Garment.Shawl, Accessories = Accessory.HoopEarring | Accessory.Choker | Accessory.Rouge,
            FaceWidth = 1.12f, Jaw = 0.3f, Age = 0.55f, Build = 1.1f, Smile = 0.9f, Brow = 0.2f, HeadTilt = -5f, EyeSize = 1.1f, Nose = 1.05f, Lips = 1.35f, Seed = 10,
        },
        // The younger sister: chestnut plait, mourning black for the wake, a seamstress's tape.
        new("Nell")
        {
            EyeSpacing = 1.08f, BrowWeight = 0.85f, BrowArch = 0.65f, Lashes = 0.85f, Head = HeadShape.Heart, NoseShape = NoseShape.Snub, EyeShape = EyeShape.Almond, Ears = 1.05f,
            Skin = new(224, 190, 170), Hair = new(120, 64, 36), Coat = new(30, 28, 32), Trim = new(200, 190, 160), Eyes = new(120, 150, 160),
            HairStyle = HairStyle.Braid, Garment = Garment.ClerkDress, Accessories = Accessory.TapeMeasure | Accessory.Freckles,
            FaceWidth = 0.92f, FaceLength = 0.96f, Jaw = 0.35f, Age = 0.05f, Build = 0.92f, Smile = -0.4f, Brow = 0.3f, HeadTilt = 3f, EyeSize = 1.1f, Nose = 0.9f, Seed = 11,
        },
        // The bellfounder: broad, ruddy, a full beard, leather apron, goggles pushed up on the brow.
        new("Tarrow")
        {
            EyeSpacing = 0.97f, BrowWeight = 1.4f, BrowArch = 0.3f, Lashes = 0.35f, Head = HeadShape.Square, NoseShape = NoseShape.Broad, EyeShape = EyeShape.Hooded, Ears = 1.2f,
            Skin = new(200, 140, 114), Hair = new(80, 56, 40), Coat = new(92, 60, 38), Trim = new(150, 140, 120), Eyes = new(90, 100, 110),
            HairStyle = HairStyle.Cropped, Headwear = Headwear.Goggles, Garment = Garment.Apron, FacialHair = FacialHair.Full,
            FaceWidth = 1.15f, Jaw = 0.8f, Age = 0.55f, Build = 1.3f, Smile = -0.3f, Brow = -0.6f, HeadTilt = -2f, EyeSize = 0.85f, Nose = 1.3f, Seed = 12,
        },
        // A hooded servant of the Provost: the face lost in the hood, only the mouth and two glints.
        new("Taper")
        {
            BrowArch = 1.0f, Lashes = 0.4f, Head = HeadShape.Gaunt, NoseShape = NoseShape.Long, EyeShape = EyeShape.Narrow,
            Skin = new(190, 160, 140), Hair = new(40, 30, 26), Coat = new(58, 50, 44), Trim = new(70, 60, 56), Eyes = new(150, 120, 90),
            HairStyle = HairStyle.Hidden, Headwear = Headwear.Hood, Garment = Garment.Robe, FacialHair = FacialHair.Stubble,
            FaceWidth = 1f, Jaw = 0.6f, Age = 0.3f, Smile = -0.1f, Brow = 0.5f, Seed = 13,
        },
        // The fishmonger: red-nosed, stubbled, a watch cap and an oilskin, friendly in drink.
        new("Drunk")
        {
            BrowWeight = 1.2f, BrowArch = 0.9f, Lashes = 0.4f, Head = HeadShape.Heavy, NoseShape = NoseShape.Button, EyeShape = EyeShape.Downturned, Ears = 1.3f,
            Skin = new(214, 150, 130), Hair = new(110, 100, 90), Coat = new(70, 74, 40), Trim = new(120, 40, 40), Eyes = new(100, 110, 120),
            HairStyle = HairStyle.Cropped, Headwear = Headwear.WatchCap, Garment = Garment.Oilskin, FacialHair = FacialHair.Stubble, Accessories = Accessory.Scarf | Accessory.RedNose,
            FaceWidth = 1.1f, FaceLength = 0.98f, Jaw = 0.6f, Age = 0.7f, Build = 1.15f, Smile = 0.7f, Brow = -0.5f, HeadTilt = 6f, EyeSize = 0.85f, Nose = 1.3f, Seed = 14,
        },
    ];

    public static IEnumerable<PortraitLook> All => Speakers.Concat(Players);
}
