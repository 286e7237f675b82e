using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>
/// What the gameplay scene shows from its first frame, through the controller's wait before the campaign
/// starts (<see cref="GameplayManager.START_DELAY"/>): a save inside a conversation opens on that
/// conversation's background (its poster at once, then the clip), a save between quests on the map, still
/// inert, and a new campaign on the card of its first night. The screen is never left black.
/// </summary>
public sealed class GameplayOpening : Component, IMapOpening
{
    public DialogueBackgroundUI? background;
    public NightTransition? nightTransition;

    private GameplayManager? manager;

    /// <summary>The scene opens on the map: the save stands between quests.</summary>
    public bool OpensOnMap { get; private set; }

    protected override void Awake()
    {
        var state = SaveManager.Instance.StateData;
        OpensOnMap = !state.NewGame && state.questTitle.Length == 0;
    }

    protected override void Start()
    {
        var state = SaveManager.Instance.StateData;
        // Opening on the map is the map presenter's (see MapPresenter).
        if (!OpensOnMap && !state.NewGame && state.backgroundId >= 0 && background is not null)
        {
            background.OpenOn(state.backgroundId, state.postProcessProfile);
        }
        else if (!OpensOnMap)
        {
            // A new campaign, or a quest saved before its first background: the night's card until it starts.
            nightTransition?.Cover(state.NewGame ? 1 : state.night);
        }

        manager = GameplayManager.Instance;
        manager?.onGameStarted.AddListener(OnGameStarted);
    }

    protected override void OnDestroy()
    {
        if (manager is { IsDestroyed: false })
        {
            manager.onGameStarted.RemoveListener(OnGameStarted);
        }
    }

    // A save mended on resume (its quest gone) plays on from the map: the background it opened on goes.
    private void OnGameStarted()
    {
        manager?.onGameStarted.RemoveListener(OnGameStarted);
        if (manager?.QuestsMap is { IsInQuest: false } && background is { CurrentIndex: >= 0 } shown)
        {
            shown.OnQuestCompleted();
        }
    }
}
