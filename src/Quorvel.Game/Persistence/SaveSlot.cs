using System.Collections;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Persistence;

/// <summary>One campaign: its four records, always handled in the order state, log, variables, dictionary.</summary>
public sealed class SaveSlot
{
    public readonly int slotIndex;

    public SaveSlot(int slotIndex)
    {
        this.slotIndex = slotIndex;
        (StateData, LogData, VariablesData, DictionaryData) = CreateRecords(slotIndex);
    }

    public StateSave StateData { get; private set; }

    public LogSave LogData { get; private set; }

    public VariablesSave VariablesData { get; private set; }

    public DictionarySave DictionaryData { get; private set; }

    /// <summary>The four records in slot order.</summary>
    public IReadOnlyList<SaveBase> Saves => [StateData, LogData, VariablesData, DictionaryData];

    /// <summary>Some record's file could not be read at the last load; the slot plays on from defaults for it.</summary>
    public bool IsDamaged => Saves.Any(save => save.IsDamaged);

    /// <summary>When a record of the slot was last written, in UTC; null while none is on disk.</summary>
    public DateTime? LastSavedUtc
    {
        get
        {
            DateTime? newest = null;
            foreach (var save in Saves)
            {
                var written = File.GetLastWriteTimeUtc(save.Location);
                // A missing file reads as the first moment of 1601.
                if (File.Exists(save.Location) && (newest is null || written > newest))
                {
                    newest = written;
                }
            }

            return newest;
        }
    }

    /// <summary>Replaces the records by fresh ones, then reads each from disk.</summary>
    public void LoadFromDisc()
    {
        (StateData, LogData, VariablesData, DictionaryData) = CreateRecords(slotIndex);
        foreach (var save in Saves)
        {
            save.Load();
        }
    }

    /// <summary>
    /// Writes the four records as one step: when any file is refused, none of them changes on disk.
    /// Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
    /// </summary>
    public void Save()
    {
        var batch = new SaveBatch();
        foreach (var save in Saves)
        {
            save.Stage(batch);
        }

        batch.Commit();
    }

    public void Clear()
    {
        foreach (var save in Saves)
        {
            save.Clear();
        }
    }

    public bool IsPresentOnDisc() => SaveHandler.IsSlotPresentOnDisc(slotIndex);

    /// <summary>Deletes the slot's folder with everything in it.</summary>
    public void DeleteSave() => SaveHandler.DeleteSlot(slotIndex);

    public Coroutine LoadFromDiscWaiting(Component runner) => Run(runner, save => save.LoadWaiting());

    public Coroutine SaveWaiting(Component runner) => Run(runner, save => save.SaveWaiting());

    public Coroutine ClearWaiting(Component runner)
    {
        Clear();
        return SaveWaiting(runner);
    }

    public Coroutine DeleteSaveWaiting(Component runner) => Run(runner, save => save.DeleteWaiting());

    private Coroutine Run(Component runner, Func<SaveBase, IEnumerator> step)
    {
        ArgumentNullException.ThrowIfNull(runner);
        return runner.StartCoroutine(OneAfterAnother(Saves, step));
    }

    private static IEnumerator OneAfterAnother(IReadOnlyList<SaveBase> saves, Func<SaveBase, IEnumerator> step)
    {
        foreach (var save in saves)
        {
            yield return step(save);
        }
    }

    private static (StateSave, LogSave, VariablesSave, DictionarySave) CreateRecords(int slotIndex) =>
        (new StateSave(slotIndex), new LogSave(slotIndex), new VariablesSave(slotIndex), new DictionarySave(slotIndex));
}
