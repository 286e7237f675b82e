using System.Globalization;
using Quorvel.Dialogue.Runtime;
using Quorvel.Dialogue.Tools;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Conversation;

namespace Quorvel.Authoring.Play;

/// <summary>
/// Opens one conversation in the real gameplay scene for its author: once the campaign of the
/// throwaway slot has started, it sets the variables asked for and starts the quest (or the bare
/// conversation) at the entry, running that entry as the story would on arriving there. Every line
/// and menu is also printed; when the conversation ends, or the story leaves for another scene, it
/// says so and quits.
/// </summary>
public sealed class PlaySession : Component
{
    public PlayTarget? target;
    public TextWriter output = TextWriter.Null;

    private GameplayManager? hooked;

    /// <summary>Null while playing; 0 once the conversation ended, 1 when it could not start.</summary>
    public int? ExitCode { get; private set; }

    protected override void Awake()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        SceneManager.sceneLoaded.AddListener(OnSceneLoaded);
    }

    protected override void OnDestroy() => SceneManager.sceneLoaded.RemoveListener(OnSceneLoaded);

    protected override void Update()
    {
        if (GameplayManager.Instance is { } manager && manager != hooked)
        {
            hooked = manager;
            manager.onGameStarted.AddListener(Begin);
        }
    }

    private void Begin()
    {
        if (target is null || hooked is null || DialogueManager.Instance is not { } engine)
        {
            return;
        }

        engine.Lua.SetVariable(TimeController.NIGHT_VARIABLE_NAME, hooked.TimeController?.CurrentNight ?? 0);
        foreach (var (name, value) in target.Variables)
        {
            engine.Lua.SetVariable(name, value);
        }

        var runner = engine.Runner;
        runner.LineShown += line => output.WriteLine(ConversationPlayer.FormatLine(line));
        runner.ResponsesShown += PrintResponses;
        engine.conversationEnded.AddListener(OnConversationEnded);
        if (!Start(hooked, engine))
        {
            output.WriteLine($"(conversation '{target.Conversation}' entry {target.EntryId} could not start; see the log above)");
            Finish(1);
            return;
        }

        // As after loading a save inside a conversation: the staged background and the portraits follow the slot.
        hooked.onGameLoaded.Invoke();
    }

    private bool Start(GameplayManager manager, DialogueManager engine)
    {
        if (target!.Quest is { } quest && manager.QuestsMap?.GetQuest(quest.title) is { } running)
        {
            manager.QuestsMap.SetQuestActive(running.title);
            return manager.QuestsMap.StartQuest(running, target.Conversation, target.EntryId, reduceQuests: false, skipExecution: false);
        }

        // Outside a quest the map would stay up, and clickable, under the conversation.
        if (GameObject.FindObjectOfType<MapPresenter>() is { } presenter)
        {
            presenter.Enabled = false;
        }

        GameObject.FindObjectOfType<Map>()?.Hide();
        manager.DialogueController?.StartDialogue(target.Conversation, target.EntryId, skipExecution: false);
        return engine.IsConversationActive;
    }

    private void PrintResponses(IReadOnlyList<Response> responses)
    {
        for (var i = 0; i < responses.Count; i++)
        {
            var number = (i + 1).ToString(CultureInfo.InvariantCulture);
            output.WriteLine($"  {number}) {responses[i].Text}{(responses[i].Enabled ? "" : " (disabled)")}");
        }
    }

    private void OnConversationEnded()
    {
        var quest = target?.Quest is { } played ? $"; quest {played.title} is completed" : "";
        output.WriteLine($"(end of conversation '{target?.Conversation}'{quest})");
        Finish(0);
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (ExitCode is null && hooked is not null && scene.Name != SceneNames.GAMEPLAY)
        {
            output.WriteLine($"(the story went on to the {scene.Name} scene)");
            Finish(0);
        }
    }

    private void Finish(int code)
    {
        if (ExitCode is not null)
        {
            return;
        }

        ExitCode = code;
        Application.Quit();
    }
}
