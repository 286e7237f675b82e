using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.DialogueBox;
using Quorvel.Game.Interface;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>
/// The wait from a quest's start (a click on the map, or a scene that opens into a save or a new campaign)
/// until there is something to read or do: the quest's first line drawn, or the map ready for a choice.
/// Once it has lasted <see cref="MARK_AFTER_SECONDS"/>, a quiet progress mark says the scene is still being
/// prepared. The start of a quest and its first line are logged with the start-up moments
/// (<see cref="StartupReport"/>), so the benchmarks can time them.
/// </summary>
public sealed class OpeningWait : Component
{
    public const float MARK_AFTER_SECONDS = 0.5f;

    /// <summary>Shows each line; its first one of a quest ends the wait.</summary>
    public LinePresenter? presenter;

    /// <summary>The progress mark, shown while the wait is long.</summary>
    public GameObject? mark;

    private QuestsMap? questsMap;
    private ConversationLine? lineBefore;
    private float waited;

    public bool IsWaiting { get; private set; }

    protected override void Awake() => Begin();

    protected override void Start()
    {
        questsMap = GameplayManager.Instance?.QuestsMap;
        questsMap?.onQuestStarted.AddListener(OnQuestStarted);
    }

    protected override void OnDestroy()
    {
        if (questsMap is { IsDestroyed: false })
        {
            questsMap.onQuestStarted.RemoveListener(OnQuestStarted);
        }
    }

    protected override void LateUpdate()
    {
        if (IsWaiting)
        {
            waited += Time.UnscaledDeltaTime;
            if (IsFirstLineDrawn())
            {
                IsWaiting = false;
                StartupReport.Reached(StartupReport.FIRST_LINE);
            }
            else if (GameplayManager.Instance is { HasStarted: true, QuestsMap.IsInQuest: false })
            {
                // On the map, or a quest that ended before it said anything: nothing is coming.
                IsWaiting = false;
            }
        }

        var marked = IsWaiting && waited >= MARK_AFTER_SECONDS;
        if (mark is not null && mark.ActiveSelf != marked)
        {
            mark.SetActive(marked);
        }
    }

    private void OnQuestStarted(int entry)
    {
        StartupReport.Reached(StartupReport.QUEST_STARTED);
        Begin();
    }

    private void Begin()
    {
        IsWaiting = true;
        waited = 0f;
        lineBefore = presenter?.Line;
    }

    // Drawn: a new line is presented and its typing has begun (the typewriter no longer holds it for its pictures).
    private bool IsFirstLineDrawn() =>
        presenter?.Line is { } line && !ReferenceEquals(line, lineBefore)
        && DialogueManager.Instance?.Runner.Typewriter is not { IsTyping: true, VisibleCharacters: 0 };
}
