using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Campaign;
using Quorvel.Game.Persistence;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Campaign;

/// <summary>
/// A gameplay scene built the way the game builds it (controller first), over a temporary content
/// folder of quests and a temporary save folder, with a fake conversation bridge.
/// </summary>
internal sealed class CampaignScene : IDisposable
{
    public CampaignScene()
    {
        Host = new HeadlessHost();
        Content = new TempContent();
        Saves = new SaveFolder();
    }

    public HeadlessHost Host { get; }

    public TempContent Content { get; }

    public SaveFolder Saves { get; }

    public GameplayManager Manager { get; private set; } = null!;

    public QuestsMap Map { get; private set; } = null!;

    public TimeController Clock { get; private set; } = null!;

    public HungerController Hunger { get; private set; } = null!;

    public FakeBridge Bridge { get; private set; } = null!;

    public StateSave State => SaveManager.Instance.StateData;

    private GameObject? root;

    /// <summary>Quest files as (file name, JSON); each is written to the quest folder.</summary>
    public CampaignScene WithQuests(params (string File, string Json)[] quests)
    {
        foreach (var (file, json) in quests)
        {
            Content.Write($"QuestsDLC/{file}.json", json);
        }

        return this;
    }

    /// <summary>
    /// Builds the scene and runs its first frame; the campaign starts at once unless <paramref name="start"/>
    /// is false. <paramref name="addToScene"/> adds more of the scene's objects after the campaign's.
    /// </summary>
    public CampaignScene Build(TimeControllerSettings? clock = null, HungerTables? hunger = null, bool start = true, bool startOnAwake = false, Action? addToScene = null)
    {
        _ = SaveManager.Instance; // a long-lived service, there since the boot scene
        root = new GameObject("Gameplay");
        Manager = AddInactive<GameplayManager>(root, "GameplayManager");
        Manager.startOnAwake = startOnAwake;
        Map = AddInactive<QuestsMap>(root, "QuestsMap");
        Map.random = new Random(12345);
        Clock = AddInactive<TimeController>(root, "TimeController");
        Clock.SetTimeControllerSettings(clock ?? new TimeControllerSettings());
        Hunger = AddInactive<HungerController>(root, "HungerController");
        Hunger.SetTables(hunger ?? new HungerTables());
        Map.hungerController = Hunger;
        Bridge = AddInactive<FakeBridge>(root, "DialogueSystemProvider");
        foreach (var child in root.Children)
        {
            child.SetActive(true);
        }

        addToScene?.Invoke();
        Host.Step();
        if (start)
        {
            Manager.StartGame();
        }

        return this;
    }

    /// <summary>Leaves the scene (as quitting would) and builds it again from the files on disk.</summary>
    public CampaignScene Rebuild(TimeControllerSettings? clock = null, HungerTables? hunger = null)
    {
        GameObject.Destroy(root);
        Host.Step();
        return Build(clock, hunger);
    }

    public Quest Quest(string title) => Map.GetQuest(title) ?? throw new InvalidOperationException($"no quest {title}");

    /// <summary>The conversation shows a line of entry <paramref name="entry"/>.</summary>
    public void ShowLine(int conversationId, int entry) =>
        Bridge.onConversationLine.Invoke(new ConversationLine { ConversationId = conversationId, EntryId = entry, FormattedText = "…" });

    /// <summary>The running quest's conversation ends.</summary>
    public void EndConversation() => Bridge.End();

    public void Dispose()
    {
        Host.Dispose();
        Saves.Dispose();
        Content.Dispose();
    }

    // Components get their editor values before they wake, as scene objects do.
    private static T AddInactive<T>(GameObject parent, string name)
        where T : Component, new()
    {
        var gameObject = new GameObject(name, parent);
        gameObject.SetActive(false);
        return gameObject.AddComponent<T>();
    }
}
