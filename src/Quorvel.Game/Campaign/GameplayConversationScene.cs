using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Campaign;

/// <summary>
/// The gameplay scene seen by backgrounds, portraits and the hunger vignette: it relays the bridge's
/// shown lines, the quest map's quest start and end and the controller's game-loaded notification,
/// and answers entry and hunger queries through the scene's controllers. Put it on the gameplay
/// controller's object; it attaches to the controllers when it starts.
/// </summary>
public sealed class GameplayConversationScene : Component, IConversationScene, IHungerSource
{
    /// <summary>The per-conversation index that names each conversation's actors.</summary>
    public DataResursesNode? index;

    private readonly GameEvent<int> hungerChanged = new();
    private GameplayManager? manager;
    private DialogueSystemProvider? bridge;
    private QuestsMap? questsMap;

    public GameEvent<ConversationLine> ConversationLine { get; } = new();

    public GameEvent<int> QuestStarted { get; } = new();

    public GameEvent QuestCompleted { get; } = new();

    public GameEvent GameLoaded { get; } = new();

    GameEvent IHungerSource.OnGameLoaded => GameLoaded;

    public int GetBackgroundID(int conversationId, int entryId) => Bridge?.GetBackgroundID(conversationId, entryId) ?? -1;

    public int GetPostProcessProfile(int conversationId, int entryId) => Bridge?.GetPostProcessProfile(conversationId, entryId) ?? -1;

    /// <summary>The actors of a conversation, from the index (built from the master database when the scene gave none).</summary>
    public IReadOnlyList<string>? GetConversationActors(int conversationId)
    {
        if (index is null && DialogueManager.Instance is { } dialogue)
        {
            index = DataResursesNode.FromDatabase(dialogue.MasterDatabase);
        }
        return index?.DataNodes.Find(node => node.IDConversant == conversationId)?.NameActor;
    }

    public int GetCurrentHunger() => Bridge?.GetCurrentHunger() ?? 0;

    public void BindToOnHungerChanged(Action<int> listener) => hungerChanged.AddListener(listener);

    public void UnbindFromOnHungerChanged(Action<int> listener) => hungerChanged.RemoveListener(listener);

    // Attaching at once serves a view installed after the scene started; Start attaches again once
    // every controller of a freshly built scene exists.
    protected override void Awake() => Attach();

    protected override void Start() => Attach();

    protected override void OnDestroy() => Detach();

    private DialogueSystemProvider? Bridge => bridge ?? GameplayManager.Instance?.DialogueController;

    private void Attach()
    {
        Detach();
        manager = GameplayManager.Instance;
        bridge = manager?.DialogueController;
        questsMap = manager?.QuestsMap;
        bridge?.onConversationLine.AddListener(RelayLine);
        bridge?.BindToOnHungerChanged(RelayHunger);
        questsMap?.onQuestStarted.AddListener(RelayQuestStarted);
        questsMap?.onQuestCompleted.AddListener(RelayQuestCompleted);
        manager?.onGameLoaded.AddListener(RelayGameLoaded);
    }

    private void Detach()
    {
        if (bridge is { IsDestroyed: false })
        {
            bridge.onConversationLine.RemoveListener(RelayLine);
            bridge.UnbindFromOnHungerChanged(RelayHunger);
        }
        questsMap?.onQuestStarted.RemoveListener(RelayQuestStarted);
        questsMap?.onQuestCompleted.RemoveListener(RelayQuestCompleted);
        manager?.onGameLoaded.RemoveListener(RelayGameLoaded);
        bridge = null;
        questsMap = null;
        manager = null;
    }

    private void RelayLine(ConversationLine line) => ConversationLine.Invoke(line);

    private void RelayHunger(string variable, object? value) => hungerChanged.Invoke(DialogueValues.ToInt(value));

    private void RelayQuestStarted(int entry) => QuestStarted.Invoke(entry);

    private void RelayQuestCompleted() => QuestCompleted.Invoke();

    private void RelayGameLoaded() => GameLoaded.Invoke();
}
