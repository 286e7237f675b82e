using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Game.Persistence;

/// <summary>The conversation log of a slot: the shown lines of the current quest, in order.</summary>
public sealed class LogSave : SaveBase
{
    public const string NAME = "Log";

    public List<LogLine> lines = [];

    public LogSave(int slotIndex)
        : base(slotIndex, NAME)
    {
    }

    private protected override JsonTypeInfo StoredForm => RecordJson.context.LogSave;

    public override void Clear() => lines = [];
}
