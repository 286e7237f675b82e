/*
 * Parses one conversation script and checks it in two stages. Read first turns the blocks into
 * entries in file order, using ReadLinks, ReadFields, ReadEvent and Languages.ReadTexts for their
 * parts. It then checks links, fall-through and menus, which needs the complete entry list because
 * a link may point forward. Findings are added to the shared problems list and reading goes on, so
 * one run can report several mistakes; null is returned only when the header or the blocks are
 * missing.
 */
using System.Globalization;

namespace Quorvel.StoryGen;

/// <summary>
/// Turns a conversation script into entries. The first block is the start entry (id 0). An entry
/// without "->" continues with the next block in the file; "-> end" ends the conversation there.
/// Choices ("@label Player") must say where they lead.
/// </summary>
public static class ConversationReader
{
    public const string END_LINK = "end";

    /// <summary>
    /// Maps the line names used in scripts to the field titles written to the dialogue database. A
    /// name added here is accepted by knownLines as well, and ReadFields expects a whole number for
    /// it unless it is listed there as a flag.
    /// </summary>
    private static readonly Dictionary<string, string> fieldLines = new(StringComparer.Ordinal)
    {
        ["bg"] = "BackgroundID",
        ["pp"] = "PostProcessProfile",
        ["min"] = "MinHunger",
        ["max"] = "MaxHunger",
        ["feed"] = "FeedingOpportunity",
        ["discipline"] = "DisciplineUse",
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this set must stay below fieldLines,
    /// whose keys it copies.
    /// </summary>
    private static readonly HashSet<string> knownLines =
        [.. Languages.ALL, "if", "do", "event", "to", ScriptBlock.LINK_LINE, .. fieldLines.Keys];

    public static StoryConversation? Read(string file, string text, IReadOnlyList<StoryActor> actors, List<string> problems)
    {
        var (preamble, blocks) = BlockParser.Parse(file, text, problems);
        // The header is a line without a name, found before the first block. The space after
        // "conversation" is part of the match, and the title is what follows it, trimmed.
        var header = preamble.FirstOrDefault(l => l.Name == "" && l.Value.StartsWith("conversation ", StringComparison.Ordinal));
        if (header is null || blocks.Count == 0)
        {
            problems.Add($"{file}:1: a conversation script starts with 'conversation TITLE' and has at least one entry");
            return null;
        }

        var entries = new List<StoryEntry>();
        for (int i = 0; i < blocks.Count; i++)
        {
            var block = blocks[i];
            var speaker = block.Words.Count > 0 ? block.Words[0] : null;
            if (speaker == "-")
            {
                // A dash, like a header with no words, means no speaker. Such an entry may have no
                // text at all, but once it has text in one language ReadTexts asks for the others
                // too.
                speaker = null;
            }

            if (speaker is not null && actors.All(a => a.Name != speaker))
            {
                problems.Add($"{block.Where}: no actor is called '{speaker}' in actors.txt");
            }

            // The current entry is not in the list yet, so the comparison is with earlier blocks
            // and the report lands on the later duplicate.
            if (entries.Any(e => e.Label == block.Key))
            {
                problems.Add($"{block.Where}: label @{block.Key} is used twice");
            }

            foreach (var line in block.Lines.Where(l => !knownLines.Contains(l.Name)))
            {
                problems.Add($"{file}:{line.Line}: unknown line '{line.Name}:'");
            }

            var links = ReadLinks(block, i + 1 < blocks.Count ? blocks[i + 1].Key : null, speaker, problems);
            // Exactly one entry is added per block, so entries and blocks share their indexes,
            // which the fall-through check below relies on. Several "do" lines are allowed and are
            // joined into one script with line breaks, whereas "if" and "to" go through One, which
            // reports a repetition.
            entries.Add(new StoryEntry
            {
                Id = i,
                Label = block.Key,
                Speaker = speaker,
                Conversant = block.One("to", problems),
                Texts = Languages.ReadTexts(block, problems, required: speaker is not null),
                Condition = block.One("if", problems) ?? "",
                Script = string.Join("\n", block.All("do").Select(l => l.Value)),
                Fields = ReadFields(block, problems),
                EventIndex = ReadEvent(block, problems),
                Links = links,
                Line = block.Line,
            });
        }

        foreach (var entry in entries)
        {
            foreach (var link in entry.Links.Where(l => entries.All(e => e.Label != l)))
            {
                problems.Add($"{file}:{entry.Line}: @{entry.Label} leads to @{link}, which this conversation does not have");
            }
        }

        // Falling through into a conditional entry ends the conversation whenever the condition is false,
        // which is never what the author meant: such entries must be reached by written links.
        for (int i = 0; i + 1 < blocks.Count; i++)
        {
            // The loop stops one short of the end because the last block has nothing to fall into.
            if (!blocks[i].All(ScriptBlock.LINK_LINE).Any() && entries[i + 1].Condition.Length > 0)
            {
                problems.Add($"{blocks[i].Where}: @{blocks[i].Key} falls through into @{blocks[i + 1].Key}, which has a condition; write '-> ...' with where to go otherwise");
            }
        }
        CheckMenusHaveAWayOn(file, entries, problems);
        return new StoryConversation(file, header.Value["conversation ".Length..].Trim(), entries);
    }

    /// <summary>
    /// Hunger can hide or disable any gated choice and conditions can hide the rest, so every menu
    /// needs one choice that is always there; otherwise a hungry player is left with nothing to press.
    /// </summary>
    private static void CheckMenusHaveAWayOn(string file, List<StoryEntry> entries, List<string> problems)
    {
        // The comparison uses the field titles from fieldLines, not the script names "min" and
        // "max", so a renamed title has to be changed here as well. Other fields, such as a
        // background, do not count as hiding a choice.
        static bool AlwaysOffered(StoryEntry choice) =>
            choice.Condition.Length == 0 && !choice.Fields.Any(f => f.Key is "MinHunger" or "MaxHunger");

        foreach (var entry in entries)
        {
            // Labels that match no entry give null and are dropped by OfType; the link check has
            // already reported them. With one choice under an "if" and another with "min: 3", no
            // choice is always offered and the menu is reported.
            var choices = entry.Links.Select(l => entries.FirstOrDefault(e => e.Label == l)).OfType<StoryEntry>().Where(e => e.IsChoice).ToList();
            if (choices.Count > 0 && !choices.Any(AlwaysOffered))
            {
                problems.Add($"{file}:{entry.Line}: every choice after @{entry.Label} has a condition or a hunger bound; add one that is always offered");
            }
        }
    }

    private static List<string> ReadLinks(ScriptBlock block, string? next, string? speaker, List<string> problems)
    {
        // Targets may share a line or stand on several: "-> a, b" gives the same list as "-> a"
        // followed by "-> b".
        var written = block.All(ScriptBlock.LINK_LINE).SelectMany(l => l.Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)).ToList();
        if (written.Count == 0)
        {
            if (speaker == StoryActors.PLAYER)
            {
                problems.Add($"{block.Where}: choice @{block.Key} must say where it leads ('-> label' or '-> end')");
            }

            // The last block has no successor, so without a link it ends the conversation with an
            // empty list.
            return next is null ? [] : [next];
        }
        // An empty list is how an ending is represented, so "end" never reaches the link check as
        // a label. It takes effect wherever it stands among the targets: "-> a, end" also gives an
        // empty list.
        return written.Contains(END_LINK) ? [] : written;
    }

    private static List<KeyValuePair<string, string>> ReadFields(ScriptBlock block, List<string> problems)
    {
        var fields = new List<KeyValuePair<string, string>>();
        foreach (var (line, title) in fieldLines)
        {
            var value = block.One(line, problems);
            if (value is null)
            {
                continue;
            }

            bool flag = line is "feed" or "discipline";
            if (flag)
            {
                // Values other than yes and no pass through unchanged for the check below to
                // judge: "feed: yes" is stored as "True", while "feed: maybe" is reported.
                value = value == "yes" ? "True" : value == "no" ? "False" : value;
            }

            // Only digits with an optional leading sign pass, so "-2" is valid while "2.5" and
            // "1,000" are not.
            bool valid = flag ? value is "True" or "False" : int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
            if (!valid)
            {
                problems.Add($"{block.Where}: '{line}: {value}' expects {(flag ? "yes or no" : "a whole number")}");
            }

            fields.Add(new(title, value));
        }
        return fields;
    }

    private static int ReadEvent(ScriptBlock block, List<string> problems)
    {
        var name = block.One("event", problems);
        if (name is null)
        {
            // A value of -1 means no event, because 0 is a valid index. DialogueWriter leaves out
            // negative values.
            return -1;
        }

        int index = StoryEvents.IndexOf(name);
        if (index < 0)
        {
            problems.Add($"{block.Where}: unknown event '{name}' (see StoryEvents)");
        }

        return index;
    }
}
