/*
 * Turns the campaign's pause changes into Pause or Resume calls, subscribing on enable and
 * unsubscribing on disable.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>Something that pauses with the game: it follows the gameplay controller's pause state while enabled.</summary>
public class Pausalable : Component
{
    public readonly GameEvent onActivated = new();
    public readonly GameEvent onPause = new();
    public readonly GameEvent onResume = new();

    private IStoryCampaign? campaign;

    /// <summary>
    /// An override that does not call this one must invoke onPause itself, or its listeners hear
    /// nothing.
    /// </summary>
    public virtual void Pause() => onPause.Invoke();

    public virtual void Resume() => onResume.Invoke();

    protected override void OnEnable()
    {
        campaign = StoryCampaign.Find();
        // With no campaign found, nothing is subscribed and onActivated is not raised; the next
        // enable looks again.
        if (campaign is null)
        {
            return;
        }
        campaign.PauseChanged.AddListener(OnGameStateChanged);
        onActivated.Invoke();
    }

    protected override void OnDisable()
    {
        // Uses the campaign kept by OnEnable, so the listener leaves the same object it was added
        // to.
        campaign?.PauseChanged.RemoveListener(OnGameStateChanged);
        campaign = null;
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
