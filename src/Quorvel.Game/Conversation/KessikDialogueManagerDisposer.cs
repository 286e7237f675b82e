using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation;

/// <summary>Stands in scenes that must begin without a dialogue manager left over from the gameplay scene.</summary>
public sealed class KessikDialogueManagerDisposer : Component
{
    /// <summary>Puts a disposer in the scene being built.</summary>
    public static KessikDialogueManagerDisposer Place() => new GameObject(nameof(KessikDialogueManagerDisposer)).AddComponent<KessikDialogueManagerDisposer>();

    protected override void Start()
    {
        if (DialogueManager.Instance is { } manager)
        {
            GameObject.Destroy(manager.GameObject);
        }
    }
}
