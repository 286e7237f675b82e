using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation;

/// <summary>Stands in scenes that must begin without a dialogue manager left over from the gameplay scene.</summary>
public sealed class KessikDialogueManagerDisposer : Component
{
    protected override void Start()
    {
        if (DialogueManager.Instance is { } manager)
        {
            GameObject.Destroy(manager.GameObject);
        }
    }
}
