using Quorvel.Dialogue.Database;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation;

/// <summary>
/// The bridge on top of <see cref="DialogueManager"/>: registers the game's script functions while
/// enabled, maps variables, watchers and entry fields onto the engine, and keeps the player's typed
/// name and portrait in the engine's player actors.
/// </summary>
public sealed partial class LuaProvider : DialogueSystemProvider
{
    public const string playerName = "Player";
    public const string nopicPlayername = "PlayerCar-nopic";
    public const string POST_PROCESS_FIELD = "PostProcessProfile";

    private DialogueManager? manager;

    private DialogueManager? Manager => manager is { IsDestroyed: false } ? manager : manager = DialogueManager.Instance;

    public override void RegisterVariableListener(string variable, Action<string, object?> handler) =>
        Manager?.Lua.AddObserver(WatchExpression(variable), handler);

    public override void DeregisterVariableListener(string variable, Action<string, object?> handler) =>
        Manager?.Lua.RemoveObserver(WatchExpression(variable), handler);

    public override void SetVariable(string name, object value) => Manager?.Lua.SetVariable(name, value);

    public override object? GetVariable(string name) => Manager?.Lua.GetVariable(name);

    public override (string Speaker, string Text) GetEntryData(int conversationID, int entryID)
    {
        var entry = GetDialogueEntry(conversationID, entryID);
        if (entry is null)
        {
            return ("", "");
        }

        return (GetActorDisplayName(entry.ActorId), Manager!.Runner.TextOf(entry));
    }

    public override int GetBackgroundID(int conversationID, int entryID) =>
        DialogueValues.BackgroundOf(GetDialogueEntryField(conversationID, entryID, DataResursesNode.BACKGROUND_FIELD));

    public override int GetPostProcessProfile(int conversationID, int entryID) =>
        DialogueValues.FieldToInt(GetDialogueEntryField(conversationID, entryID, POST_PROCESS_FIELD));

    public override string GetActorID(int conversationID, int entryID) =>
        GetDialogueEntryField(conversationID, entryID, DialogueEntry.ACTOR_FIELD) ?? "";

    public override string GetConversantID(int conversationID, int entryID) =>
        GetDialogueEntryField(conversationID, entryID, DialogueEntry.CONVERSANT_FIELD) ?? "";

    public override void StartDialogue(string name, int dialogueEntry, bool skipExecution) =>
        Manager?.Runner.Start(name, dialogueEntry, skipExecution);

    /// <summary>
    /// The conversation of the last shown line, else the last one started. The autosave pairs this
    /// title with the entry of the last logged line, so after a link into another conversation the
    /// saved position must name that conversation, or the resume would look the entry up in the wrong one.
    /// </summary>
    public override string GetLastConversation()
    {
        if (Manager?.Runner is not { } runner)
        {
            return "";
        }

        return runner.CurrentLine is { } line && runner.Database.GetConversation(line.ConversationId) is { } conversation
            ? conversation.Title
            : runner.LastConversationTitle;
    }

    /// <summary>
    /// Writes the typed name into the "Display Name" of both player actors. Lines take their
    /// speaker name from the actor when shown, so a running conversation uses it from the next line.
    /// </summary>
    public override void ChangePlayerActorName(string newDisplayName)
    {
        if (Manager is not { } engine)
        {
            return;
        }

        if (engine.informationalLogging)
        {
            Debug.Log($"Dialogue: the player's display name becomes \"{newDisplayName}\"");
        }

        engine.MasterDatabase.GetActor(playerName)?.SetField(DialogueActor.DISPLAY_NAME_FIELD, newDisplayName);
        engine.MasterDatabase.GetActor(nopicPlayername)?.SetField(DialogueActor.DISPLAY_NAME_FIELD, newDisplayName);
    }

    public override void ChangePlayerActorTexture(string texture)
    {
        if (Manager is not { } engine)
        {
            return;
        }

        if (engine.informationalLogging)
        {
            Debug.Log($"Dialogue: the player's portrait becomes \"{texture}\"");
        }

        engine.MasterDatabase.GetActor(playerName)?.Portrait = texture;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Manager is not { } engine)
        {
            Debug.LogWarning("LuaProvider: no dialogue manager in the scene; dialogue conditions cannot reach the game.");
            return;
        }

        engine.conversationEnded.AddListener(OnConversationEnded);
        RegisterFunctions(engine);
    }

    protected override void OnDisable()
    {
        if (manager is { IsDestroyed: false } engine)
        {
            UnregisterFunctions(engine);
            engine.conversationEnded.RemoveListener(OnConversationEnded);
        }
    }

    private static string WatchExpression(string variable) => "Variable['" + variable.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("'", "\\'", StringComparison.Ordinal) + "']";

    private void OnConversationEnded() => conversationEnded.Invoke();

    private DialogueEntry? GetDialogueEntry(int conversationID, int entryID) => Manager?.MasterDatabase.GetEntry(conversationID, entryID);

    private string? GetDialogueEntryField(int conversationID, int entryID, string field) =>
        GetDialogueEntry(conversationID, entryID)?.GetField(field);

    /// <summary>
    /// The speaker's name as the dialogue box shows it, so the log says the same: its name in the
    /// current language, else its "Display Name" field (the player's typed name).
    /// </summary>
    private string GetActorDisplayName(int actorId)
    {
        if (actorId < 0 || Manager?.MasterDatabase.GetActor(actorId) is not { } actor)
        {
            return "";
        }

        return actor.GetDisplayName(Manager.Runner.Language);
    }
}
