using System.Collections;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Persistence;

/// <summary>
/// The storage back end of one record. Writes throw <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/> when the storage refuses, so the caller can tell the player.
/// </summary>
public abstract class SaveHandler
{
    /// <summary>Set when the last read found content that could not be understood.</summary>
    protected bool lastReadFailed;

    /// <summary>Where the record lives, for log lines.</summary>
    public virtual string Location => GetType().Name;

    public abstract void Save(string content);

    public abstract string LoadTextData();

    public abstract string LoadBinaryData();

    public abstract bool IsSlotPresentOnDisc();

    public abstract void DeleteSave();

    public abstract void DeleteSlot();

    public virtual IEnumerator SaveWaiting(string content)
    {
        yield return null;
    }

    public virtual IEnumerator LoadWaiting()
    {
        yield return null;
    }

    public virtual IEnumerator DeleteWaiting()
    {
        yield return null;
    }

    /// <summary>
    /// Adds the record's text to <paramref name="batch"/> so it is written with the rest of its slot.
    /// Back ends without files write it at once.
    /// </summary>
    public virtual void Stage(string content, SaveBatch batch) => Save(content);

    /// <summary>Like <see cref="Stage(string, SaveBatch)"/> for text already encoded as UTF-8.</summary>
    internal virtual void StageUtf8(ReadOnlySpan<byte> utf8, SaveBatch batch) => Stage(System.Text.Encoding.UTF8.GetString(utf8), batch);

    public void Save(SaveBase save)
    {
        ArgumentNullException.ThrowIfNull(save);
        Save(save.GetContent());
    }

    /// <summary>
    /// Overwrites <paramref name="save"/> from the stored text: first read as UTF-32, then as plain
    /// text. When neither can be understood the record keeps its values, is marked damaged and the
    /// file is kept aside before the next write. Raises the record's <c>onLoaded</c> in every case.
    /// </summary>
    public void LoadTo(SaveBase save)
    {
        ArgumentNullException.ThrowIfNull(save);
        BeginRead(save);
        try
        {
            var text = LoadBinaryData();
            if (!save.TryOverwriteFrom(text, out var problem) && !save.TryOverwriteFrom(LoadTextData(), out _))
            {
                MarkUnreadable(save, problem);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            MarkUnreadable(save, exception.Message);
        }

        save.onLoaded.Invoke();
    }

    public static SaveHandler Spawn(int slotIndex, string name) => new StandaloneSaveHandler(slotIndex, name);

    public static SaveHandler GetDummySaveHandler(int slotIndex) => Spawn(slotIndex, "");

    public static bool IsSlotPresentOnDisc(int slotIndex) => GetDummySaveHandler(slotIndex).IsSlotPresentOnDisc();

    public static void DeleteSlot(int slotIndex) => GetDummySaveHandler(slotIndex).DeleteSlot();

    internal void BeginRead(SaveBase save)
    {
        lastReadFailed = false;
        save.IsDamaged = false;
    }

    internal void MarkUnreadable(SaveBase save, string? problem, bool partly = false)
    {
        lastReadFailed = true;
        save.IsDamaged = true;
        var kept = partly ? "what could be read is kept" : "it keeps its default values";
        Debug.LogWarning($"Save record {Location} is {(partly ? "partly " : "")}unreadable ({problem}); {kept} and the file is kept aside before the next write.");
    }
}
