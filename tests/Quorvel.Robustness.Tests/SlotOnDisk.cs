using Quorvel.Engine.Assets;
using Quorvel.Game.Persistence;

namespace Quorvel.Robustness.Tests;

/// <summary>Reads a data folder's slot with the game's own record readers.</summary>
internal static class SlotOnDisk
{
    public static SaveSlot Load(string dataDirectory, int slot = 0)
    {
        PersistentData.Override(dataDirectory);
        try
        {
            var loaded = new SaveSlot(slot);
            loaded.LoadFromDisc();
            return loaded;
        }
        finally
        {
            PersistentData.Override(null);
        }
    }
}
