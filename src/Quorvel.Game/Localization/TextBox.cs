namespace Quorvel.Game.Localization;

/// <summary>The box an interface text is drawn in (reference canvas units), with its family, size and most lines.</summary>
public sealed class TextBox
{
    public float width;
    public float height;
    public float size;
    public FontQuorvel font;
    public int lines = 1;
}
