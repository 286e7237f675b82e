using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Game.Persistence;

/// <summary>The conversation log of a slot: the shown lines of the current quest, in order.</summary>
public sealed class LogSave : SaveBase
{
    public const string NAME = "Log";

    /// <summary>The most lines a slot keeps: the newest, enough for any quest's log panel and resume.</summary>
    public const int MAX_LINES = 2000;

    public List<LogLine> lines = [];

    public LogSave(int slotIndex)
        : base(slotIndex, NAME)
    {
    }

    private protected override JsonTypeInfo StoredForm => RecordJson.context.LogSave;

    public override void Clear() => lines = [];

    protected override void RepairAfterRead()
    {
        var bounds = new LoadedBounds(Location);
        lines = bounds.Cap(nameof(lines), lines, MAX_LINES, keepLast: true);
        bounds.Report();
    }
}
