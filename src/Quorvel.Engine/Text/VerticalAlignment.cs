namespace Quorvel.Engine.Text;

/// <summary>Where the block of lines sits in the height of a text box.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
