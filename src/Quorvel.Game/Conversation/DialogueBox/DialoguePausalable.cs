namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>Pauses the conversation itself with the game: no continue, no choice, no typing while paused.</summary>
public sealed class DialoguePausalable : Pausalable
{
    public override void Pause()
    {
        onPause.Invoke();
        SetPaused(true);
    }

    public override void Resume()
    {
        onResume.Invoke();
        SetPaused(false);
    }

    private static void SetPaused(bool paused)
    {
        if (DialogueManager.Instance is { IsConversationActive: true } manager)
        {
            manager.Runner.IsPaused = paused;
        }
    }
}
