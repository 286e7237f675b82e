using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Persistence;

/// <summary>
/// Stores a record as an ordinary file: "Saves"/name.save for the settings (negative slot index),
/// "Saves"/n/name.save for slot n, under the persistent data folder. Files are UTF-32 little-endian
/// without byte-order mark and are replaced atomically.
/// </summary>
public sealed class StandaloneSaveHandler : SaveHandler
{
    public const string EXTENSION = ".save";
    public const string SAVES_FOLDER = "Saves";

    /// <summary>The suffix a file gets when it is kept aside because it could not be read.</summary>
    public const string UNREADABLE_SUFFIX = ".unreadable";

    /// <summary>The largest record file that is read (UTF-32: a quarter as many characters).</summary>
    public const int MAX_RECORD_BYTES = 16 * 1024 * 1024;

    public readonly int slotIndex;
    public readonly string savePath;
    public readonly string fullPath;

    // Reused by every write of this record: autosaves run on every continue and must stay cheap.
    private byte[] encoded = [];

    // What this handler last put in the file, and the file's size and time right after: a record
    // whose bytes and file are both unchanged is not written again (no flush, no rename).
    private byte[] written = [];
    private int writtenLength = -1;
    private (long Length, DateTime Time) writtenStamp;

    public StandaloneSaveHandler(int slotIndex, string name)
    {
        this.slotIndex = slotIndex;
        var root = Path.Combine(PersistentData.Path, SAVES_FOLDER);
        savePath = slotIndex < 0 ? root : Path.Combine(root, slotIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        fullPath = Path.Combine(savePath, name + EXTENSION);
    }

    public override string Location => fullPath;

    public override void Save(string content)
    {
        KeepUnreadableFileAside();
        var length = Utf32Text.Encode(content, ref encoded);
        if (!IsOnDisk(length))
        {
            AtomicFile.WriteAllBytes(fullPath, encoded.AsSpan(0, length));
            Remember(length);
        }
    }

    public override void Stage(string content, SaveBatch batch)
    {
        ArgumentNullException.ThrowIfNull(batch);
        KeepUnreadableFileAside();
        StageEncoded(Utf32Text.Encode(content, ref encoded), batch);
    }

    internal override void StageUtf8(ReadOnlySpan<byte> utf8, SaveBatch batch)
    {
        KeepUnreadableFileAside();
        StageEncoded(Utf32Text.Transcode(utf8, ref encoded), batch);
    }

    private void StageEncoded(int length, SaveBatch batch)
    {
        if (!IsOnDisk(length))
        {
            batch.Add(fullPath, encoded.AsMemory(0, length), () => Remember(length));
        }
    }

    /// <summary>The first <paramref name="length"/> encoded bytes are what this handler last wrote, and the file is as it left it.</summary>
    private bool IsOnDisk(int length) =>
        length == writtenLength && encoded.AsSpan(0, length).SequenceEqual(written.AsSpan(0, length)) && Stamp() == writtenStamp;

    private void Remember(int length)
    {
        if (written.Length < length)
        {
            written = new byte[length];
        }

        encoded.AsSpan(0, length).CopyTo(written);
        writtenLength = length;
        writtenStamp = Stamp();
    }

    private (long Length, DateTime Time) Stamp()
    {
        var file = new FileInfo(fullPath);
        return file.Exists ? (file.Length, file.LastWriteTimeUtc) : (-1, default);
    }

    public override string LoadBinaryData() => File.Exists(fullPath) ? Utf32Text.Decode(ReadBounded()) : "";

    public override string LoadTextData() => File.Exists(fullPath) ? Utf32Text.DecodeAsPlainText(ReadBounded()) : "";

    // A record the game wrote is a few kilobytes; a huge file is damage (or tampering) and would
    // stall the start for seconds and take gigabytes. Such a file is unreadable, and kept aside.
    private byte[] ReadBounded()
    {
        var length = new FileInfo(fullPath).Length;
        return length <= MAX_RECORD_BYTES
            ? File.ReadAllBytes(fullPath)
            : throw new IOException($"the file is {length / (1024 * 1024)} MiB, more than any save the game writes ({MAX_RECORD_BYTES / (1024 * 1024)} MiB)");
    }

    public override bool IsSlotPresentOnDisc() => Directory.Exists(savePath);

    public override void DeleteSave()
    {
        if (File.Exists(fullPath))
        {
            File.Delete(fullPath);
        }
    }

    /// <summary>
    /// Deletes the slot's folder with everything in it, all or nothing: the folder is first renamed
    /// aside (one step), then removed; a crash in between leaves no slot, and the next start removes
    /// what is left. The settings' root folder is never deleted this way.
    /// </summary>
    public override void DeleteSlot()
    {
        if (slotIndex < 0 || !Directory.Exists(savePath))
        {
            return;
        }

        var aside = SaveRecovery.DeletingPath(savePath);
        if (Directory.Exists(aside))
        {
            Directory.Delete(aside, recursive: true);
        }

        Directory.Move(savePath, aside);
        AtomicFile.SyncFolder(Path.GetDirectoryName(aside));
        try
        {
            Directory.Delete(aside, recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The slot is gone already; the next start removes what is left.
            Debug.LogWarning($"Could not remove the deleted slot {aside} yet: {exception.Message}");
        }
    }

    // The player's campaign may still be recoverable by hand from a file we could not parse, so it
    // is never silently overwritten.
    private void KeepUnreadableFileAside()
    {
        if (!lastReadFailed || !File.Exists(fullPath))
        {
            return;
        }

        File.Copy(fullPath, fullPath + UNREADABLE_SUFFIX, overwrite: true);
        lastReadFailed = false;
        Debug.LogWarning($"Kept the unreadable save file {fullPath} as {fullPath + UNREADABLE_SUFFIX} before replacing it.");
    }
}
