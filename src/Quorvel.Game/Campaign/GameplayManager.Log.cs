using Quorvel.Dialogue.Runtime;
using Quorvel.Game.Conversation;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Campaign;

/// <summary>
/// The lines of the current quest, in the order they were shown: what the autosave stores as the
/// slot's log and what a resumed quest continues from. The log panel reads them from here.
/// </summary>
public sealed partial class GameplayManager
{
    private List<LogLine> currentLog = [];
    private DialogueSystemProvider? loggedBridge;

    // A resumed quest shows its saved line again; that showing is already the log's last line.
    private bool resumedLinePending;
    private QuestsMap? loggedMap;

    public IReadOnlyList<LogLine> CurrentLog => currentLog;

    protected override void Start() => ConnectLog();

    /// <summary>The log takes the current slot's saved lines and follows the scene's conversations.</summary>
    private void InitializeLog()
    {
        ConnectLog();
        currentLog = [.. SaveManager.Instance.LogData.lines];
        resumedLinePending = currentLog.Count > 0;
    }

    private void ConnectLog()
    {
        if (DialogueController is { } bridge && bridge != loggedBridge)
        {
            loggedBridge?.onConversationLine.RemoveListener(RecordLine);
            bridge.onConversationLine.AddListener(RecordLine);
            loggedBridge = bridge;
        }

        if (QuestsMap is { } map && map != loggedMap)
        {
            loggedMap?.onQuestStarted.RemoveListener(ClearLogOnFreshStart);
            map.onQuestStarted.AddListener(ClearLogOnFreshStart);
            loggedMap = map;
        }
    }

    private void DisconnectLog()
    {
        loggedBridge?.onConversationLine.RemoveListener(RecordLine);
        loggedMap?.onQuestStarted.RemoveListener(ClearLogOnFreshStart);
        loggedBridge = null;
        loggedMap = null;
    }

    private void RecordLine(ConversationLine line)
    {
        var shown = new LogLine(line.ConversationId, line.EntryId);
        var repeatsResumedLine = resumedLinePending && currentLog.Count > 0 && currentLog[^1] == shown;
        resumedLinePending = false;
        if (!repeatsResumedLine)
        {
            // A quest that loops for ever must not grow its log, and every autosave, without end.
            if (currentLog.Count >= LogSave.MAX_LINES)
            {
                currentLog.RemoveRange(0, currentLog.Count - LogSave.MAX_LINES + 1);
            }

            currentLog.Add(shown);
        }
    }

    // A quest started fresh begins an empty log; a resumed one continues the restored lines.
    private void ClearLogOnFreshStart(int entry)
    {
        if (entry == 0)
        {
            resumedLinePending = false;
            currentLog.Clear();
        }
    }
}
