/*
 * Holds the named colours that the logo, map frame and quest markers share, so changing one value
 * alters each picture that uses it.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>The interface art's colours: night blues, candle gold, blood red, parchment for light text.</summary>
internal static class Palette
{
    /// <summary>
    /// Three-byte colours are fully opaque; painters wanting a fainter one call WithAlpha, which
    /// returns a new colour and leaves the shared one alone.
    /// </summary>
    public static readonly SKColor Night = new(0x07, 0x0B, 0x16);
    public static readonly SKColor DeepBlue = new(0x0E, 0x16, 0x2A);
    public static readonly SKColor Slate = new(0x1C, 0x27, 0x40);
    public static readonly SKColor Mist = new(0x5A, 0x6E, 0x92);
    public static readonly SKColor Water = new(0x04, 0x08, 0x12);
    public static readonly SKColor Gold = new(0xD9, 0xB2, 0x62);
    public static readonly SKColor PaleGold = new(0xF4, 0xDA, 0x9A);
    public static readonly SKColor Bronze = new(0x8A, 0x68, 0x34);
    /// <summary>
    /// Serves both the logo's rule and the fallback marker ring.
    /// </summary>
    public static readonly SKColor Blood = new(0xB8, 0x24, 0x3C);
    public static readonly SKColor DeepBlood = new(0x5E, 0x0C, 0x1C);
    public static readonly SKColor Parchment = new(0xF2, 0xE8, 0xD8);
    public static readonly SKColor Ivory = new(0xE8, 0xDE, 0xC8);
}
