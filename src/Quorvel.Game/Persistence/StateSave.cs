/*
 * Holds how far one slot's campaign has come: the conversation, its staging, the night and the
 * completed quests. Construction and SaveSlot.Clear both reset it through Clear, while StoredForm
 * supplies the JSON metadata for storing it. RepairAfterRead mends quest entries that the title
 * lookups then search.
 */
using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Game.Persistence;

/// <summary>The campaign state of a slot. Field order is the stored key order.</summary>
public sealed class StateSave : SaveBase
{
    public const string NAME = "State";

    public string questTitle = "";
    public string conversationTitle = "";
    public int dialogueEntryID = -1;
    public int backgroundId = -1;
    public int postProcessProfile = -1;
    public bool isDialogueBoxVisible = true;
    public int dialogueBoxVariant;
    public int night;
    public int avaibleQuests;
    public int clanId;
    public string playerName = "";
    public int[] companions = [-1, -1];
    public List<CompletedQuest> completedQuests = [];
    public string music = "";
    public string ambient = "";

    public StateSave(int slotIndex)
        : base(slotIndex, NAME) => Clear();

    /// <summary>The campaign has not begun a night yet.</summary>
    public bool NewGame => night == 0;

    private protected override JsonTypeInfo StoredForm => RecordJson.context.StateSave;

    /// <summary>
    /// The constructor runs this after the field initialisers, so a default changed only there has
    /// no effect. Assigning a new array and list leaves references taken earlier with their old
    /// contents.
    /// </summary>
    public override void Clear()
    {
        questTitle = "";
        conversationTitle = "";
        dialogueEntryID = -1;
        backgroundId = -1;
        postProcessProfile = -1;
        isDialogueBoxVisible = true;
        dialogueBoxVariant = 0;
        night = 0;
        avaibleQuests = 0;
        clanId = 0;
        playerName = "";
        companions = [-1, -1];
        completedQuests = [];
        music = "";
        ambient = "";
    }

    /// <summary>
    /// With duplicate titles the earliest entry wins; the match is case-sensitive.
    /// </summary>
    public CompletedQuest? GetCompletedQuest(string title) => completedQuests.Find(quest => quest.title == title);

    public bool HasCompletedQuest(string title) => GetCompletedQuest(title) is not null;

    /// <summary>
    /// Gives -1 for a quest not found, which keeps it distinct from a stored night 0.
    /// </summary>
    public int GetQuestNightcompleted(string title) => GetCompletedQuest(title)?.nightCompleted ?? -1;

    protected override void RepairAfterRead()
    {
        // Null entries must go first, because the loop below and GetCompletedQuest dereference
        // each quest.
        completedQuests.RemoveAll(quest => quest is null);
        foreach (var quest in completedQuests)
        {
            quest.title ??= "";
        }
    }
}
