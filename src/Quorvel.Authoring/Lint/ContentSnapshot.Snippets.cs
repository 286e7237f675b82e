/*
 * Gathers the Lua held in the loaded dialogue and quests, lazily, so that rules can check it
 * without walking the content themselves. Each snippet carries the file and JSON path for its
 * finding and says whether it is an expression or statements.
 */
namespace Quorvel.Authoring.Lint;

public sealed partial class ContentSnapshot
{
    /// <summary>Every non-empty condition and script of conversations and quests.</summary>
    public IEnumerable<LuaSnippet> Snippets()
    {
        foreach (var conversation in Dialogue.Conversations)
        {
            foreach (var entry in conversation.Entries)
            {
                // Locate gives the entry's own path, and the field name is appended to it, as in
                // "$.entries[3].condition".
                var (file, path) = Locate(conversation, entry);
                if (!string.IsNullOrWhiteSpace(entry.Condition))
                {
                    yield return new LuaSnippet(file, path + ".condition", entry.Condition, IsCondition: true);
                }

                if (!string.IsNullOrWhiteSpace(entry.Script))
                {
                    yield return new LuaSnippet(file, path + ".script", entry.Script, IsCondition: false);
                }
            }
        }

        foreach (var quest in Quests)
        {
            if (!string.IsNullOrWhiteSpace(quest.dialogueCondition))
            {
                yield return new LuaSnippet(QuestFile(quest), "$.dialogueCondition", quest.dialogueCondition, IsCondition: true);
            }
        }
    }

    public static string QuestFile(Game.Campaign.Quest quest) => $"{QUESTS_FOLDER}/{quest.AssetName}.json";
}
