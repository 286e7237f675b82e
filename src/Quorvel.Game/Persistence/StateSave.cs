/*
 * Carries one slot's campaign progress in public fields that are stored as JSON. The constructor
 * runs Clear, so a new record and a cleared one start from the same values. After a read,
 * RepairAfterRead forces loaded values into the bounds set here, so a new field needs its default
 * in Clear and, if it can go out of range, a repair step too. The quest queries all go through
 * GetCompletedQuest, which searches the list by title.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Game.Persistence;

/// <summary>The campaign state of a slot. Field order is the stored key order.</summary>
public sealed class StateSave : SaveBase
{
    public const string NAME = "State";

    /// <summary>Bounds on what a loaded record may hold; the campaign narrows night and budget further.</summary>
    public const int MAX_NIGHT = 999;
    public const int MAX_BUDGET = 99;
    public const int MAX_NAME_LENGTH = 64;
    public const int MAX_TITLE_LENGTH = 256;
    public const int MAX_COMPANIONS = 8;
    public const int MAX_COMPLETED_QUESTS = 1024;

    // Defaults live in Clear(), which the constructor runs.
    public string questTitle;
    public string conversationTitle;
    public int dialogueEntryID;
    public int backgroundId;
    public int postProcessProfile;
    public bool isDialogueBoxVisible;
    public int dialogueBoxVariant;
    public int night;
    public int avaibleQuests;
    public int clanId;
    public string playerName;
    public int[] companions;
    public List<CompletedQuest> completedQuests;
    public string music;
    public string ambient;

    public StateSave(int slotIndex)
        : base(slotIndex, NAME) => Clear();

    /// <summary>The campaign has not begun a night yet.</summary>
    public bool NewGame => night == 0;

    private protected override JsonTypeInfo StoredForm => RecordJson.context.StateSave;

    /// <summary>
    /// The attribute tells the compiler that these fields are non-null on return, which lets the
    /// constructor leave them to this method. A new non-nullable reference field must be assigned
    /// here and named in the list.
    /// </summary>
    [MemberNotNull(nameof(questTitle), nameof(conversationTitle), nameof(playerName), nameof(companions), nameof(completedQuests), nameof(music), nameof(ambient))]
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
    /// Takes the first entry whose title matches exactly, case included, or null when none does.
    /// </summary>
    public CompletedQuest? GetCompletedQuest(string title) => completedQuests.Find(quest => quest.title == title);

    public bool HasCompletedQuest(string title) => GetCompletedQuest(title) is not null;

    /// <summary>
    /// Gives -1 when no entry has the title.
    /// </summary>
    public int GetQuestNightcompleted(string title) => GetCompletedQuest(title)?.nightCompleted ?? -1;

    protected override void RepairAfterRead()
    {
        var bounds = new LoadedBounds(Location);
        questTitle = bounds.Cap(nameof(questTitle), questTitle, MAX_TITLE_LENGTH);
        conversationTitle = bounds.Cap(nameof(conversationTitle), conversationTitle, MAX_TITLE_LENGTH);
        dialogueEntryID = bounds.Clamp(nameof(dialogueEntryID), dialogueEntryID, -1, int.MaxValue);
        backgroundId = bounds.Clamp(nameof(backgroundId), backgroundId, -1, int.MaxValue);
        postProcessProfile = bounds.Clamp(nameof(postProcessProfile), postProcessProfile, -1, int.MaxValue);
        dialogueBoxVariant = bounds.Clamp(nameof(dialogueBoxVariant), dialogueBoxVariant, 0, int.MaxValue);
        // A stored night of 1200 becomes 999, and -5 becomes 0, which NewGame then reports as not
        // begun.
        night = bounds.Clamp(nameof(night), night, 0, MAX_NIGHT);
        avaibleQuests = bounds.Clamp(nameof(avaibleQuests), avaibleQuests, 0, MAX_BUDGET);
        clanId = bounds.Clamp(nameof(clanId), clanId, 0, int.MaxValue);
        playerName = bounds.Cap(nameof(playerName), playerName, MAX_NAME_LENGTH);
        // A null array becomes the same pair as in Clear. The spreads copy the array for Cap and
        // turn its result back into an array; a short one is not padded.
        companions = [.. bounds.Cap(nameof(companions), [.. companions ?? [-1, -1]], MAX_COMPANIONS)];
        // Past the limit the end of the list is kept: of 1030 entries, the first 6 go.
        completedQuests = bounds.Cap(nameof(completedQuests), completedQuests, MAX_COMPLETED_QUESTS, keepLast: true);
        // Null entries must go before the loop, which reads each quest's title.
        completedQuests.RemoveAll(quest => quest is null);
        foreach (var quest in completedQuests)
        {
            quest.title = bounds.Cap(nameof(completedQuests), quest.title, MAX_TITLE_LENGTH);
        }

        music = bounds.Cap(nameof(music), music, MAX_TITLE_LENGTH);
        ambient = bounds.Cap(nameof(ambient), ambient, MAX_TITLE_LENGTH);
        bounds.Report();
    }
}
