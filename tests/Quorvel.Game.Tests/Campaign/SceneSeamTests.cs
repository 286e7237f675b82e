/*
 * Checks that the interfaces looked up in a built campaign scene pass on what the quest map, the
 * dialogue bridge and the manager raise. The constructor builds a scene with one quest, PICK, and
 * xUnit makes a new instance for each test, so the scene's listeners and hunger value do not carry
 * over. The tests act on the sources directly and read the result through the interface, or count
 * listeners once the manager is gone.
 */
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Effects;
using static Quorvel.Game.Tests.Campaign.QuestJson;

namespace Quorvel.Game.Tests.Campaign;

public sealed class SceneSeamTests : IDisposable
{
    private readonly CampaignScene scene = new();

    public SceneSeamTests() => scene.WithQuests(Quest("PICK")).Build();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Backgrounds_and_portraits_hear_lines_and_quests_through_the_scene_controller()
    {
        var heard = new List<string>();
        var seams = GameObject.FindObjectOfType<IConversationScene>()!;
        seams.ConversationLine.AddListener(line => heard.Add($"line {line.ConversationId}/{line.EntryId}"));
        seams.QuestStarted.AddListener(entry => heard.Add($"started at {entry}"));
        seams.QuestCompleted.AddListener(() => heard.Add("completed"));
        seams.GameLoaded.AddListener(() => heard.Add("loaded"));

        scene.Map.StartQuest(scene.Quest("PICK"), true, false);
        scene.Bridge.onConversationLine.Invoke(new ConversationLine { ConversationId = 7, EntryId = 2 });
        scene.EndConversation();
        scene.Manager.onGameLoaded.Invoke();

        // Order counts here: the quest start must be heard before its line, and ending the
        // conversation is what completes the quest.
        Assert.Equal(["started at 0", "line 7/2", "completed", "loaded"], heard);
    }

    [Fact]
    public void The_hunger_source_reads_watches_and_forgets_the_hunger_variable()
    {
        var seen = new List<int>();
        var hunger = GameObject.FindObjectOfType<IHungerSource>()!;
        scene.Bridge.Hunger = 3;
        Action<int> listener = seen.Add;
        Assert.Equal(3, hunger.GetCurrentHunger());

        hunger.BindToOnHungerChanged(listener);
        // The second bind of the same delegate must add nothing: the change to 4 is heard once,
        // and a single unbind leaves no watcher, so 5 is not heard.
        hunger.BindToOnHungerChanged(listener);
        scene.Bridge.ChangeVariable(DialogueSystemProvider.HUNGER_VARIABLE_NAME, 4.0);
        hunger.UnbindFromOnHungerChanged(listener);
        scene.Bridge.ChangeVariable(DialogueSystemProvider.HUNGER_VARIABLE_NAME, 5.0);

        Assert.Equal([4], seen);
        Assert.Empty(scene.Bridge.Watchers);
    }

    [Fact]
    public void Leaving_the_scene_detaches_the_relays()
    {
        // Without a listener here first, the zero after the destroy would prove nothing.
        Assert.NotEqual(0, scene.Bridge.onConversationLine.ListenerCount);

        GameObject.Destroy(scene.Manager.GameObject);
        scene.Host.Step();

        Assert.Equal(0, scene.Bridge.onConversationLine.ListenerCount);
        Assert.Equal(1, scene.Map.onQuestCompleted.ListenerCount); // the hunger controller's own
    }
}
