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
    private QuestsMap? loggedMap;

    public IReadOnlyList<LogLine> CurrentLog => currentLog;

    protected override void Start() => ConnectLog();

    /// <summary>The log takes the current slot's saved lines and follows the scene's conversations.</summary>
    private void InitializeLog()
    {
        ConnectLog();
        currentLog = [.. SaveManager.Instance.LogData.lines];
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
