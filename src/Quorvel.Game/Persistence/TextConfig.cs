namespace Quorvel.Game.Persistence;

/// <summary>The numbers behind the text settings: font sizes and typewriter speeds. Content, one per language group.</summary>
public sealed class TextConfig
{
    public TypingSpeeds TypingSpeeds = new();
    public TextSizes TextSizes = new();

    /// <summary>A configuration with the given three sizes (small, medium, big) and three speeds (slow, standard, fast).</summary>
    public static TextConfig Create(int[] textSizes, int[] typingSpeeds) => new()
    {
        TextSizes = new TextSizes { values = [.. textSizes] },
        TypingSpeeds = new TypingSpeeds { values = [.. typingSpeeds] },
    };
}
