using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation;

/// <summary>Placed on the dialogue manager's object: relays every shown line that has text to the bridge's listeners.</summary>
public sealed class ConversationLineProvider : Component
{
    public void OnConversationLine(ConversationLine line)
    {
        if (string.IsNullOrEmpty(line.FormattedText))
        {
            return;
        }

        if (line.SpeakerId < 0)
        {
            line.Italic = true;
        }

        GameObject.FindObjectOfType<DialogueSystemProvider>()?.onConversationLine.Invoke(line);
    }
}
