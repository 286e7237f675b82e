using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation;

/// <summary>
/// The conversation engine's actor on a scene object: it names one actor of the dialogue database, and
/// what is set here (the portrait) is written into that actor, so the lines it speaks show it.
/// </summary>
public sealed class ConversationActor : Component
{
    /// <summary>The actor's name in the dialogue database.</summary>
    public string actor = "";

    /// <summary>The actor's portrait in the dialogue database; setting it writes it there (nothing without a conversation engine or such an actor).</summary>
    public string? Portrait
    {
        get => DatabaseActor()?.Portrait;
        set
        {
            if (DatabaseActor() is { } entry)
            {
                entry.Portrait = value ?? "";
            }
        }
    }

    private Quorvel.Dialogue.Database.DialogueActor? DatabaseActor() =>
        actor.Length == 0 ? null : DialogueManager.Instance?.MasterDatabase.GetActor(actor);
}
