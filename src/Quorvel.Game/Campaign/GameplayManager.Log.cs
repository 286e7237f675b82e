using Quorvel.Dialogue.Runtime;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Campaign;

/// <summary>
/// The lines of the current quest, in the order they were shown: what the autosave stores as the
/// slot's log and what a resumed quest continues from. The log panel reads them from here.
/// </summary>
public sealed partial class GameplayManager
{
    private List<LogLine> currentLog = [];

    public IReadOnlyList<LogLine> CurrentLog => currentLog;

    /// <summary>The log takes the current slot's saved lines.</summary>
    private void InitializeLog() => currentLog = [.. SaveManager.Instance.LogData.lines];

    private void RecordLine(ConversationLine line) => currentLog.Add(new LogLine(line.ConversationId, line.EntryId));

    // A quest started fresh begins an empty log; a resumed one continues the restored lines.
    private void ClearLogOnFreshStart(int entry)
    {
        if (entry == 0)
        {
            currentLog.Clear();
        }
    }
}
