namespace Quorvel.Engine.Text;

/// <summary>The cut of a face within a <see cref="FontSet"/>.</summary>
[Flags]
public enum FontStyle
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
    BoldItalic = Bold | Italic,
}
