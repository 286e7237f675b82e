using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation;

/// <summary>
/// Placed on the dialogue manager's object: relays every shown line that has text to the bridge's
/// listeners, as the runner made it (the dialogue box presents it; nobody changes it on the way).
/// </summary>
public sealed class ConversationLineProvider : Component
{
    private DialogueSystemProvider? bridge;

    public void OnConversationLine(ConversationLine line)
    {
        if (string.IsNullOrEmpty(line.FormattedText))
        {
            return;
        }

        Bridge()?.onConversationLine.Invoke(line);
    }

    // The scene's bridge, kept once found: a line is relayed every few seconds for the scene's life.
    private DialogueSystemProvider? Bridge()
    {
        if (bridge is not { IsDestroyed: false })
        {
            bridge = StoryCampaign.Find()?.DialogueController ?? GameObject.FindObjectOfType<DialogueSystemProvider>();
        }

        return bridge;
    }
}
