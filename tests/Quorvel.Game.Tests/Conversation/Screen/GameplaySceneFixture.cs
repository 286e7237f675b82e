using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Persistence;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Conversation.Screen;

/// <summary>The game's own gameplay scene over the shipped content, in a fresh slot, with the campaign started.</summary>
internal sealed class GameplaySceneFixture : IDisposable
{
    private readonly string previousContent = Content.Root;

    /// <param name="beforeStart">Writes save files before the scene loads (the campaign reads them when it starts).</param>
    /// <param name="graphicsDevice">The graphics device the platform reports (none by default).</param>
    /// <param name="drawOnlyChanges">Draw frames as the window does, only when their picture changed.</param>
    /// <param name="started">Waits for the campaign to start; otherwise the scene stands at its first frame.</param>
    public GameplaySceneFixture(Action<SaveFolder>? beforeStart = null, string graphicsDevice = "", bool drawOnlyChanges = false, bool started = true)
    {
        Host = new HeadlessHost(drawOnlyChanges: drawOnlyChanges);
        RepositoryContent.Use();
        Host.Platform.GraphicsDeviceName = graphicsDevice;
        beforeStart?.Invoke(Saves);
        if (beforeStart is not null)
        {
            // The menu chose the slot, which read its records, before it loaded the scene.
            GameServices.EnsureCreated();
            SaveManager.Instance.CurrentSlot = 0;
        }

        GameScenes.RegisterAll();
        SceneManager.LoadScene(SceneNames.GAMEPLAY);
        if (!started)
        {
            Host.Step();
            return;
        }

        Assert.True(Host.RunUntil(() => GameplayManager.Instance?.HasStarted == true, 600), "the campaign did not start");
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public SaveFolder Saves { get; } = new();

    public GameplayManager Manager => GameplayManager.Instance!;

    public DialogueManager Engine => DialogueManager.Instance!;

    public ConversationView View => GameObject.FindObjectOfType<ConversationView>()!;

    /// <summary>Plays <paramref name="conversation"/> from <paramref name="entry"/>, running that entry's scripts and events, typed at once unless given a speed.</summary>
    public void Play(string conversation, int entry, float charactersPerSecond = 0)
    {
        Engine.Runner.Typewriter.CharactersPerSecond = charactersPerSecond;
        Manager.DialogueController!.StartDialogue(conversation, entry, skipExecution: false);

        // Replacing the running quest's conversation completes that quest, which would bring the map
        // back over it: these conversations are played outside the quest map, so the map stays away.
        if (GameObject.FindObjectOfType<MapPresenter>() is { } presenter)
        {
            presenter.Enabled = false;
        }

        GameObject.FindObjectOfType<Map>()?.Hide();
        Host.StepSeconds(1);
    }

    /// <summary>The first shipped entry that raises the story event <paramref name="eventIndex"/>.</summary>
    public (string Conversation, int Entry) EntryRaising(int eventIndex) => Engine.MasterDatabase.Conversations
        .SelectMany(c => c.Entries.Where(e => e.EventIndex == eventIndex).Select(e => (c.Title, e.Id)))
        .First();

    public int CurrentEntry => Engine.Runner.CurrentEntry?.Id ?? -1;

    public void Dispose()
    {
        Host.Dispose();
        Saves.Dispose();
        Content.Root = previousContent;
    }
}
