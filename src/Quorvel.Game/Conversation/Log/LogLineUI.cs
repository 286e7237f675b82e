/*
 * Displays one logged line: LogUI makes the component from its template, then calls Initialize
 * with the speaker and the finished text, which selects narrator or standard style.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Conversation.Log;

/// <summary>One line of the log panel: the speaker over the line, or a narrator line in its own style without a speaker.</summary>
public sealed class LogLineUI : Component
{
    public const string NARRATOR = "Narrator";

    public FontStyle narratorFontStyle = FontStyle.Italic;
    public FontStyle standardFontStyle = FontStyle.Regular;
    public Color narratorColor = Color.FromHex("#C9C2B8");
    public Color standardColor = Color.White;
    public string narratorName = NARRATOR;
    public RichText? header;
    public RichText? speech;

    public bool IsNarrator { get; private set; }

    public void Initialize(string? actor, string text)
    {
        // The comparison is case-sensitive: a speaker "narrator" would keep its header and the
        // standard style.
        IsNarrator = string.IsNullOrEmpty(actor) || actor == narratorName;
        if (header is not null)
        {
            header.Text = actor ?? "";
            // Switches the header's whole object on or off, so a reused line shows its header
            // again for a speaking actor.
            header.GameObject.SetActive(!IsNarrator);
        }

        if (speech is not null)
        {
            speech.Text = text;
            speech.Color = IsNarrator ? narratorColor : standardColor;
            speech.FontStyle = IsNarrator ? narratorFontStyle : standardFontStyle;
        }
    }
}
