using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Audio;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>Ends the night; shown when the budget is spent or no side or loyalty quest is left.</summary>
public sealed class NextButton : Component
{
    public const string NEXT_NIGHT_EVENT = "SFX_DayNight_01";

    public GameObject? visual;

    /// <summary>Raised each time the button comes up (the night can now be ended).</summary>
    public readonly GameEvent onShown = new();

    private TimeController? clock;
    private QuestsMap? map;

    /// <summary>Before the campaign has started (a scene opening on the map) the quests have no states yet: no night to end.</summary>
    public static bool ShouldBeActive()
    {
        var manager = GameplayManager.Instance;
        return manager is { HasStarted: true, TimeController: { } clock, QuestsMap: { } quests } && !quests.IsInQuest
            && (clock.AvailableQuests == 0 || !quests.HasAnySelectableQuestActive());
    }

    protected override void Awake()
    {
        visual?.SetActive(false);
        visual?.GetComponent<Button>()?.onClick.AddListener(Submit);
    }

    protected override void OnEnable()
    {
        clock = GameplayManager.Instance?.TimeController;
        map = GameplayManager.Instance?.QuestsMap;
        clock?.OnQuestAmountChanged.AddListener(OnTimeChanged);
        map?.onQuestCompleted.AddListener(OnTimeChanged);
        GameplayManager.Instance?.onTurnStarted.AddListener(OnTimeChanged);
    }

    protected override void OnDisable()
    {
        // The clock and map kept from OnEnable are used, so the listeners leave the same objects
        // they were added to.
        clock?.OnQuestAmountChanged.RemoveListener(OnTimeChanged);
        map?.onQuestCompleted.RemoveListener(OnTimeChanged);
        GameplayManager.Instance?.onTurnStarted.RemoveListener(OnTimeChanged);
    }

    // The budget and quest states settle after the listeners above run; polling keeps the button honest.
    protected override void Update() => OnTimeChanged();

    public void OnTimeChanged()
    {
        var shown = ShouldBeActive();
        if (visual is null || visual.ActiveSelf == shown)
        {
            return;
        }

        visual.SetActive(shown);
        if (shown)
        {
            onShown.Invoke();
        }
    }

    private void Submit()
    {
        // The state may have changed since the last refresh, for instance because a quest started,
        // and such a late click must not end the turn.
        if (!ShouldBeActive())
        {
            return;
        }

        AudioManager.Instance?.PlayOneShotEvent(NEXT_NIGHT_EVENT);
        visual?.SetActive(false);
        GameplayManager.Instance?.CheckEventAndCompleteTurn();
    }
}
