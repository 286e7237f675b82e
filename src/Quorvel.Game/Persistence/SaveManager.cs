using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Persistence;

/// <summary>
/// Owns the three campaign slots and the settings record for the whole run, picks the current slot,
/// and loads, saves, clears and deletes. Saving never stops the game: a refused write is logged,
/// announced on <see cref="onSaveFailed"/> and reported as false, and the files on disk keep their
/// previous content.
/// </summary>
public sealed class SaveManager : Component
{
    public const int MAX_SLOTS = 3;

    private static readonly ContextLocal<SaveManager> instance = new();

    /// <summary>Load every slot and the settings when the manager is created.</summary>
    public bool loadInAwake = true;

    /// <summary>Kept for scenes that listen to it; the game does not raise it.</summary>
    public readonly GameEvent loadCompleted = new();

    /// <summary>Raised after the settings record was read from disk.</summary>
    public readonly GameEvent onSettingsLoaded = new();

    /// <summary>Raised with a short reason when a save or delete was refused, so the game can show a notice.</summary>
    public readonly GameEvent<string> onSaveFailed = new();

    /// <summary>Raised with the slot index after a slot was written completely (tools count saves with it).</summary>
    public readonly GameEvent<int> onSlotSaved = new();

    private readonly SaveSlot?[] slots = new SaveSlot?[MAX_SLOTS];
    private int currentSlot;
    private ISavedVariables? dialogueVariables;

    /// <summary>
    /// The registered manager; when none is registered the scene's manager is taken, and when there is
    /// none a new one is created (and loads), so save access never fails for want of a manager.
    /// </summary>
    public static SaveManager Instance
    {
        get
        {
            if (Registered is { } registered)
            {
                return registered;
            }

            instance.Value = GameObject.FindObjectOfType<SaveManager>() ?? new GameObject(nameof(SaveManager)).AddComponent<SaveManager>();
            return instance.Value;
        }
    }

    /// <summary>The conversation engine whose variables the current slot saves and restores; none outside conversations.</summary>
    internal static ISavedVariables? DialogueVariables => Registered?.dialogueVariables;

    private static SaveManager? Registered => instance.Value is { IsDestroyed: false } ? instance.Value : null;

    /// <summary>Entry n is slot n; an empty entry holds no campaign.</summary>
    public IReadOnlyList<SaveSlot?> Slots => slots;

    public SettingsSave SettingsData { get; set; } = new();

    public int OccupiedSlotsCount => slots.Count(slot => slot is not null);

    /// <summary>The current slot's records. An empty current entry gets fresh records in memory.</summary>
    public StateSave StateData => CurrentEntry.StateData;

    public LogSave LogData => CurrentEntry.LogData;

    public VariablesSave VariablesData => CurrentEntry.VariablesData;

    public DictionarySave DictionaryData => CurrentEntry.DictionaryData;

    /// <summary>Choosing a slot reads it from disk (fresh records for an empty one) and restores its dialogue variables.</summary>
    public int CurrentSlot
    {
        get => currentSlot;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, MAX_SLOTS);
            currentSlot = value;
            var slot = slots[value] ??= new SaveSlot(value);
            slot.LoadFromDisc();
            ApplySavedVariables();
        }
    }

    private SaveSlot CurrentEntry => slots[currentSlot] ??= new SaveSlot(currentSlot);

    private static string SavesFolder => Path.Combine(PersistentData.Path, StandaloneSaveHandler.SAVES_FOLDER);

    public bool CurrentSaveIsValid() => slots[currentSlot] is not null;

    /// <summary>
    /// Reads every slot whose folder exists and the settings record. On the first start, when no slot
    /// exists, the settings file is written with its defaults.
    /// </summary>
    public void Load()
    {
        SaveRecovery.Run(SavesFolder);
        var readNow = new bool[MAX_SLOTS];
        for (var index = 0; index < MAX_SLOTS; index++)
        {
            if (SaveHandler.IsSlotPresentOnDisc(index))
            {
                var slot = new SaveSlot(index);
                slot.LoadFromDisc();
                slots[index] = slot;
                readNow[index] = true;
            }
        }

        // A slot chosen but never written is read again too: it comes back with fresh records.
        for (var index = 0; index < MAX_SLOTS; index++)
        {
            if (!readNow[index])
            {
                slots[index]?.LoadFromDisc();
            }
        }

        SettingsData = new SettingsSave();
        SettingsData.Load();
        onSettingsLoaded.Invoke();

        if (OccupiedSlotsCount == 0)
        {
            Save();
        }
    }

    /// <summary>Writes slot <paramref name="slot"/> (nothing for an empty entry); false when refused.</summary>
    public bool Save(int slot)
    {
        if (slots[slot] is not { } entry)
        {
            return true;
        }

        if (!Attempt($"slot {slot}", entry.Save))
        {
            return false;
        }

        onSlotSaved.Invoke(slot);
        return true;
    }

    /// <summary>Writes every slot and then the settings; a refused slot does not keep the others from being written.</summary>
    public bool Save()
    {
        var saved = true;
        for (var index = 0; index < MAX_SLOTS; index++)
        {
            saved &= Save(index);
        }

        return SaveSettings() && saved;
    }

    public bool SaveSettings() => Attempt("settings", SettingsData.Save);

    /// <summary>Achievement statistics are kept by the achievements handler (<see cref="Platform.LocalAchievementsHandler"/>), not by the slots: nothing to write.</summary>
    public void SaveAchievementStats()
    {
    }

    /// <summary>Writes the current slot and the settings.</summary>
    public bool AutoSave()
    {
        var saved = Save(currentSlot);
        return SaveSettings() && saved;
    }

    /// <summary>Resets every record of the current slot (the dialogue variables too) and writes the slot.</summary>
    public bool Clear()
    {
        CurrentEntry.Clear();
        return Save(currentSlot);
    }

    /// <summary>Deletes the current slot's folder and empties its entry; the current index stays.</summary>
    public bool DeleteCurrentSlot()
    {
        var index = currentSlot;
        if (!Attempt($"deleting slot {index}", () => SaveHandler.DeleteSlot(index)))
        {
            return false;
        }

        slots[index] = null;
        return true;
    }

    /// <summary>Hands the current slot's saved dialogue variables to the conversation engine.</summary>
    public void ApplySavedVariables()
    {
        if (CurrentSaveIsValid())
        {
            VariablesData.SendToDialogueManager();
        }
    }

    /// <summary>
    /// Links the conversation engine of a gameplay scene; the current slot's saved variables are
    /// applied to it at once, since each scene brings a fresh engine.
    /// </summary>
    public void AttachDialogueVariables(ISavedVariables engine)
    {
        dialogueVariables = engine;
        ApplySavedVariables();
    }

    public void DetachDialogueVariables(ISavedVariables engine)
    {
        if (dialogueVariables == engine)
        {
            dialogueVariables = null;
        }
    }

    protected override void Awake()
    {
        if (Registered is { } registered && registered != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        instance.Value = this;
        Array.Clear(slots);
        if (loadInAwake)
        {
            Load();
        }

        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
        {
            instance.Value = null;
        }
    }

    private bool Attempt(string what, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the campaign on disk is unchanged and the game goes on.
            Debug.LogError($"Saving failed ({what}) under {SavesFolder}: {exception.Message}");
            onSaveFailed.Invoke(exception.Message);
            return false;
        }
    }
}
