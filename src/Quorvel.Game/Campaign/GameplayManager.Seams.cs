/*
 * Answers other subsystems' questions about the running conversation, quests and hunger by
 * forwarding them to the scene's controllers, with fallback values when one is absent. Line and
 * quest events pass through relay lists owned here: subscribers attach to a relay, and
 * ConnectRelays hooks the relays to the current bridge and map. It runs at Start and again on each
 * read of a relayed event, so a controller found late or replaced is picked up then. Hunger
 * listeners go straight to the bridge, each inside a converting wrapper.
 */
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Campaign;

/// <summary>
/// What other subsystems ask of the gameplay scene, answered from its controllers. The line and quest
/// notifications are relayed through lists of this controller, so a component may attach to them
/// before the bridge or the quest map exists.
/// </summary>
public sealed partial class GameplayManager : IConversationScene, IHungerSource
{
    private readonly GameEvent<ConversationLine> lineRelay = new();
    private readonly GameEvent<int> questStartedRelay = new();
    private readonly GameEvent questCompletedRelay = new();
    /// <summary>
    /// Maps each caller's listener to the wrapper given to the bridge; unbinding needs that same
    /// delegate, since another lambda would not compare equal.
    /// </summary>
    private readonly Dictionary<Action<int>, Action<string, object?>> hungerListeners = [];
    private DialogueSystemProvider? relayedBridge;
    private QuestsMap? relayedMap;
    private DataResursesNode? conversationIndex;

    GameEvent<ConversationLine> IConversationScene.ConversationLine => Relayed(lineRelay);

    GameEvent<int> IConversationScene.QuestStarted => Relayed(questStartedRelay);

    GameEvent IConversationScene.QuestCompleted => Relayed(questCompletedRelay);

    GameEvent IConversationScene.GameLoaded => onGameLoaded;

    GameEvent IHungerSource.OnGameLoaded => onGameLoaded;

    /// <summary>
    /// Without a bridge the answer is -1, whereas the post-process profile falls back to 0.
    /// </summary>
    int IConversationScene.GetBackgroundID(int conversationId, int entryId) => DialogueController?.GetBackgroundID(conversationId, entryId) ?? -1;

    int IConversationScene.GetPostProcessProfile(int conversationId, int entryId) => DialogueController?.GetPostProcessProfile(conversationId, entryId) ?? 0;

    IReadOnlyList<string>? IConversationScene.GetConversationActors(int conversationId)
    {
        if (DialogueManager.Instance is not { } engine)
        {
            return null;
        }

        // Built on the first request that finds an engine, then reused for later lookups.
        conversationIndex ??= DataResursesNode.FromDatabase(engine.MasterDatabase);
        return conversationIndex.DataNodes.Find(node => node.IDConversant == conversationId)?.NameActor;
    }

    int IHungerSource.GetCurrentHunger() => DialogueController?.GetCurrentHunger() ?? 0;

    void IHungerSource.BindToOnHungerChanged(Action<int> listener)
    {
        // Without a bridge the request is dropped, not queued, so the caller has to bind again
        // later. A listener already bound is ignored, which keeps it from running twice per
        // change.
        if (DialogueController is not { } bridge || hungerListeners.ContainsKey(listener))
        {
            return;
        }

        Action<string, object?> handler = (_, value) => listener(DialogueValues.ToInt(value));
        hungerListeners[listener] = handler;
        bridge.BindToOnHungerChanged(handler);
    }

    void IHungerSource.UnbindFromOnHungerChanged(Action<int> listener)
    {
        if (hungerListeners.Remove(listener, out var handler))
        {
            DialogueController?.UnbindFromOnHungerChanged(handler);
        }
    }

    protected override void Start() => ConnectRelays();

    /// <summary>
    /// Connecting before handing out the relay lets a subscriber attach even while the bridge or
    /// map is missing.
    /// </summary>
    private T Relayed<T>(T relay)
    {
        ConnectRelays();
        return relay;
    }

    private void ConnectRelays()
    {
        // The comparison makes repeated calls harmless: an unchanged bridge is not hooked twice,
        // and a new one first releases the old.
        if (DialogueController is { } bridge && bridge != relayedBridge)
        {
            DisconnectBridge();
            bridge.onConversationLine.AddListener(RecordLine);
            bridge.onConversationLine.AddListener(lineRelay.Invoke);
            relayedBridge = bridge;
        }

        if (QuestsMap is { } map && map != relayedMap)
        {
            DisconnectMap();
            map.onQuestStarted.AddListener(ClearLogOnFreshStart);
            map.onQuestStarted.AddListener(questStartedRelay.Invoke);
            map.onQuestCompleted.AddListener(questCompletedRelay.Invoke);
            relayedMap = map;
        }
    }

    private void DisconnectRelays()
    {
        DisconnectBridge();
        DisconnectMap();
    }

    private void DisconnectBridge()
    {
        relayedBridge?.onConversationLine.RemoveListener(RecordLine);
        relayedBridge?.onConversationLine.RemoveListener(lineRelay.Invoke);
        relayedBridge = null;
    }

    private void DisconnectMap()
    {
        relayedMap?.onQuestStarted.RemoveListener(ClearLogOnFreshStart);
        relayedMap?.onQuestStarted.RemoveListener(questStartedRelay.Invoke);
        relayedMap?.onQuestCompleted.RemoveListener(questCompletedRelay.Invoke);
        relayedMap = null;
    }
}
