/*
 * Subscribes to the gameplay controller while enabled and turns its paused flag into a call to
 * Pause or Resume, which raise the matching events; DialoguePausalable overrides both to pause the
 * conversation runner as well.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;

namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>Something that pauses with the game: it follows the gameplay controller's pause state while enabled.</summary>
public class Pausalable : Component
{
    public readonly GameEvent onActivated = new();
    public readonly GameEvent onPause = new();
    public readonly GameEvent onResume = new();

    private GameplayManager? manager;

    public virtual void Pause() => onPause.Invoke();

    public virtual void Resume() => onResume.Invoke();

    protected override void OnEnable()
    {
        manager = GameplayManager.Instance;
        if (manager is null)
        {
            return;
        }
        manager.onGameStateChanged.AddListener(OnGameStateChanged);
        onActivated.Invoke();
    }

    protected override void OnDisable()
    {
        manager?.onGameStateChanged.RemoveListener(OnGameStateChanged);
        // OnDisable unsubscribes from the manager stored in OnEnable, not from whatever Instance
        // holds by then.
        manager = null;
    }

    private void OnGameStateChanged(bool paused)
    {
        if (paused)
        {
            Pause();
        }
        else
        {
            Resume();
        }
    }
}
