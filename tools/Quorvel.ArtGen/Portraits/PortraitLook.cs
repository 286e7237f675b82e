using SkiaSharp;

namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// What one generated character looks like. Proportions are factors of an average face (1 = average);
/// <see cref="Jaw"/>, <see cref="Age"/> run 0..1, <see cref="Nose"/> and <see cref="Lips"/> scale size and fullness, <see cref="Smile"/> and <see cref="Brow"/> -1..1
/// (a frown or worried brow below 0, a smile or stern brow above).
/// </summary>
internal sealed record PortraitLook(string ActorName)
{
    /// <summary>The folder under sprites/portraits the layers go to.</summary>
    public string Folder { get; init; } = ActorName;

    public SKColor Skin { get; init; } = new(200, 176, 162);
    public SKColor Hair { get; init; } = new(50, 36, 32);
    public SKColor Coat { get; init; } = new(40, 40, 52);
    public SKColor Trim { get; init; } = new(160, 150, 140);
    public SKColor Eyes { get; init; } = new(120, 110, 100);

    public HairStyle HairStyle { get; init; } = HairStyle.Cropped;
    public Headwear Headwear { get; init; }
    public Garment Garment { get; init; }
    public FacialHair FacialHair { get; init; }
    public HeadShape Head { get; init; }
    public NoseShape NoseShape { get; init; }
    public EyeShape EyeShape { get; init; }
    public Accessory Accessories { get; init; }

    public float FaceWidth { get; init; } = 1f;
    public float FaceLength { get; init; } = 1f;
    public float Jaw { get; init; } = 0.5f;
    public float Age { get; init; } = 0.3f;
    public float Build { get; init; } = 1f;
    public float EyeSize { get; init; } = 1f;
    public float Nose { get; init; } = 1f;
    public float Lips { get; init; } = 1f;
    public float Smile { get; init; }
    public float Brow { get; init; }
    public float HeadTilt { get; init; }

    /// <summary>How far apart the eyes are set (1 = average; 0.92 close-set, 1.08 wide-set).</summary>
    public float EyeSpacing { get; init; } = 1f;

    /// <summary>How thick and dark the brows are (1 = average; 0.6 thin and plucked, 1.4 heavy).</summary>
    public float BrowWeight { get; init; } = 1f;

    /// <summary>How high the brow arches (1 = average, 0 straight and level, 1.5 a high plucked arch); its peak moves out as it rises.</summary>
    public float BrowArch { get; init; } = 1f;

    /// <summary>Weight of the lashes (1 = full and dark, lower for most men and for age).</summary>
    public float Lashes { get; init; } = 1f;

    /// <summary>Size of the ears (1 = average); above 1.1 they also stand out from the head.</summary>
    public float Ears { get; init; } = 1f;
    public int Seed { get; init; }

    public bool Has(Accessory accessory) => (Accessories & accessory) == accessory;
}
