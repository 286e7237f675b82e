using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Game.Audio;
using Quorvel.Game.Video;

namespace Quorvel.Game.Conversation.Backgrounds;

/// <summary>Plays the effect of each conversation background once, when the background changes.</summary>
public sealed class DialogueBackgroundSoundFxPlayer : Component
{
    /// <summary>The background catalogue whose items carry the effects.</summary>
    public VideoDatabase? videoDatabase;

    /// <summary>The bridge whose lines are followed; found in the scene when not set.</summary>
    public DialogueSystemProvider? bridge;

    /// <summary>The background whose effect played last; -1 so the first background always plays.</summary>
    public int currentIndex = -1;

    protected override void Start()
    {
        bridge ??= GameObject.FindObjectOfType<DialogueSystemProvider>();
        bridge?.onConversationLine.AddListener(OnConversationLine);
    }

    protected override void OnDestroy()
    {
        if (bridge is { IsDestroyed: false })
        {
            bridge.onConversationLine.RemoveListener(OnConversationLine);
        }
    }

    private void OnConversationLine(ConversationLine line)
    {
        if (bridge is null || videoDatabase is null)
        {
            return;
        }

        var id = bridge.GetBackgroundID(line.ConversationId, line.EntryId);
        if (id < 0 || id == currentIndex)
        {
            return;
        }

        currentIndex = id;
        // An id past the catalogue has no effect to play; it still counts as the current background.
        if (videoDatabase.IsValidBackground(id))
        {
            PlayAction.PlayMusicEvent(AudioEventType.SFX, videoDatabase.items[id].AudioFx);
        }
    }
}
