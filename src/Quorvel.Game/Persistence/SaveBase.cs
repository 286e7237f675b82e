using System.Buffers;
using System.Collections;
using System.Text.Json.Serialization.Metadata;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Persistence;

/// <summary>
/// Base of every saved record. The stored fields are the derived record's public fields, written
/// as compact JSON in declaration order; nothing declared here is stored.
/// </summary>
public abstract class SaveBase
{
    public const string EXTENSION = StandaloneSaveHandler.EXTENSION;

    /// <summary>Raised after every load, whether or not the file could be read.</summary>
    public readonly GameEvent onLoaded = new();

    protected readonly SaveHandler saveHandler;

    private ArrayBufferWriter<byte>? json;

    protected SaveBase(int slotIndex, string name)
    {
        Name = name;
        saveHandler = SaveHandler.Spawn(slotIndex, name);
    }

    /// <summary>The record's name; its file is this name followed by ".save".</summary>
    public string Name { get; }

    /// <summary>The last load found a file it could not understand; the record holds its defaults.</summary>
    public bool IsDamaged { get; internal set; }

    /// <summary>Where the record is stored, for messages.</summary>
    public string Location => saveHandler.Location;

    /// <summary>The record's stored form.</summary>
    private protected abstract JsonTypeInfo StoredForm { get; }

    /// <summary>Writes the record; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when refused.</summary>
    public virtual void Save()
    {
        var batch = new SaveBatch();
        Stage(batch);
        batch.Commit();
    }

    public virtual void Load() => saveHandler.LoadTo(this);

    public virtual IEnumerator SaveWaiting() => saveHandler.SaveWaiting(GetContent());

    public virtual IEnumerator LoadWaiting() => saveHandler.LoadWaiting();

    /// <summary>Resets the record to its cleared values.</summary>
    public abstract void Clear();

    public void DeleteSave() => saveHandler.DeleteSave();

    public IEnumerator DeleteWaiting() => saveHandler.DeleteWaiting();

    /// <summary>The text stored for the record.</summary>
    protected internal virtual string GetContent() => RecordJson.Write(this, StoredForm);

    /// <summary>Adds the record to a slot-wide write.</summary>
    internal virtual void Stage(SaveBatch batch)
    {
        json ??= new ArrayBufferWriter<byte>();
        json.ResetWrittenCount();
        RecordJson.Write(this, StoredForm, json);
        saveHandler.StageUtf8(json.WrittenSpan, batch);
    }

    /// <summary>
    /// Overwrites the stored fields named in <paramref name="text"/>; other fields keep their values.
    /// Changes nothing and returns false when the text is not a JSON object of the right shape.
    /// </summary>
    protected internal virtual bool TryOverwriteFrom(string text, out string? problem)
    {
        if (!RecordJson.TryOverwrite(this, StoredForm, text, out problem))
        {
            return false;
        }

        RepairAfterRead();
        return true;
    }

    /// <summary>Replaces what a hand-edited file may hold but the game never writes (nulls inside lists).</summary>
    protected virtual void RepairAfterRead()
    {
    }
}
