using SkiaSharp;

namespace Quorvel.ArtGen.Portraits;

/// <summary>What one generated character looks like. Add a line to <see cref="All"/> for a new character.</summary>
internal sealed record PortraitLook(
    string ActorName, SKColor Skin, SKColor Hair, SKColor Coat, SKColor Eyes, bool LongHair, float HeadTilt, int Seed)
{
    /// <summary>The player's layer set for each clan index; empty until player portraits are drawn.</summary>
    public static readonly string[] PlayerSetNames = [];

    public static readonly PortraitLook[] All =
    [
        new("Jorra", new SKColor(214, 184, 168), new SKColor(40, 26, 30), new SKColor(70, 22, 34), new SKColor(200, 60, 50), LongHair: true, HeadTilt: -4f, Seed: 1),
        new("Ilvar", new SKColor(190, 160, 140), new SKColor(150, 150, 160), new SKColor(26, 34, 48), new SKColor(150, 190, 220), LongHair: false, HeadTilt: 3f, Seed: 2),
    ];
}
