using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Game.Persistence;

/// <summary>The journal state of a slot: the terms met so far and the terms the player has opened.</summary>
public sealed class DictionarySave : SaveBase
{
    public const string NAME = "Dictionary";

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
}
