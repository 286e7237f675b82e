using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Game.Audio;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Campaign;

/// <summary>
/// The gameplay scene's controller. It holds no story data; it sequences the scene's quest map,
/// night clock, conversation bridge and save manager: starting or resuming the campaign (also in
/// the middle of a conversation), the night loop, autosaving, pausing and the end of the campaign.
/// Add it to the scene before every other component, so theirs can rely on <see cref="Instance"/>.
/// </summary>
public sealed partial class GameplayManager : Component, IDialogueGameState, IStoryCampaign, IGameLoadedSource
{
    /// <summary>Game-time delay between the scene's start and <see cref="StartGame"/>.</summary>
    public const float START_DELAY = 2.0f;

    private static readonly ContextLocal<GameplayManager> instance = new();

    /// <summary>Start the campaign automatically <see cref="START_DELAY"/> seconds after creation.</summary>
    public bool startOnAwake = true;

    /// <summary>At the start of each night, start the night's main quest automatically.</summary>
    public bool autoMainQuest;

    /// <summary>Raised when a night begins or a saved game is returned to.</summary>
    public GameEvent onTurnStarted = new();

    /// <summary>Raised once when a night is completed.</summary>
    public GameEvent onTurnCompleted = new();

    /// <summary>Raised at the end of <see cref="StartGame"/>.</summary>
    public GameEvent onGameStarted = new();

    /// <summary>Raised when the campaign ends, in an ending or a game over.</summary>
    public GameEvent onGameCompleted = new();

    /// <summary>Raised when a saved game resumed a quest; background, music and ambience restore themselves from it.</summary>
    public GameEvent onGameLoaded = new();

    /// <summary>Raised with true when the game pauses and false when it resumes.</summary>
    public readonly GameEvent<bool> onGameStateChanged = new();

    /// <summary>The pause panel; pausing toggles only while its enabled state matches the clock (see <see cref="TogglePauseGame"/>).</summary>
    public Component? pausePanel;

    private Team? team;
    private QuestsMap? questsMap;
    private TimeController? timeManager;
    private DialogueSystemProvider? dialogueController;
    private bool isInPause;
    private bool hasStarted;

    /// <summary>The registered controller, else the scene's (which is then registered); null outside the gameplay scene.</summary>
    public static GameplayManager? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false })
            {
                return instance.Value;
            }

            instance.Value = GameObject.FindObjectOfType<GameplayManager>();
            return instance.Value;
        }
    }

    public QuestsMap? QuestsMap => Located(ref questsMap);

    public TimeController? TimeController => Located(ref timeManager);

    public DialogueSystemProvider? DialogueController => Located(ref dialogueController);

    /// <summary>The party; the scene's when none was set.</summary>
    public Team? Team
    {
        get => Located(ref team);
        set => team = value;
    }

    public bool IsInPause => isInPause;

    /// <summary><see cref="StartGame"/> has run to its end.</summary>
    public bool HasStarted => hasStarted;

    GameEvent IGameLoadedSource.GameLoaded => onGameLoaded;

    int IDialogueGameState.Night => TimeController?.CurrentNight ?? 0;

    int IDialogueGameState.AvailableQuests => TimeController?.AvailableQuests ?? 0;

    IReadOnlyList<IPartyMember> IDialogueGameState.Party => Team?.actors ?? (IReadOnlyList<IPartyMember>)[];

    bool IDialogueGameState.QuestIs(string questTitle, QuestCondition state) =>
        QuestsMap?.GetQuest(questTitle)?.CurrentState is { } current && current == state switch
        {
            QuestCondition.Inactive => QuestState.Inactive,
            QuestCondition.Active => QuestState.Active,
            QuestCondition.Expired => QuestState.Expired,
            _ => QuestState.Completed,
        };

    GameEvent<bool> IStoryCampaign.PauseChanged => onGameStateChanged;

    GameEvent IStoryCampaign.GameLoaded => onGameLoaded;

    // The log and the journal hold the input focus while they are open.
    bool IStoryCampaign.IsCoveredByPanel => LogVisible || JournalVisible;

    IConversationScene IStoryCampaign.ConversationScene =>
        GetComponent<GameplayConversationScene>() ?? GameObject.AddComponent<GameplayConversationScene>();

    public void ChangeGameplayManagerSettings(GameplayManagerSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        team = settings.team;
        logUI = settings.logUI;
        dictionaryUi = settings.dictionaryUi;
        startOnAwake = settings.startOnAwake;
        autoMainQuest = settings.autoMainQuest;
        onTurnStarted = settings.onTurnStarted;
        onTurnCompleted = settings.onTurnCompleted;
        onGameStarted = settings.onGameStarted;
        onGameCompleted = settings.onGameCompleted;
        onGameLoaded = settings.onGameLoaded;
    }

    protected override void Awake()
    {
        if (instance.Value is not { IsDestroyed: false })
        {
            instance.Value = this;
        }

        AttachGameplayKeys();
        StartCoroutine(TakeDialogueReferences());
        if (startOnAwake)
        {
            StartCoroutine(StartAfterDelay());
        }
    }

    protected override void OnDestroy()
    {
        if (questsMap is { IsDestroyed: false } map)
        {
            map.onQuestCompleted.RemoveListener(CheckEventAndCompleteTurn);
        }

        DisconnectLog();

        if (instance.Value == this)
        {
            instance.Value = null;
        }
    }

    // The scene's controllers are created after this one, so they are found on first use.
    private static T? Located<T>(ref T? field)
        where T : Component
    {
        if (field is { IsDestroyed: false })
        {
            return field;
        }

        field = GameObject.FindObjectOfType<T>();
        return field;
    }

    // The conversation screen is built after this controller: its pieces are taken once it stands.
    private IEnumerator TakeDialogueReferences()
    {
        yield return null;
        if (GameObject.FindObjectOfType<KessikDialogueManagerReferenceKeeper>() is { } keeper)
        {
            dialogueScrollRect = keeper.dialogueScrollRect;
            continueButton = keeper.continueButton;
        }
    }

    private IEnumerator StartAfterDelay()
    {
        yield return new WaitForSeconds(START_DELAY);
        StartGame();
    }
}
