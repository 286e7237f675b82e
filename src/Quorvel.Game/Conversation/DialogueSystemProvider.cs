using Quorvel.Engine.Core;
using Quorvel.Game.Journal;

namespace Quorvel.Game.Conversation;

/// <summary>
/// The game's bridge to the conversation engine: starts quests' conversations, relays lines and
/// conversation ends, reads and watches story variables, and answers the game-state questions
/// that dialogue conditions ask. One per gameplay scene.
/// </summary>
public abstract partial class DialogueSystemProvider : Component, IStoryVariables
{
    public const string HUNGER_VARIABLE_NAME = "PlayerHunger";
    public const string ILVAR_LOYALTY_VARIABLE_NAME = "LoyaltyArvexCompanion";
    public const string JORRA_LOYALTY_VARIABLE_NAME = "LoyaltyBolundCompanion";
    public const string MIREL_LOYALTY_VARIABLE_NAME = "LoyaltyCirrenCompanion";
    public const string LUMO_LOYALTY_VARIABLE_NAME = "LoyaltyDovaneCompanion";

    /// <summary>Raised once each time the running conversation ends.</summary>
    public readonly GameEvent conversationEnded = new();

    /// <summary>Raised for each shown line that has text.</summary>
    public readonly ConversationLineEvent onConversationLine = new();

    /// <summary>The campaign the conditions ask about, taken each time the component is enabled.</summary>
    protected IDialogueGameState? gameplayManager;

    /// <summary>The campaign; found in the scene each time the component is enabled, or supplied by a tool when the scene has none.</summary>
    public IDialogueGameState? GameState
    {
        get => gameplayManager;
        set => gameplayManager = value;
    }

    public abstract void RegisterVariableListener(string variable, Action<string, object?> handler);

    public abstract void DeregisterVariableListener(string variable, Action<string, object?> handler);

    /// <summary>Sets a dialogue variable to an integer, a bool or a string.</summary>
    public abstract void SetVariable(string name, object value);

    /// <summary>A number (double), a bool or a string; null when there is no such variable.</summary>
    public abstract object? GetVariable(string name);

    /// <summary>The speaker's display name and the line text of an entry.</summary>
    public abstract (string Speaker, string Text) GetEntryData(int conversationID, int entryID);

    public abstract int GetBackgroundID(int conversationID, int entryID);

    public abstract string GetActorID(int conversationID, int entryID);

    public abstract string GetConversantID(int conversationID, int entryID);

    public abstract int GetPostProcessProfile(int conversationID, int entryID);

    public abstract void StartDialogue(string name, int dialogueEntry, bool skipExecution);

    public abstract string GetLastConversation();

    public abstract void ChangePlayerActorName(string newDisplayName);

    /// <summary>Sets the player's portrait (a content path of the portrait sprite).</summary>
    public abstract void ChangePlayerActorTexture(string texture);

    protected override void OnEnable() => gameplayManager = GameObject.FindObjectOfType<IDialogueGameState>() ?? gameplayManager;

    protected abstract override void OnDisable();
}
