using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Journal;

/// <summary>
/// The journal of the gameplay scene: unlocks the terms that shown lines mark, keeps which are new since
/// the journal screen last closed, and answers the screens' lists. Unlocked and read entries live in the
/// current save slot, read afresh on every call so a loaded slot is always the one used.
/// </summary>
public sealed partial class DictionaryController : Component
{
    public DictionaryDatabase dictionaryDatabase = new();

    /// <summary>Raised once for every newly unlocked entry.</summary>
    public readonly GameEvent onItemUnlocked = new();

    /// <summary>Raised with an entry's id when the player asks to read it from a highlighted mention.</summary>
    public readonly GameEvent<int> onTermOpened = new();

    /// <summary>Entries unlocked since the journal screen last closed, in unlock order; not saved.</summary>
    public List<int> newItems = [];

    /// <summary>The highlight colour as "RRGGBB", fixed when the database is set.</summary>
    public string hexColor = "FFFFFF";

    private SaveManager? saveManager;

    private DictionarySave Save => (saveManager is { IsDestroyed: false } ? saveManager : SaveManager.Instance).DictionaryData;

    /// <summary>The saved list of unlocked entries itself, in unlock order.</summary>
    public List<int> GetAllItems() => Save.unlockedIDs;

    /// <summary>A new list of the unlocked entries not yet read, in unlock order, each once.</summary>
    public List<int> GetUnreadItems()
    {
        var save = Save;
        return [.. save.unlockedIDs.Where(id => !save.readIDs.Contains(id)).Distinct()];
    }

    public List<int> GetNewItems() => newItems;

    public bool IsUnlocked(int index) => Save.unlockedIDs.Contains(index);

    public void Read(int index)
    {
        var read = Save.readIDs;
        if (!read.Contains(index))
        {
            read.Add(index);
        }
    }

    public void ClearNewItems() => newItems.Clear();

    /// <summary>Makes <paramref name="db"/> the journal (the product switch binds to this) and takes its colour.</summary>
    public void ChangeDictionaryDatabase(DictionaryDatabase db)
    {
        dictionaryDatabase = db;
        hexColor = ToHex(db.itemColor);
    }

    /// <summary>Asks the journal screen to show an unlocked entry; locked or unknown ids are ignored.</summary>
    public void OpenTerm(int index)
    {
        if (IsUnlocked(index) && dictionaryDatabase.GetItem(index) is not null)
        {
            onTermOpened.Invoke(index);
        }
    }

    /// <summary>"RRGGBB" of a colour, each channel clamped to 0..1 and rounded; alpha dropped.</summary>
    public static string ToHex(Color color) => $"{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

    protected override void Awake()
    {
        saveManager = SaveManager.Instance;
        hexColor = ToHex(dictionaryDatabase.itemColor);
    }

    private static int Channel(float value) => (int)Math.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
