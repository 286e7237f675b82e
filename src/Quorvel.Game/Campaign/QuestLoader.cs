/*
 * Builds the campaign's quest list from a resource folder in two passes. The first pass asks
 * IsUsable to reject or repair each quest on its own, then indexes the kept ones by title. The
 * second pass uses that index to link a quest to the one it names as its predecessor; it waits for
 * the full index because a quest may name one that loads after it. Faults found on the way go to
 * the error log through Report, and the caller receives only the quests that were kept.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign;

/// <summary>
/// Loads the campaign's quests from a resource folder and checks what a single file cannot: unique
/// titles and previous quests that exist. Problems are logged with the file and path; the rest loads.
/// </summary>
public static class QuestLoader
{
    public static List<Quest> Load(string folder)
    {
        var quests = new List<Quest>();
        var byTitle = new Dictionary<string, Quest>(StringComparer.Ordinal);
        foreach (var quest in Resources.LoadAll<Quest>(folder))
        {
            var file = $"{folder}/{quest.AssetName}.json";
            if (!IsUsable(quest, file))
            {
                continue;
            }

            // The first quest loaded under a title keeps it, so load order decides between
            // duplicates. Comparison is ordinal: "Raid" and "raid" count as two titles. IsUsable
            // must run first, because a null title would make the dictionary throw, and a quest it
            // rejects does not reserve its title.
            if (!byTitle.TryAdd(quest.title, quest))
            {
                Report(file, "$.title", $"expected a unique title, but \"{quest.title}\" is already used by {folder}/{byTitle[quest.title].AssetName}.json; this file is skipped");
                continue;
            }

            quests.Add(quest);
        }

        foreach (var quest in quests)
        {
            ResolvePreviousQuest(quest, byTitle, $"{folder}/{quest.AssetName}.json");
        }

        return quests;
    }

    /// <summary>
    /// Returns false only for faults that drop the quest. Bad delays are corrected on the quest
    /// itself, and bad row ids are only reported.
    /// </summary>
    private static bool IsUsable(Quest quest, string file)
    {
        if (string.IsNullOrWhiteSpace(quest.title))
        {
            Report(file, "$.title", "expected a non-empty quest title; this file is skipped");
            return false;
        }

        if (string.IsNullOrWhiteSpace(quest.dialogueQuestName))
        {
            Report(file, "$.dialogueQuestName", "expected the title of the conversation the quest plays; this file is skipped");
            return false;
        }

        // An enum can hold a number that has no named member, which is why the message prints the
        // value as an int.
        if (!Enum.IsDefined(quest.type))
        {
            Report(file, "$.type", $"expected one of Main, Side, Event, Loyalty, Warning, found {(int)quest.type}; this file is skipped");
            return false;
        }

        // A range such as min 3, max 1 is replaced by 0 to 0, so Quest.CheckConditions adds
        // nothing to startNight.
        if (quest.randomStart.min < 0 || quest.randomStart.min > quest.randomStart.max)
        {
            Report(file, "$.randomStart", $"expected 0 <= min <= max, found {quest.randomStart}; using no random delay");
            quest.randomStart = new IntRange(0, 0);
        }

        if (quest.minimalDelayAfterPreviousQuest < 0)
        {
            Report(file, "$.minimalDelayAfterPreviousQuest", $"expected a number of nights >= 0, found {quest.minimalDelayAfterPreviousQuest}; using 0");
            // With 0 the quest may follow on the same night its predecessor was completed.
            quest.minimalDelayAfterPreviousQuest = 0;
        }

        CheckRowId(quest.titleTextID_quorvelQuestsTranslation, file, "$.titleTextID_quorvelQuestsTranslation");
        CheckRowId(quest.descriptionTextID_quorvelQuestsTranslation, file, "$.descriptionTextID_quorvelQuestsTranslation");
        return true;
    }

    // Quests never shown on the map need no texts; a wrong row only blanks the text, the quest still plays.
    private static void CheckRowId(string rowId, string file, string path)
    {
        // An empty id passes without a report. ParseRowId also refuses digits such as "12", so a
        // row has to be given by its name.
        if (!string.IsNullOrEmpty(rowId) && Quest.ParseRowId(rowId) is null)
        {
            Report(file, path, $"expected a row id of QuorvelQuestTranslations, found \"{rowId}\"; the text stays blank");
        }
    }

    private static void ResolvePreviousQuest(Quest quest, Dictionary<string, Quest> byTitle, string file)
    {
        if (string.IsNullOrEmpty(quest.previousQuestTitle))
        {
            return;
        }

        // Tested before the lookup, which would otherwise find the quest itself and link it to its
        // own completion without a report.
        if (quest.previousQuestTitle == quest.title)
        {
            Report(file, "$.previousQuest", "expected another quest's title, found the quest's own; the quest can never become active");
            return;
        }

        if (byTitle.TryGetValue(quest.previousQuestTitle, out var previous))
        {
            quest.previousQuest = previous;
            return;
        }

        // The title of a skipped file ends here too. previousQuest stays null while the title is
        // still set, and Quest.IsPastPreviousQuest then answers false on every night.
        Report(file, "$.previousQuest", $"expected the title of a quest of the campaign, found \"{quest.previousQuestTitle}\"; the quest can never become active");
    }

    /// <summary>
    /// The exception is built only for its message format and is not thrown.
    /// </summary>
    private static void Report(string file, string path, string problem) =>
        Debug.LogError(new ContentException(file, path, 0, problem).Message);
}
