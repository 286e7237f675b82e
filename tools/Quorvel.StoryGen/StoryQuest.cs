/*
 * Builds the quest list from attribute blocks and checks it in two stages. The loop in Read turns
 * each block into a quest, reporting bad values to the shared problems list and carrying on with
 * fallbacks, so one run shows many mistakes. The checks that need the whole list, on previous
 * quests and repeated keys, come after it. Quests with problems stay in the result, so callers
 * must look at the list before relying on it.
 */
using System.Globalization;

namespace Quorvel.StoryGen;

/// <summary>A quest of the campaign as quests.txt gives it.</summary>
public sealed record StoryQuest(
    string Key, string Type, int StartNight, int RandomMin, int RandomMax, int ActiveFor,
    string? PreviousQuest, int Delay, string Condition, string Conversation,
    IReadOnlyDictionary<string, (string Title, string Description)> Texts, string Where)
{
    public static readonly IReadOnlyList<string> TYPES = ["Main", "Side", "Event", "Loyalty", "Warning"];

    /// <summary>
    /// For key MQ2 this is MQ2_TITLE. TranslationRows looks the row up by this id, so a changed
    /// suffix needs the same change in the quest table.
    /// </summary>
    public string TitleRow => Key + "_TITLE";

    public string DescriptionRow => Key + "_DESC";

    /// <summary>Reads "@MQ2 type=Main start=2 for=0 random=0-1 prev=MQ1 delay=1" blocks with "if:" and texts.</summary>
    public static List<StoryQuest> Read(IEnumerable<ScriptBlock> blocks, List<string> problems)
    {
        var quests = new List<StoryQuest>();
        foreach (var block in blocks)
        {
            // An absent attribute gives the fallback silently; one that is present but malformed
            // is reported and gives the fallback too.
            int Number(string name, int fallback)
            {
                var text = block.Attribute(name);
                if (text is null)
                {
                    return fallback;
                }

                if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                {
                    return value;
                }

                problems.Add($"{block.Where}: {name}={text} is not a whole number");
                return fallback;
            }

            var type = block.Attribute("type") ?? "";
            if (!TYPES.Contains(type))
            {
                problems.Add($"{block.Where}: quest {block.Key} needs type= one of {string.Join(", ", TYPES)}");
            }

            // "0-1" gives 0 and 1, and without the attribute both stay 0. Bounds cannot be
            // negative: "-1-2" splits into three parts and is reported.
            int randomMin = 0, randomMax = 0;
            if (block.Attribute("random") is { } random)
            {
                var parts = random.Split('-');
                if (parts.Length != 2 || !int.TryParse(parts[0], out randomMin) || !int.TryParse(parts[1], out randomMax) || randomMin > randomMax)
                {
                    problems.Add($"{block.Where}: random={random} expects MIN-MAX");
                }
            }

            var texts = new Dictionary<string, (string, string)>(StringComparer.Ordinal);
            foreach (var (language, value) in Languages.ReadTexts(block, problems, required: true))
            {
                if (Languages.SplitPair(value) is { } pair)
                {
                    texts[language] = pair;
                }
                else
                {
                    problems.Add($"{block.Where}: quest {block.Key} in {language} needs \"Title | Description\"");
                }
            }

            // A quest without conv uses its own key as the conversation name.
            quests.Add(new StoryQuest(block.Key, type, Number("start", 0), randomMin, randomMax, Number("for", 2),
                block.Attribute("prev"), Number("delay", 1), block.One("if", problems) ?? "",
                block.Attribute("conv") ?? block.Key, texts, block.Where));
        }

        // Runs after the loop so that prev may name a quest declared further down.
        foreach (var quest in quests.Where(q => q.PreviousQuest is { } p && quests.All(o => o.Key != p)))
        {
            problems.Add($"{quest.Where}: prev={quest.PreviousQuest} names no quest");
        }

        // The problem points at the last declaration of the key.
        foreach (var group in quests.GroupBy(q => q.Key).Where(g => g.Count() > 1))
        {
            problems.Add($"{group.Last().Where}: quest {group.Key} is declared twice");
        }

        return quests;
    }
}
