using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>
/// The corner buttons that give mouse players what keys and pads have: the pause menu, the journal,
/// and, during a conversation, the log. They step aside while a panel or the pause menu is open.
/// </summary>
public sealed class ScreenButtons : Component
{
    public CanvasGroup? group;

    /// <summary>Shown only while a conversation runs; the log holds the current quest's lines.</summary>
    public GameObject? logButton;

    protected override void Update()
    {
        var manager = GameplayManager.Instance;
        var panelOpen = manager is null || manager.IsInPause || manager.logUI is { IsVisible: true } || manager.dictionaryUi is { IsVisible: true };
        if (group is not null)
        {
            group.Alpha = panelOpen ? 0f : 1f;
            group.Interactable = !panelOpen;
            group.BlocksRaycasts = !panelOpen;
        }

        var talking = DialogueManager.Instance?.Runner.IsActive == true;
        if (logButton is not null && logButton.ActiveSelf != talking)
        {
            logButton.SetActive(talking);
        }
    }
}
