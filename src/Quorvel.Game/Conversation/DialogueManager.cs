using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Game.Localization;
using Quorvel.Game.Video;

namespace Quorvel.Game.Conversation;

/// <summary>
/// The conversation engine's manager object of a gameplay scene: the database, the Lua state and
/// the runner, driven each frame in game time (so pausing with a time scale of 0 holds the
/// typewriter). It is destroyed before every scene change; the next gameplay scene brings a new one.
/// </summary>
public sealed partial class DialogueManager : Component, IPortraitWait
{
    public const string CONTENT_FOLDER = "dialogue";

    private static readonly ContextLocal<DialogueManager> instance = new();
    private ConversationRunner? runner;

    /// <summary>Raised once each time a conversation ends, also after a stop.</summary>
    public readonly GameEvent conversationEnded = new();

    /// <summary>The story's per-entry event lists; set before the first conversation starts.</summary>
    public DialogueSystemEventHolder eventHolder = new();

    /// <summary>Writes debug lines about actor name and portrait changes.</summary>
    public bool informationalLogging;

    /// <summary>The manager of the loaded scene; found among the objects when none registered yet.</summary>
    public static DialogueManager? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false })
            {
                return instance.Value;
            }

            instance.Value = GameObject.FindObjectOfType<DialogueManager>();
            return instance.Value;
        }
    }

    /// <summary>Leaving a scene: the next one brings its own conversation engine.</summary>
    public static void DestroyBeforeLoadingScene()
    {
        if (Instance is { } engine)
        {
            GameObject.Destroy(engine.GameObject);
        }
    }

    public ConversationRunner Runner => runner ?? Initialize(DialogueDatabasePreload.Instance?.Take() ?? LoadContentDatabase());

    public LuaEnvironment Lua => Runner.Lua;

    public DialogueDatabase MasterDatabase => Runner.Database;

    public bool IsConversationActive => runner?.IsActive == true;

    // A line is typed only once its portrait is in. The hold is released even when the conversation
    // ended meanwhile, so the next one is not held.
    void IPortraitWait.PortraitLoading(bool loading)
    {
        if (IsConversationActive || !loading)
        {
            Runner.IsLoading = loading;
        }
    }

    /// <summary>Uses <paramref name="database"/> instead of the content folder; call right after adding the component.</summary>
    public ConversationRunner Initialize(DialogueDatabase database)
    {
        if (runner is not null)
        {
            throw new InvalidOperationException("The dialogue manager already has its database.");
        }

        var lua = new LuaEnvironment(EngineDialogueLog.Instance);
        lua.ResetToDatabase(database);
        runner = new ConversationRunner(database, lua, EngineDialogueLog.Instance) { TextFilter = LocalizedContent.Shown };
        runner.LineShown += RelayLine;
        runner.ConversationEnded += conversationEnded.Invoke;
        runner.EntryExecuted += RaiseEntryEvents;
        return runner;
    }

    /// <summary>
    /// Plays on with <paramref name="database"/> (an author's edit): the running conversation stays
    /// where it can (see <see cref="ConversationRunner.ReplaceDatabase"/>), and the language and the
    /// translated actor names are handed to the new actors.
    /// </summary>
    public ReloadOutcome ReplaceDatabase(DialogueDatabase database)
    {
        var outcome = Runner.ReplaceDatabase(database);
        actorViews = null;
        AttachToTranslations();
        return outcome;
    }

    /// <summary>
    /// Builds the manager object of a gameplay scene (the manager and its line provider), on
    /// <paramref name="database"/> or, when none is given, on the content folder when it starts.
    /// </summary>
    public static DialogueManager CreateManagerObject(DialogueDatabase? database = null)
    {
        var managerObject = new GameObject(nameof(DialogueManager));
        var manager = managerObject.AddComponent<DialogueManager>();
        managerObject.AddComponent<ConversationLineProvider>();
        if (database is not null)
        {
            manager.Initialize(database);
        }

        return manager;
    }

    public static DialogueDatabase LoadContentDatabase()
    {
        var result = DialogueLoader.LoadFolder(Content.Path(CONTENT_FOLDER));
        foreach (var error in result.Errors)
        {
            Debug.LogError("Dialogue content: " + error);
        }

        return result.Database;
    }

    protected override void Awake()
    {
        if (instance.Value is { IsDestroyed: false } && instance.Value != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        instance.Value = this;
    }

    protected override void OnEnable() => UIEvents.OnRefreshConversation.AddListener(RefreshConversation);

    protected override void Start()
    {
        _ = Runner;
        AttachToSaves();
        AttachToTranslations();
        AttachToInput();
    }

    protected override void Update() => runner?.Update(Time.DeltaTime);

    protected override void OnDisable() => UIEvents.OnRefreshConversation.RemoveListener(RefreshConversation);

    protected override void OnDestroy()
    {
        DetachFromSaves();
        DetachFromTranslations();
        DetachFromInput();
        if (runner is not null)
        {
            // Leaving the scene is not the end of the quest: detach before anything could report one.
            runner.ConversationEnded -= conversationEnded.Invoke;
            runner.LineShown -= RelayLine;
        }

        if (instance.Value == this)
        {
            instance.Value = null;
        }

        if (runner is not null)
        {
            // The next gameplay scene needs a fresh copy; read it while the player is elsewhere.
            DialogueDatabasePreload.Instance?.Prefetch();
        }
    }

    private void RefreshConversation() => runner?.Refresh();

    private void RelayLine(ConversationLine line)
    {
        foreach (var provider in GameObject.GetComponents<ConversationLineProvider>())
        {
            provider.OnConversationLine(line);
        }
    }

    private void RaiseEntryEvents(DialogueEntry entry)
    {
        if (entry.EventIndex >= 0 && entry.EventIndex < eventHolder.onExecuteEvents.Count)
        {
            eventHolder.onExecuteEvents[entry.EventIndex].Invoke();
        }
    }
}
