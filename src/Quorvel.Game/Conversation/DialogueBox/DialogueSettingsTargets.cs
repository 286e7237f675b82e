using Quorvel.Dialogue.Runtime;

namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>Where the dialogue box's settings land: the typewriter of the scene's conversation engine, once it runs.</summary>
internal static class DialogueSettingsTargets
{
    public static Typewriter? Typewriter => DialogueManager.Instance is { IsConversationActive: true } manager ? manager.Runner.Typewriter : null;
}
