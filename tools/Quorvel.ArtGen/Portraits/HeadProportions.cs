namespace Quorvel.ArtGen.Portraits;

/// <summary>
/// The widths of a head shape at its temples, cheekbones, jaw corners and chin, in face widths, with
/// its length and how far the cheeks fall in under the cheekbones (below 1 for a gaunt face).
/// </summary>
internal sealed record HeadProportions(float Forehead, float Cheek, float Jaw, float Chin, float Length, float Hollow)
{
    public static HeadProportions Of(PortraitLook look) => look.Head switch
    {
        HeadShape.Round => new(0.96f, 1.04f, 0.84f, 0.42f, 0.94f, 1.02f),
        HeadShape.Long => new(0.88f, 0.93f, 0.72f, 0.3f, 1.08f, 0.97f),
        HeadShape.Square => new(0.97f, 1f, 0.96f, 0.5f, 0.98f, 1f),
        HeadShape.Heart => new(1.02f, 0.99f, 0.64f, 0.16f, 1f, 0.98f),
        HeadShape.Heavy => new(0.86f, 1.02f, 1.04f, 0.52f, 0.98f, 1.04f),
        HeadShape.Gaunt => new(0.86f, 1.02f, 0.64f, 0.24f, 1.06f, 0.88f),
        _ => new(0.92f, 1f, 0.74f, 0.3f, 1f, 1f),
    };
}
