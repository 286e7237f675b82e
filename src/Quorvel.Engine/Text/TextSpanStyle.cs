namespace Quorvel.Engine.Text;

/// <summary>
/// The style markup gives to a stretch of characters. Colour is packed 0xRRGGBBAA so parsing stays
/// independent of the drawing types; size is either absolute (in text units) or a factor of the base size.
/// </summary>
public readonly record struct TextSpanStyle(FontStyle Font, uint Rgba, bool HasColor, float AbsoluteSize, float SizeFactor, int Link)
{
    /// <summary>No markup: the element's own font cut, colour and size, outside any link.</summary>
    public static readonly TextSpanStyle Plain = new(FontStyle.Regular, 0, false, 0, 1, -1);

    /// <summary>The size of this stretch for an element whose base size is <paramref name="baseSize"/>.</summary>
    public float SizeFor(float baseSize) => (AbsoluteSize > 0 ? AbsoluteSize : baseSize) * SizeFactor;
}
