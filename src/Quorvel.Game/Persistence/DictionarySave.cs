using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Game.Persistence;

/// <summary>The journal state of a slot: the terms met so far and the terms the player has opened.</summary>
public sealed class DictionarySave : SaveBase
{
    public const string NAME = "Dictionary";

    /// <summary>More terms than any journal holds.</summary>
    public const int MAX_TERMS = 4096;

    public List<int> unlockedIDs = [];
    public List<int> readIDs = [];

    public DictionarySave(int slotIndex)
        : base(slotIndex, NAME)
    {
    }

    private protected override JsonTypeInfo StoredForm => RecordJson.context.DictionarySave;

    public override void Clear()
    {
        unlockedIDs = [];
        readIDs = [];
    }

    protected override void RepairAfterRead()
    {
        var bounds = new LoadedBounds(Location);
        unlockedIDs = bounds.Cap(nameof(unlockedIDs), unlockedIDs, MAX_TERMS);
        readIDs = bounds.Cap(nameof(readIDs), readIDs, MAX_TERMS);
        bounds.Report();
    }
}
