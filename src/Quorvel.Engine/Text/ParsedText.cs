namespace Quorvel.Engine.Text;

/// <summary>Marked-up text split into its visible characters, style runs and links.</summary>
public sealed class ParsedText
{
    internal ParsedText(string source, string visible, TextRun[] runs, TextLink[] links)
    {
        Source = source;
        Visible = visible;
        Runs = runs;
        RunArray = runs;
        Links = links;
    }

    /// <summary>The empty text.</summary>
    public static ParsedText Empty { get; } = new(string.Empty, string.Empty, [], []);

    /// <summary>The text as written, tags included.</summary>
    public string Source { get; }

    /// <summary>The characters shown, without the tags that were understood.</summary>
    public string Visible { get; }

    /// <summary>Style runs covering <see cref="Visible"/> in order, without gaps.</summary>
    public IReadOnlyList<TextRun> Runs { get; }

    internal TextRun[] RunArray { get; }

    /// <summary>Links in order of their opening tag.</summary>
    public IReadOnlyList<TextLink> Links { get; }
}
