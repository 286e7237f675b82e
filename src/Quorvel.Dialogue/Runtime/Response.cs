using Quorvel.Dialogue.Database;

namespace Quorvel.Dialogue.Runtime;

/// <summary>A player choice of the response menu: the entry it leads to and the text on its button.</summary>
public sealed class Response(DialogueEntry destination, string text, bool enabled)
{
    public DialogueEntry Destination { get; } = destination;

    /// <summary>The menu text in the current language, or the line text when the menu text is blank.</summary>
    public string Text { get; } = text;

    /// <summary>A disabled response is shown but cannot be chosen.</summary>
    public bool Enabled { get; } = enabled;
}
