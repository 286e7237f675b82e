using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Tweening;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Quorvel.Game.Persistence;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Campaign;

/// <summary>
/// The gameplay scene over the real conversation engine and a campaign (by default the tiny two-night
/// one beside this file), played by a scripted player: continue on every line (each press autosaves, as the continue
/// control does), the first choice, the first selectable quest while the budget lasts, then next night.
/// </summary>
internal sealed class TinyCampaignPlay : IDisposable
{
    private readonly string previousContent = Content.Root;
    private GameObject? root;
    private bool endingNight;

    public TinyCampaignPlay(string? contentFolder = null)
    {
        Host = new HeadlessHost();
        Saves = new SaveFolder();
        Content.Root = contentFolder ?? FixtureFolder();
        SceneManager.Register(GameplayManager.END_SCENE, 3, _ => new GameObject("End screen").SetActive(true));
        SceneManager.Register(GameplayManager.GAME_OVER_SCENE, 4, _ => new GameObject("Game over screen").SetActive(true));
    }

    public HeadlessHost Host { get; }

    public SaveFolder Saves { get; }

    public GameplayManager Manager { get; private set; } = null!;

    public QuestsMap Map { get; private set; } = null!;

    public TimeController Clock { get; private set; } = null!;

    public DialogueManager Engine { get; private set; } = null!;

    /// <summary>Quest titles in the order their conversations started (resumes included).</summary>
    public List<string> Played { get; } = [];

    /// <summary>The completion records as they stood when the campaign ended.</summary>
    public List<CompletedQuest> FinalCompletions { get; } = [];

    /// <summary>Every press of continue saves, as in the game; off for long play-throughs that save where they stop.</summary>
    public bool AutosaveOnContinue { get; set; } = true;

    /// <summary>Presses of continue so far, over restarts.</summary>
    public int Presses { get; private set; }

    public object? Variable(string name) => Engine.Lua.GetVariable(name);

    /// <summary>Builds the scene as the game does: the controller first, the campaign starting two seconds in.</summary>
    public void Build()
    {
        var settings = CampaignSettings.Load();
        _ = SaveManager.Instance; // a long-lived service, there since the boot scene
        root = new GameObject("Gameplay");
        Manager = Add<GameplayManager>("GameplayManager");
        Manager.autoMainQuest = true;
        var engineObject = new GameObject("Dialogue Manager", root);
        Engine = engineObject.AddComponent<DialogueManager>();
        engineObject.AddComponent<ConversationLineProvider>();
        Map = Add<QuestsMap>("QuestsMap");
        Map.random = new Random(3);
        Clock = Add<TimeController>("TimeController");
        Clock.SetTimeControllerSettings(settings.nightClock);
        var hunger = Add<HungerController>("HungerController");
        hunger.SetTables(settings.hunger);
        Map.hungerController = hunger;
        Add<LuaProvider>("LuaProvider");

        // Stand-in for scene wiring owned elsewhere: the clock's next-night presentation leads to the next night.
        Map.onQuestStarted.AddListener(_ => Played.Add(Map.CurrentQuest!.title));
        Manager.onTurnCompleted.AddListener(() => Tween.Delay(1f, Manager.StartNewTurn).SetLink(Manager));
        Manager.onTurnStarted.AddListener(() => endingNight = false);
        Manager.onGameCompleted.AddListener(() => FinalCompletions.AddRange(SaveManager.Instance.StateData.completedQuests));
    }

    /// <summary>The process dies: the scene is gone without a save, and the game is started again from disk.</summary>
    public void Restart()
    {
        GameObject.Destroy(root);
        Host.Step();
        Build();
    }

    /// <summary>Plays until <paramref name="until"/> holds or the campaign leaves the scene.</summary>
    public bool PlayUntil(Func<bool> until, int maxFrames = 20_000) => Host.RunUntil(() =>
    {
        if (until() || SceneManager.ActiveScene.Name != "Untitled")
        {
            return true;
        }

        PlayerStep();
        return false;
    }, maxFrames);

    public void Dispose()
    {
        Host.Dispose();
        Saves.Dispose();
        Content.Root = previousContent;
    }

    /// <summary>The game's own content folder.</summary>
    public static string ShippedContentFolder() => RepositoryRoot.Content;

    /// <summary>The two-night campaign's content, beside this file.</summary>
    public static string FixtureFolder() =>
        Path.Combine(RepositoryRoot.Path, "tests", "Quorvel.Game.Tests", "Campaign", "TinyCampaign");

    private void PlayerStep()
    {
        if (!Manager.HasStarted || Manager.IsDestroyed)
        {
            return;
        }

        var runner = Engine.Runner;
        if (Map.IsInQuest)
        {
            if (runner.IsAwaitingChoice)
            {
                runner.Choose(0);
            }
            else
            {
                runner.Continue();
                if (AutosaveOnContinue)
                {
                    Manager.Autosave();
                }

                Presses++;
            }

            return;
        }

        var pick = Map.Quests.FirstOrDefault(quest => quest.IsSelectable && quest.CheckState(QuestState.Active));
        if (Clock.HasTime && pick is not null)
        {
            Manager.StartQuest(pick);
        }
        else if (!endingNight)
        {
            endingNight = true;
            Manager.CheckEventAndCompleteTurn();
        }
    }

    private T Add<T>(string name)
        where T : Component, new() => new GameObject(name, root).AddComponent<T>();
}
