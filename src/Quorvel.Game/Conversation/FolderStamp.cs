namespace Quorvel.Game.Conversation;

/// <summary>What a content folder holds, cheaply: a read made for one stamp is stale once the stamp differs.</summary>
internal readonly record struct FolderStamp(string Folder, int Files, long Bytes, DateTime LastWrite)
{
    public static FolderStamp Of(string folder)
    {
        var files = 0;
        var bytes = 0L;
        var lastWrite = DateTime.MinValue;
        try
        {
            if (Directory.Exists(folder))
            {
                foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*.json", SearchOption.AllDirectories))
                {
                    files++;
                    bytes += file.Length;
                    lastWrite = file.LastWriteTimeUtc > lastWrite ? file.LastWriteTimeUtc : lastWrite;
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // An unreadable folder stamps as what could be seen; its load reports the fault.
        }

        return new FolderStamp(Path.GetFullPath(folder), files, bytes, lastWrite);
    }
}
