namespace Quorvel.Engine.Text;

/// <summary>Where lines sit across the width of a text box.</summary>
public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
