using System.Globalization;

namespace Quorvel.Dialogue.Database;

/// <summary>
/// One node of a conversation: a line spoken by an actor (or a player choice when the actor is a
/// player actor), with its condition, script, custom fields and outgoing links.
/// </summary>
public sealed class DialogueEntry
{
    /// <summary>Titles under which <see cref="GetField"/> also answers the entry's actor and conversant ids.</summary>
    public const string ACTOR_FIELD = "Actor";
    public const string CONVERSANT_FIELD = "Conversant";

    public int Id { get; init; }

    public int ConversationId { get; set; }

    public string Title { get; init; } = "";

    /// <summary>Actor id of the speaker; -1 for a line without a speaking actor.</summary>
    public int ActorId { get; init; } = -1;

    public int ConversantId { get; init; } = -1;

    /// <summary>The default-language line text.</summary>
    public string Text { get; init; } = "";

    /// <summary>The default-language text of the entry on a choice button.</summary>
    public string MenuText { get; init; } = "";

    public IReadOnlyDictionary<string, LocalizedEntryText> Translations { get; init; } =
        new Dictionary<string, LocalizedEntryText>();

    public IReadOnlyList<Field> Fields { get; init; } = [];

    /// <summary>Lua expression; empty means always true.</summary>
    public string Condition { get; init; } = "";

    /// <summary>Lua statements run when the entry is executed; empty means none.</summary>
    public string Script { get; init; } = "";

    public IReadOnlyList<DialogueLink> Links { get; init; } = [];

    /// <summary>Index into the host's per-entry event lists; -1 for none.</summary>
    public int EventIndex { get; init; } = -1;

    /// <summary>The 1-based line of its conversation's file where the entry starts; 0 when not known.</summary>
    public int SourceLine { get; init; }

    /// <summary>The line text in <paramref name="language"/> ("fr[Female]" falls back to "fr"), else the default text.</summary>
    public string GetText(string? language) => LanguageCode.Lookup(Translations, language, t => t.Text) ?? Text;

    /// <summary>The menu text in <paramref name="language"/>, else the default menu text.</summary>
    public string GetMenuText(string? language) => LanguageCode.Lookup(Translations, language, t => t.MenuText) ?? MenuText;

    /// <summary>
    /// The value text of the first custom field titled <paramref name="title"/>; "Actor" and
    /// "Conversant" answer the ids when no custom field of that title exists.
    /// </summary>
    public string? GetField(string title)
    {
        var value = Field.Lookup(Fields, title);
        if (value is not null)
        {
            return value;
        }

        return title switch
        {
            ACTOR_FIELD => ActorId.ToString(CultureInfo.InvariantCulture),
            CONVERSANT_FIELD => ConversantId.ToString(CultureInfo.InvariantCulture),
            _ => null,
        };
    }
}
