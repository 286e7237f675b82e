/*
 * Turns the raw strings of a PlayRequest into a PlayTarget, or into a one-line problem. TryResolve
 * runs three checks in order: the name gives the quest and conversation, the entry is looked up in
 * that conversation, and the Name=value settings are parsed by the kind of each declared variable.
 * The first failure ends the work and supplies the message. Once all pass, the background to show
 * is worked out from the entries up to the chosen one.
 */
using System.Globalization;
using Quorvel.Dialogue.Database;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;

namespace Quorvel.Authoring.Play;

/// <summary>
/// Checks <c>quorvel play</c>'s arguments against the loaded content, so a typo is one clear line
/// before any window opens: the quest or conversation must exist, the entry must be in it, and every
/// variable set must be declared and take a value of its declared kind.
/// </summary>
public static class PlayArguments
{
    /// <summary>
    /// Returns true with a target and an empty problem, or false with a null target and a filled
    /// problem. Null arguments throw instead of being reported.
    /// </summary>
    public static bool TryResolve(PlayRequest request, DialogueDatabase dialogue, IReadOnlyList<Quest> quests, out PlayTarget? target, out string problem)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(dialogue);
        ArgumentNullException.ThrowIfNull(quests);
        target = null;
        // The order matters: || stops at the first failure, so TryFindEntry runs only once
        // conversation is known to be non-null, and problem keeps the message of the check that
        // failed.
        if (!TryFindConversation(request.Name, dialogue, quests, out var quest, out var conversation, out problem)
            || !TryFindEntry(request.Entry, conversation!, out var entryId, out problem)
            || !TryReadVariables(request.Sets, dialogue, out var variables, out problem))
        {
            return false;
        }

        var (background, profile) = EarlierBackground(conversation!, entryId);
        target = new PlayTarget(quest, conversation!.Title, entryId, variables) { BackgroundId = background, PostProcessProfile = profile };
        return true;
    }

    private static bool TryFindConversation(string name, DialogueDatabase dialogue, IReadOnlyList<Quest> quests, out Quest? quest, out Conversation? conversation, out string problem)
    {
        problem = "";
        // Quest titles are tried before conversation titles, so a name that is both resolves to
        // the quest and the conversation it plays.
        quest = quests.FirstOrDefault(q => q.title == name);
        if (quest is not null)
        {
            conversation = dialogue.GetConversation(quest.dialogueQuestName);
            problem = conversation is null ? $"quest '{name}' plays conversation '{quest.dialogueQuestName}', which did not load" : "";
            return conversation is not null;
        }

        conversation = dialogue.GetConversation(name);
        if (conversation is null)
        {
            problem = $"no quest or conversation is called '{name}' (quests: {string.Join(", ", quests.Select(q => q.title))})";
            return false;
        }

        // A conversation named directly is still tied to the first quest that plays it; quest
        // stays null when none does.
        quest = quests.FirstOrDefault(q => q.dialogueQuestName == name);
        return true;
    }

    private static bool TryFindEntry(string? entry, Conversation conversation, out int entryId, out string problem)
    {
        problem = "";
        entryId = Conversation.START_ENTRY_ID;
        // NumberStyles.None accepts digits only: "12" is looked up as id 12, while "-1" or "intro"
        // is looked up as a title. An entry whose title is all digits in int range therefore has
        // to be given by id.
        var found = entry is null
            ? conversation.GetEntry(entryId)
            : int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
                ? conversation.GetEntry(id)
                : conversation.Entries.FirstOrDefault(e => e.Title == entry);
        if (found is null)
        {
            var titled = conversation.Entries.FirstOrDefault(e => e.Title.Length > 0)?.Title;
            problem = $"--entry: conversation '{conversation.Title}' has no entry '{entry ?? "0"}' "
                + $"(give an id from {conversation.Entries.Min(e => e.Id)} to {conversation.Entries.Max(e => e.Id)}{(titled is null ? "" : $", or a title such as '{titled}'")})";
            return false;
        }

        entryId = found.Id;
        return true;
    }

    /// <summary>
    /// The background (and its profile) of the nearest entry up to <paramref name="entryId"/> in the
    /// file's order that sets one: what a player arriving there would most likely be looking at.
    /// </summary>
    private static (int Background, int Profile) EarlierBackground(Conversation conversation, int entryId)
    {
        var entries = conversation.Entries;
        // Starts at the entry itself and steps back through list order, not along links. If
        // entries 0, 4 and 7 are listed so and only 4 sets a background, arriving at 7 gives 4's
        // background and arriving at 0 gives none.
        for (var index = entries.ToList().FindIndex(e => e.Id == entryId); index >= 0; index--)
        {
            // Negative results count as no background and the search goes on. The profile is read
            // from the same entry, so the two values belong together.
            if (DialogueValues.BackgroundOf(entries[index].GetField(DataResursesNode.BACKGROUND_FIELD)) is var background and >= 0)
            {
                return (background, DialogueValues.FieldToInt(entries[index].GetField(LuaProvider.POST_PROCESS_FIELD)));
            }
        }

        return (-1, -1);
    }

    private static bool TryReadVariables(IReadOnlyList<string> sets, DialogueDatabase dialogue, out List<KeyValuePair<string, object>> variables, out string problem)
    {
        problem = "";
        variables = [];
        foreach (var set in sets)
        {
            var equals = set.IndexOf('=', StringComparison.Ordinal);
            // Rejects both a missing '=' (-1) and an empty name (0). Only the first '=' splits, so
            // "Note=a=b" sets Note to "a=b".
            if (equals <= 0)
            {
                problem = $"--set expects Name=value, found '{set}'";
                return false;
            }

            var name = set[..equals];
            var declared = dialogue.Variables.FirstOrDefault(v => v.Name == name);
            if (declared is null)
            {
                problem = $"--set: no dialogue variable '{name}' is declared in dialogue/variables.json";
                return false;
            }

            if (!TryParse(set[(equals + 1)..], declared.InitialValue, out var value))
            {
                problem = $"--set {name}: expected {KindOf(declared.InitialValue)}, found '{set[(equals + 1)..]}'";
                return false;
            }

            // Repeated names are kept in the order given; PlaySession sets them in that order, so
            // the last one is what remains.
            variables.Add(new KeyValuePair<string, object>(name, value));
        }

        return true;
    }

    // A variable keeps the kind of its declared initial value, as the story's conditions expect.
    private static bool TryParse(string text, object initial, out object value)
    {
        // The runtime type of the initial value picks the parser. Booleans must be exactly "true"
        // or "false" in lower case, numbers use a dot as decimal point in every locale, and other
        // kinds take the text as it is, even empty.
        switch (initial)
        {
            case bool:
                value = text == "true";
                return text is "true" or "false";
            case double:
                var isNumber = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
                value = number;
                return isNumber;
            default:
                value = text;
                return true;
        }
    }

    /// <summary>
    /// Words the expected kind for the error message; its cases must match those of TryParse.
    /// </summary>
    private static string KindOf(object initial) => initial switch
    {
        bool => "true or false",
        double => "a number",
        _ => "a text",
    };
}
