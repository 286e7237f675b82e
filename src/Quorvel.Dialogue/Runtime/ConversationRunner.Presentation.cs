using System.Globalization;
using System.Text;
using Quorvel.Dialogue.Database;

namespace Quorvel.Dialogue.Runtime;

public sealed partial class ConversationRunner
{
    private const string VARIABLE_TAG = "[var=";

    /// <summary>
    /// Shows the current line again in the current language (its text, or its menu text when the
    /// text is blank) and rebuilds the current choices, after a language change. Nothing runs again.
    /// </summary>
    public void Refresh()
    {
        if (!IsActive)
        {
            return;
        }

        if (CurrentLine is { } shown && Database.GetEntry(shown.ConversationId, shown.EntryId) is { } lineEntry)
        {
            var line = Rebuilt(shown, lineEntry);
            CurrentLine = line;
            if (state == RunnerState.ShowingLine)
            {
                Typewriter.SetLength(line.FormattedText.Length);
            }

            Raise(LineRefreshed, line, "refresh listener");
        }

        if (state == RunnerState.AwaitingChoice)
        {
            responses = BuildResponses([.. responses.Select(r => r.Destination)]);
            Raise(ResponsesShown, (IReadOnlyList<Response>)responses, "response listener");
        }
    }

    /// <summary>
    /// The shown line built again from <paramref name="entry"/> (its text, or its menu text when the text
    /// is blank); the shown line when there is no text.
    /// </summary>
    private ConversationLine Rebuilt(ConversationLine shown, DialogueEntry entry) =>
        BuildLine(entry, menuTextWhenBlank: true) ?? shown;

    /// <summary>Replaces <c>[var=Name]</c> with the variable's value; other bracketed markers stay for the host.</summary>
    public string FormatText(string text)
    {
        var start = text.IndexOf(VARIABLE_TAG, StringComparison.Ordinal);
        if (start < 0)
        {
            return text;
        }

        var result = new StringBuilder(text.Length);
        var position = 0;
        while (start >= 0)
        {
            var end = text.IndexOf(']', start);
            if (end < 0)
            {
                break;
            }

            result.Append(text, position, start - position);
            var name = text[(start + VARIABLE_TAG.Length)..end];
            result.Append(Lua.GetVariable(name) switch
            {
                double number => number.ToString(CultureInfo.InvariantCulture),
                bool flag => flag ? "true" : "false",
                string value => value,
                _ => "",
            });
            position = end + 1;
            start = text.IndexOf(VARIABLE_TAG, position, StringComparison.Ordinal);
        }

        result.Append(text, position, text.Length - position);
        return result.ToString();
    }

    /// <summary>The entry's line text in <see cref="Language"/>, through <see cref="TextFilter"/>, before formatting.</summary>
    public string TextOf(DialogueEntry entry) => Filtered(entry.GetText(Language));

    /// <summary>The entry's choice-button text in <see cref="Language"/>, through <see cref="TextFilter"/>; empty when it has none.</summary>
    public string MenuTextOf(DialogueEntry entry) => Filtered(entry.GetMenuText(Language));

    private string Filtered(string text) => text.Length > 0 && TextFilter is { } filter ? filter(text) : text;

    /// <summary>The line an entry shows, or null when it has no text (it passes straight on).</summary>
    private ConversationLine? BuildLine(DialogueEntry entry, bool menuTextWhenBlank = false)
    {
        var text = TextOf(entry);
        if (text.Length == 0 && menuTextWhenBlank)
        {
            text = MenuTextOf(entry);
        }

        if (text.Length == 0)
        {
            return null;
        }

        var actor = Database.GetActor(entry.ActorId);
        return new ConversationLine
        {
            ConversationId = entry.ConversationId,
            EntryId = entry.Id,
            FormattedText = FormatText(text),
            SpeakerId = actor?.Id ?? -1,
            SpeakerName = actor?.Name ?? "",
            SpeakerDisplayName = actor?.GetDisplayName(Language) ?? "",
            SpeakerType = actor?.IsPlayer == true ? CharacterType.PC : CharacterType.NPC,
        };
    }
}
