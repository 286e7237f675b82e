/*
 * Presents one chosen quest at a time and hands it to GameplayManager when the player confirms.
 * Markers reach the window through Instance and call Show, which fills the texts, decides whether
 * the quest can start and raises onQuestShowing. StartQuest repeats that check, hides the window
 * and asks the manager to start the quest. Hide raises onHiding, and also runs when a quest starts
 * or a conversation is refreshed.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Audio;
using Quorvel.Game.Conversation;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>The window with a quest's title and description and the button that starts it.</summary>
public sealed class QuestPopUp : Component
{
    public const string ShowTag = "ShowWindow";
    public const string SELECT_QUEST_EVENT = "SFX_UI_MapSelectQuest_01";

    private static readonly ContextLocal<QuestPopUp> instance = new();

    public RichText? titleText;
    public RichText? descriptionText;
    public Button? confirmButton;
    public GameObject? acceptText;
    public GameObject? noTurnText;
    public GameObject? QuestPopUpBackground;
    public GameObject? window;
    public readonly GameEvent<Quest> onQuestShowing = new();
    public readonly GameEvent onHiding = new();
    public Quest? currentQuest;

    public static QuestPopUp? Instance => instance.Value is { IsDestroyed: false } ? instance.Value : null;

    protected override void Awake()
    {
        // A second pop-up destroys itself and the first stays in place; OnDestroy clears the slot
        // only for its holder, so the duplicate's end does not empty it.
        if (Instance is not null && instance.Value != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        instance.Value = this;
        Hide();
    }

    private QuestsMap? quests;

    // Refreshed conversations and started quests both put the window away.
    protected override void OnEnable()
    {
        UIEvents.OnRefreshConversation.AddListener(Hide);
        // Kept in a field so that OnDisable unsubscribes from the same map it subscribed to here.
        quests = GameplayManager.Instance?.QuestsMap;
        quests?.onQuestStarted.AddListener(HideOnQuestStarted);
    }

    protected override void OnDisable()
    {
        UIEvents.OnRefreshConversation.RemoveListener(Hide);
        quests?.onQuestStarted.RemoveListener(HideOnQuestStarted);
    }

    private void HideOnQuestStarted(int entry) => OnQuestStarted();

    protected override void OnDestroy()
    {
        if (instance.Value == this)
        {
            instance.Value = null;
        }
    }

    public void Show(Quest quest)
    {
        var manager = GameplayManager.Instance;
        if (manager?.QuestsMap?.IsInQuest == true)
        {
            return;
        }

        AudioManager.Instance?.PlayButtonsSource();
        if (titleText is not null)
        {
            titleText.Text = quest.GetTranslatedTitle();
        }

        if (descriptionText is not null)
        {
            descriptionText.Text = quest.GetTranslatedDescription();
        }

        // Set before the start check, because IsStartButtonInteractable reads currentQuest and not
        // the argument.
        currentQuest = quest;
        var startable = IsStartButtonInteractable();
        if (confirmButton is not null)
        {
            confirmButton.Interactable = startable;
        }

        acceptText?.SetActive(startable);
        // An Active quest with HasTime false, for example, gets a disabled button, no acceptText
        // and a visible noTurnText.
        noTurnText?.SetActive(!startable);
        QuestPopUpBackground?.SetActive(true);
        window?.SetActive(true);
        // Raised last, so listeners find currentQuest set and the window switched on.
        onQuestShowing.Invoke(quest);
    }

    /// <summary>
    /// Leaves currentQuest set, so whether the pop-up is open must be read from the window's active
    /// state.
    /// </summary>
    public void Hide()
    {
        window?.SetActive(false);
        if (confirmButton is not null)
        {
            confirmButton.Interactable = false;
        }

        onHiding.Invoke();
        QuestPopUpBackground?.SetActive(false);
    }

    public bool IsStartButtonInteractable() =>
        currentQuest is not null && GameplayManager.Instance?.TimeController?.HasTime == true && currentQuest.CheckState(QuestState.Active);

    public void OnClick() => StartQuest();

    public void OnQuestStarted() => Hide();

    public void StartQuest()
    {
        // Checked again here because markers call this directly on submit, and the time or the
        // quest's state may have changed since Show set the button.
        if (currentQuest is null || GameplayManager.Instance is not { } manager || !IsStartButtonInteractable())
        {
            return;
        }

        // Held locally because Hide raises onHiding before the quest starts, and a listener could
        // change the public currentQuest.
        var quest = currentQuest;
        Hide();
        // The sound plays only when the manager accepts the quest.
        if (manager.StartQuest(quest))
        {
            AudioManager.Instance?.PlayOneShotEvent(SELECT_QUEST_EVENT);
        }
    }
}
