using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Persistence;

/// <summary>
/// Puts the saves folder in order after a crash, before anything is read: a slot save whose commit
/// record was written is finished, one that was not is thrown away, and slot folders caught on their
/// way in (a first save) or out (a deletion) are removed.
/// </summary>
public static class SaveRecovery
{
    /// <summary>A slot folder renamed aside on its way out; such a folder is never read.</summary>
    public const string DELETING_SUFFIX = ".deleting";

    public static void Run(string savesFolder)
    {
        if (!Directory.Exists(savesFolder))
        {
            return;
        }

        RemoveFolders(savesFolder, DELETING_SUFFIX);
        RemoveFolders(savesFolder, SaveBatch.CREATING_SUFFIX);
        foreach (var finished in AtomicFile.Recover(savesFolder))
        {
            Debug.LogWarning($"Finished the save that was interrupted in {finished}.");
        }
    }

    /// <summary>Where a slot's folder goes while it is being deleted.</summary>
    public static string DeletingPath(string slotFolder) => slotFolder.TrimEnd(Path.DirectorySeparatorChar) + DELETING_SUFFIX;

    private static void RemoveFolders(string savesFolder, string suffix)
    {
        foreach (var leftover in Directory.EnumerateDirectories(savesFolder, "*" + suffix))
        {
            try
            {
                Directory.Delete(leftover, recursive: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"Could not remove {leftover}, left by an interrupted save or deletion: {exception.Message}");
            }
        }
    }
}
