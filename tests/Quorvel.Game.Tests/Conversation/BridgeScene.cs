/*
 * Builds the small world that the bridge tests play in and exposes its parts. The constructor
 * loads four JSON documents into a database, creates the dialogue manager from it, then puts the
 * campaign, the team and the LuaProvider bridge on one object before adding the actors. From then
 * on the bridge's events fill Lines and Ended, which tests read after starting or continuing a
 * conversation. Disposing the scene disposes the host, so each test needs its own instance.
 */
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;

namespace Quorvel.Game.Tests.Conversation;

/// <summary>A gameplay-like scene: dialogue manager, bridge, campaign stand-in and a party of three.</summary>
internal sealed class BridgeScene : IDisposable
{
    /// <summary>
    /// Keeper has both a Display Name field and a PL name, while Stranger has only the PL name, so
    /// tests can tell which source a displayed name came from. The two player actors start with
    /// blank names.
    /// </summary>
    private const string ACTORS = """
        { "actors": [
          { "id": 1, "name": "Player", "isPlayer": true, "fields": { "Display Name": "" } },
          { "id": 2, "name": "PlayerCar-nopic", "isPlayer": true, "fields": { "Display Name": "" } },
          { "id": 3, "name": "Keeper", "fields": { "Display Name": "Lamp Keeper" }, "displayNames": { "PL": "Latarnik" } },
          { "id": 4, "name": "Stranger", "displayNames": { "PL": "Obcy" } },
        ] }
        """;

    private const string VARIABLES = """
        { "variables": [
          { "name": "PlayerHunger", "initial": 0 },
          { "name": "LoyaltyArvexCompanion", "initial": 0 },
          { "name": "Empty", "initial": "" },
        ] }
        """;

    /// <summary>
    /// Each entry covers one case. Entry 0 has no text and only leads on. Entry 1 has an empty PL
    /// text, a background and event 0. Entry 2 has no actor and sets hunger to 7. Entry 3's text
    /// resolves to an empty variable. Entry 4 sets hunger to -2, raises event 1 and links into
    /// Epilogue.
    /// </summary>
    private const string QUEST = """
        { "id": 7, "title": "Lamp Quest", "entries": [
          { "id": 0, "links": [1] },
          { "id": 1, "actor": "Keeper", "text": "Hello, [var=PlayerName].", "translations": { "PL": { "text": "" } },
            "fields": { "BackgroundID": 3, "PostProcessProfile": -2 }, "event": 0, "links": [2] },
          { "id": 2, "text": "Night falls.", "script": "Variable['PlayerHunger'] = 7", "links": [3] },
          { "id": 3, "actor": "Keeper", "conversant": 3, "text": "[var=Empty]", "links": [4] },
          { "id": 4, "actor": "Stranger", "text": "Goodbye.", "script": "Variable['PlayerHunger'] = -2", "event": 1,
            "links": [{ "conversation": "Epilogue", "to": 0 }] },
        ] }
        """;

    private const string EPILOGUE = """{ "id": 8, "title": "Epilogue", "entries": [ { "id": 0, "text": "Later." } ] }""";

    public BridgeScene()
    {
        var result = DialogueLoader.LoadFiles([("actors.json", ACTORS), ("variables.json", VARIABLES), ("quest.json", QUEST), ("epilogue.json", EPILOGUE)]);
        // A loading error would make later failures misleading, so the fixture stops here.
        Assert.Empty(result.Errors);
        Database = result.Database;

        Manager = DialogueManager.CreateManagerObject(Database);
        // With zero, lines aren't typed out character by character, so tests needn't wait between
        // presses.
        Manager.Runner.Typewriter.CharactersPerSecond = 0;

        var sceneObject = new GameObject("Gameplay");
        Campaign = sceneObject.AddComponent<FakeCampaign>();
        Team = sceneObject.AddComponent<Team>();
        Campaign.Team = Team;
        Bridge = sceneObject.AddComponent<LuaProvider>();
        // Attached before any conversation can start, so Lines and Ended miss nothing.
        Bridge.onConversationLine.AddListener(Lines.Add);
        Bridge.conversationEnded.AddListener(() => Ended++);

        Eskel = new Clan { clanName = "Eskel", disciplines = [new Discipline { disciplineName = "Oathbind" }] };
        Faryn = new Clan { clanName = "Faryn", disciplines = [new Discipline { disciplineName = "BorrowedFace" }] };
        Player = AddActor<PlayerActor>(new ActorSO { actorName = "Ines", clan = Eskel, portrait = "sprites/ines" }, 0);
        Ally = AddActor<Actor>(new ActorSO { actorName = "Jorra", clan = Faryn }, 1);
        // Slot 2 gets an actor without character data, giving the party an empty place.
        AddActor<Actor>(null, 2);
    }

    /// <summary>
    /// Initializers run before the constructor body, so the host is already up when the first game
    /// object is created.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public DialogueDatabase Database { get; }

    public DialogueManager Manager { get; }

    public LuaProvider Bridge { get; }

    public FakeCampaign Campaign { get; }

    public Team Team { get; }

    public Clan Eskel { get; }

    public Clan Faryn { get; }

    public PlayerActor Player { get; }

    public Actor Ally { get; }

    public List<ConversationLine> Lines { get; } = [];

    public int Ended { get; private set; }

    /// <summary>
    /// Joins the team first, then either takes its data together with the index or, when data is
    /// null, only the index. Tests also call it to add members after the scene is built.
    /// </summary>
    public T AddActor<T>(ActorSO? data, int index)
        where T : Actor, new()
    {
        var actor = new GameObject("Actor " + index).AddComponent<T>();
        Team.actors.Add(actor);
        if (data is not null)
        {
            actor.Add(data, index);
        }
        else
        {
            actor.index = index;
        }

        return actor;
    }

    public bool Condition(string lua) => Manager.Lua.EvaluateCondition(lua, "test");

    public void Dispose() => Host.Dispose();
}
