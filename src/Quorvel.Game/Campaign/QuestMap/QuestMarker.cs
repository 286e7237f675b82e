/*
 * Fades one quest's marker in and out on the map and passes clicks, selection and submit on to the
 * shared quest pop-up. Awake subscribes to the quest, the map, the turn events and the pop-up.
 * Changes of quest state, completed quests and new turns lead to UpdateVisibility, which picks
 * Show or Hide from the quest's present state. The pop-up answers through onQuestShowing and
 * onHiding, which set size and portrait, so the highlight follows what the window shows and not
 * what was clicked.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Input;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>A quest's marker on the map: visible while its quest is active and not a main quest; opens the pop-up.</summary>
public sealed class QuestMarker : Component, ISelectHandler, ISubmitHandler
{
    public Button? marker;
    public Vector2 normalSize = new(225, 225);
    public Vector2 highlightedSize = new(278, 278);
    public Quest? quest;
    public Image? Portrait;
    public Sprite? ActivePortrait;
    public Sprite? InactivePortrait;
    public CanvasGroup? canvasGroup;
    public float animationTime = 0.75f;

    private Tween? fade;
    /// <summary>
    /// True only from the end of a fade-in until the next Hide, so a click on a marker that is
    /// still appearing or already leaving does nothing.
    /// </summary>
    private bool clickable;
    private GameplayManager? manager;
    private QuestsMap? map;
    private QuestPopUp? popUp;

    protected override void Awake()
    {
        canvasGroup ??= GetComponent<CanvasGroup>();
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 0f;
        }

        marker?.onClick.AddListener(OnMarkerClicked);
        manager = GameplayManager.Instance;
        map = manager?.QuestsMap;
        // Read once, so the pop-up must have run its own Awake by now; otherwise popUp stays null
        // and this marker can neither open it nor hear from it.
        popUp = QuestPopUp.Instance;
        map?.onQuestCompleted.AddListener(UpdateVisibility);
        manager?.onTurnStarted.AddListener(OnTurnStarted);
        manager?.onTurnCompleted.AddListener(OnTurnCompleted);
        popUp?.onQuestShowing.AddListener(OnQuestShowing);
        popUp?.onHiding.AddListener(SetNormal);
        quest?.OnQuestStateChanged.AddListener(UpdateVisibility);
        quest?.OnQuestStarted.AddListener(Hide);
        SetPortrait(InactivePortrait);
    }

    protected override void OnEnable() => UpdateVisibility();

    /// <summary>
    /// Listeners are removed here and not on disable, because Hide deactivates the object and the
    /// marker must still hear the event that brings it back.
    /// </summary>
    protected override void OnDestroy()
    {
        map?.onQuestCompleted.RemoveListener(UpdateVisibility);
        manager?.onTurnStarted.RemoveListener(OnTurnStarted);
        manager?.onTurnCompleted.RemoveListener(OnTurnCompleted);
        popUp?.onQuestShowing.RemoveListener(OnQuestShowing);
        popUp?.onHiding.RemoveListener(SetNormal);
        quest?.OnQuestStateChanged.RemoveListener(UpdateVisibility);
        quest?.OnQuestStarted.RemoveListener(Hide);
    }

    public void ShowThisQuest()
    {
        if (quest is not null)
        {
            popUp?.Show(quest);
        }
    }

    public void UpdateVisibility()
    {
        if (quest is null)
        {
            Debug.LogError("Please set quest to marker ! " + GameObject.Name);
            GameObject.SetActive(false);
            return;
        }

        // A fade-out left running would end by deactivating the marker that Show has just brought
        // back.
        fade?.Kill();
        if (map?.Contains(quest) == true && quest.CheckState(QuestState.Active) && quest.type != QuestType.Main)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    public void Show()
    {
        GameObject.SetActive(true);
        fade = canvasGroup?.Fade(1f, animationTime).OnComplete(() => clickable = true);
    }

    public void Hide()
    {
        clickable = false;
        fade?.Kill();
        // Without a canvas group there is nothing to fade, and an object outside the active
        // hierarchy is not on screen, so both are switched off at once.
        if (canvasGroup is null || !GameObject.ActiveInHierarchy)
        {
            GameObject.SetActive(false);
            return;
        }

        fade = canvasGroup.Fade(0f, animationTime).OnComplete(() => GameObject.SetActive(false));
    }

    public void SetSize(Vector2 size)
    {
        if (GetComponent<RectTransform>() is { } rect)
        {
            rect.SizeDelta = size;
        }
    }

    public void SetNormal()
    {
        SetSize(normalSize);
        SetPortrait(InactivePortrait);
    }

    public void SetHighlighted()
    {
        SetSize(highlightedSize);
        SetPortrait(ActivePortrait);
    }

    /// <summary>
    /// Selected by the keys or the pad, whatever the pointer did last, the marker shows its quest; the
    /// focus giving it back as a panel over the map closes is no move, and leaves the map as it was.
    /// </summary>
    public void OnSelect(BaseEventData eventData)
    {
        // The pop-up is left alone only when its window is open on this same quest. Hiding keeps
        // currentQuest, so after the window closes on a quest, selecting that quest's marker again
        // still opens it.
        if (InputManager.Instance is { CurrentInputType: not InputType.MOUSE } input && input.Focus.GivenBack != GameObject
            && (popUp?.currentQuest != quest || popUp?.window is not { ActiveInHierarchy: true }))
        {
            ShowThisQuest();
        }
    }

    public void OnSubmit(BaseEventData eventData)
    {
        // Starts whatever quest the pop-up holds, which selecting this marker normally made its
        // own. With no InputManager the first test passes, unlike in OnSelect.
        if (InputManager.Instance?.CurrentInputType != InputType.MOUSE && popUp?.IsStartButtonInteractable() == true)
        {
            popUp.StartQuest();
        }
    }

    private void OnMarkerClicked()
    {
        if (clickable)
        {
            ShowThisQuest();
        }
    }

    /// <summary>
    /// Markers hear this for other quests too, so showing one quest also returns the previously
    /// highlighted marker to normal.
    /// </summary>
    private void OnQuestShowing(Quest shown)
    {
        if (shown == quest)
        {
            SetHighlighted();
        }
        else
        {
            SetNormal();
        }
    }

    private void OnTurnStarted()
    {
        if (marker is not null)
        {
            marker.Interactable = true;
        }

        UpdateVisibility();
    }

    /// <summary>
    /// The button stays blocked until OnTurnStarted makes it interactable again.
    /// </summary>
    private void OnTurnCompleted()
    {
        if (marker is not null)
        {
            marker.Interactable = false;
        }
    }

    /// <summary>
    /// A missing sprite leaves the current portrait in place.
    /// </summary>
    private void SetPortrait(Sprite? sprite)
    {
        if (Portrait is not null && sprite is not null)
        {
            Portrait.Sprite = sprite;
        }
    }
}
