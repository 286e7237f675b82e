/*
 * Turns a story into JSON texts, held in a dictionary under their output paths; nothing here
 * touches the disk. Write hands JsonText a callback for each document, and the callbacks emit
 * properties in call order. Every start call needs its matching end call, or the nesting breaks.
 * Each document also gets a note made from the story source it came from.
 */
using System.Text.Json;

namespace Quorvel.StoryGen;

/// <summary>Emits one quest file per quest under content/QuestsDLC and the nights and hunger tables in content/campaign.json.</summary>
public static class CampaignWriter
{
    public const string QUESTS_FOLDER = "content/QuestsDLC";
    public const string CAMPAIGN_FILE = "content/campaign.json";

    public static void Write(Story story, IDictionary<string, string> files)
    {
        foreach (var quest in story.Quests)
        {
            // The indexer replaces an existing entry, so for two quests with the same key the
            // later one wins.
            files[$"{QUESTS_FOLDER}/{quest.Key}.json"] = JsonText.Write(w => WriteQuest(w, quest), GeneratedNote.From(Story.QUESTS_FILE));
        }

        files[CAMPAIGN_FILE] = JsonText.Write(w => WriteCampaign(w, story.Campaign), GeneratedNote.From(Story.CAMPAIGN_FILE));
    }

    private static void WriteQuest(Utf8JsonWriter w, StoryQuest quest)
    {
        w.WriteStartObject();
        // Relative to the quests folder, one level deeper than the campaign file, so both schema
        // paths lead to content/schema.
        w.WriteString("$schema", "../schema/quest.schema.json");
        w.WriteString("type", quest.Type);
        w.WriteString("title", quest.Key);
        // Only the default language's title goes in here, with an empty string for a null one; the
        // text rows are referenced by ID below.
        w.WriteString("description", quest.Texts.GetValueOrDefault(Languages.DEFAULT).Title ?? "");
        w.WriteNumber("startNight", quest.StartNight);
        w.WriteStartObject("randomStart");
        w.WriteNumber("min", quest.RandomMin);
        w.WriteNumber("max", quest.RandomMax);
        w.WriteEndObject();
        w.WriteNumber("activeFor", quest.ActiveFor);
        // The delay only has meaning after another quest, so both properties are written together
        // or left out together.
        if (quest.PreviousQuest is { } previous)
        {
            w.WriteString("previousQuest", previous);
            w.WriteNumber("minimalDelayAfterPreviousQuest", quest.Delay);
        }
        // An empty condition leaves the property out instead of writing an empty string.
        if (quest.Condition.Length > 0)
        {
            w.WriteString("dialogueCondition", quest.Condition);
        }

        w.WriteString("dialogueQuestName", quest.Conversation);
        w.WriteString("titleTextID_quorvelQuestsTranslation", quest.TitleRow);
        w.WriteString("descriptionTextID_quorvelQuestsTranslation", quest.DescriptionRow);
        w.WriteEndObject();
    }

    private static void WriteCampaign(Utf8JsonWriter w, StoryCampaign campaign)
    {
        w.WriteStartObject();
        w.WriteString("$schema", "schema/campaign.schema.json");
        w.WriteStartObject("nightClock");
        w.WriteNumber("nightsCount", campaign.NightsCount);
        w.WriteNumber("standardQuestsPerTurn", campaign.StandardBudget);
        w.WriteStartArray("questsPerTurn");
        // A pair (3, 2) becomes {"night": 3, "questsAmount": 2}, in the order the campaign lists
        // them.
        foreach (var (night, amount) in campaign.Budgets)
        {
            w.WriteStartObject();
            w.WriteNumber("night", night);
            w.WriteNumber("questsAmount", amount);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
        w.WriteStartObject("hunger");
        WriteTable(w, "afterQuestEvents", campaign.AfterQuest);
        WriteTable(w, "endNightQuests", campaign.EndNight);
        w.WriteEndObject();
        w.WriteEndObject();
    }

    /// <summary>
    /// Both hunger tables share this row shape: (4, [A, B]) becomes invokeValue 4 with
    /// warningQuests A and B. A row without quests still gets an empty array, and a table without
    /// rows is written as an empty array too.
    /// </summary>
    private static void WriteTable(Utf8JsonWriter w, string name, IReadOnlyList<(int Hunger, IReadOnlyList<string> Quests)> rows)
    {
        w.WriteStartArray(name);
        foreach (var (hunger, quests) in rows)
        {
            w.WriteStartObject();
            w.WriteNumber("invokeValue", hunger);
            w.WriteStartArray("warningQuests");
            foreach (var quest in quests)
            {
                w.WriteStringValue(quest);
            }

            w.WriteEndArray();
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }
}
