using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Screen;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>
/// The corner buttons that give mouse players what keys and pads have: the pause menu, the journal,
/// and, during a conversation, the log. They are offered only while they work (the campaign has started;
/// the log once the conversation has lines to show) and step aside while a panel or the pause menu is
/// open, while the player has hidden the interface, and under what covers the whole screen (the logo reveal,
/// the dark passage between nights), so a button is never drawn over a dark screen or clicked through it.
/// Hidden, they take no input.
/// </summary>
public sealed class ScreenButtons : Component
{
    /// <summary>How fast the buttons fade in or out, in opacity per second of real time (a pause stops game time).</summary>
    public const float FADE_PER_SECOND = 5f;

    public CanvasGroup? group;

    /// <summary>Shown only while a conversation runs; the log holds the current quest's lines.</summary>
    public GameObject? logButton;

    public LogoRevealVideo? logoReveal;

    public NightTransition? nightTransition;

    /// <summary>The conversation's hidden interface, which these buttons are part of.</summary>
    public Conversation.Screen.InterfaceHider? hider;

    /// <summary>The buttons are offered now.</summary>
    public bool IsOffered { get; private set; }

    protected override void Start()
    {
        // From the first frame: a scene that opens under a cover must not show them for a frame.
        Follow(Time.UnscaledDeltaTime);
        if (group is not null)
        {
            group.Alpha = IsOffered ? 1f : 0f;
        }
    }

    protected override void Update() => Follow(Time.UnscaledDeltaTime);

    private void Follow(float deltaTime)
    {
        var manager = GameplayManager.Instance;
        IsOffered = manager is { HasStarted: true, IsInPause: false } && !IsPanelOpen(manager) && !IsScreenCovered() && hider is not { IsHidden: true };
        if (group is not null)
        {
            var target = IsOffered ? 1f : 0f;
            group.Alpha = MoveTowards(group.Alpha, target, FADE_PER_SECOND * deltaTime);
            group.Interactable = IsOffered;
            group.BlocksRaycasts = IsOffered;
        }

        var hasLog = DialogueManager.Instance?.Runner.IsActive == true && manager?.CurrentLog.Count > 0;
        if (logButton is not null && logButton.ActiveSelf != hasLog)
        {
            logButton.SetActive(hasLog);
        }
    }

    private bool IsScreenCovered() => logoReveal is { IsPlaying: true } || nightTransition is { IsCovering: true };

    private static bool IsPanelOpen(GameplayManager manager) =>
        manager.logUI is { IsVisible: true } || manager.dictionaryUi is { IsVisible: true };

    private static float MoveTowards(float value, float target, float step) =>
        value < target ? Math.Min(target, value + step) : Math.Max(target, value - step);
}
