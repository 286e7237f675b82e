/*
 * Plays a small dialogue database through the bridge between the game and the dialogue system, and
 * checks what comes out on the game's side. StartDialogue enters a conversation at an entry,
 * Runner.Continue moves it on, and the scene collects the lines shown and counts the endings. With
 * skipExecution the first entry is shown without its script and event, as a resumed game needs.
 * Other tests read entry fields, publish party members as Lua variables, save and restore those
 * variables, and build an index of the conversations.
 */
using Quorvel.Dialogue.Persistence;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;

namespace Quorvel.Game.Tests.Conversation;

public sealed class BridgeTests : IDisposable
{
    private readonly BridgeScene scene = new();
    private readonly List<string> events = [];

    public BridgeTests()
    {
        // The hunger is read while the event runs, so the recorded text also shows whether the
        // event came before or after a change to it.
        scene.Manager.eventHolder.At(0).AddListener(() => events.Add($"event 0, hunger {scene.Bridge.GetCurrentHunger()}"));
        scene.Manager.eventHolder.At(1).AddListener(() => events.Add("event 1"));
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Lines_reach_the_listeners_with_their_speakers_and_empty_lines_dropped()
    {
        scene.Bridge.StartDialogue("Lamp Quest", 0, skipExecution: false);
        // The limit of ten presses turns a conversation that never ends into a failed check
        // instead of a test that hangs.
        for (var press = 0; press < 10 && scene.Manager.IsConversationActive; press++)
        {
            scene.Manager.Runner.Continue();
        }

        // A speaker id of -1 means the entry has no speaker. Entry 3 is missing from the list, and
        // the closing entry 0 belongs to the linked conversation, not to the one started.
        Assert.Equal([(1, 3), (2, -1), (4, 4), (0, -1)], scene.Lines.Select(l => (l.EntryId, l.SpeakerId)));
        // No player name has been set, so the [var=PlayerName] tag in the entry's text is replaced
        // by nothing.
        Assert.Equal("Hello, .", scene.Lines[0].FormattedText);
        Assert.Equal(1, scene.Ended);
        Assert.Equal("Lamp Quest", scene.Bridge.GetLastConversation());
    }

    [Fact]
    public void The_last_conversation_follows_the_last_line_into_a_linked_conversation()
    {
        scene.Bridge.StartDialogue("Lamp Quest", 4, skipExecution: true);
        Assert.Equal("Lamp Quest", scene.Bridge.GetLastConversation());

        scene.Manager.Runner.Continue();

        Assert.Equal((8, 0), (scene.Lines[^1].ConversationId, scene.Lines[^1].EntryId));
        Assert.Equal("Epilogue", scene.Bridge.GetLastConversation());
    }

    [Fact]
    public void Resuming_runs_neither_the_script_nor_the_event_of_the_saved_entry()
    {
        scene.Bridge.StartDialogue("Lamp Quest", 2, skipExecution: true);
        // Playing into entry 2 from the start raises hunger to 5, as the clamping test shows.
        // Entering it directly leaves 0, so its script did not run.
        Assert.Equal(0, scene.Bridge.GetCurrentHunger());

        scene.Manager.Runner.Continue();
        scene.Manager.Runner.Continue();

        Assert.Equal(["event 1"], events);
    }

    [Fact]
    public void The_player_actor_clamps_hunger_after_the_entry_that_changed_it()
    {
        scene.Bridge.StartDialogue("Lamp Quest", 0, skipExecution: false);
        Assert.Equal(["event 0, hunger 0"], events);

        scene.Manager.Runner.Continue();
        // The first press reaches entry 2, whose script changes hunger. The Lua variable and the
        // player actor must agree on the value after clamping, since either can be read later.
        Assert.Equal(5, scene.Bridge.GetCurrentHunger());
        Assert.Equal(5, scene.Player.CurrentHunger);

        scene.Manager.Runner.Continue();
        scene.Manager.Runner.Continue();
        Assert.Equal(0, scene.Bridge.GetCurrentHunger());
    }

    /// <summary>
    /// The two halves tell the rounding rule apart from others: rounding up would turn 2.5 into 3,
    /// and cutting off would turn 3.5 into 3. A variable without a value reads as 0.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-0.5, 0)]
    [InlineData(null, 0)]
    public void Hunger_and_loyalty_read_as_integers_rounding_halves_to_even(double? stored, int expected)
    {
        scene.Manager.Lua.SetVariable(DialogueSystemProvider.HUNGER_VARIABLE_NAME, stored);
        scene.Manager.Lua.SetVariable(DialogueSystemProvider.ILVAR_LOYALTY_VARIABLE_NAME, stored);

        Assert.Equal(expected, scene.Bridge.GetCurrentHunger());
        Assert.Equal(expected, scene.Bridge.GetIlvarLoyalty());
    }

    [Fact]
    public void Loyalty_watchers_are_called_after_an_entry_and_can_be_removed()
    {
        var seen = new List<int>();
        void Watch(string variable, object? value) => seen.Add(DialogueValues.ToInt(value));
        scene.Bridge.BindToOnIlvarLoyaltyChanged(Watch);
        scene.Manager.Lua.SetVariable(DialogueSystemProvider.ILVAR_LOYALTY_VARIABLE_NAME, 2);

        scene.Bridge.StartDialogue("Lamp Quest", 1, skipExecution: true);
        // The watcher goes before the variable is set to 3 and the next entry runs, so a 3 in the
        // list would mean that unbinding failed. The single 2 also shows that one change is
        // reported once.
        scene.Bridge.UnbindFromIlvarLoyaltyChanged(Watch);
        scene.Manager.Lua.SetVariable(DialogueSystemProvider.ILVAR_LOYALTY_VARIABLE_NAME, 3);
        scene.Manager.Runner.Continue();

        Assert.Equal([2], seen);
    }

    [Fact]
    public void Entry_fields_and_texts_are_read_with_their_fallbacks()
    {
        scene.Manager.Runner.Language = "PL";

        // The speaker as the dialogue box names it: the actor's name in the language played.
        Assert.Equal(("Latarnik", "Hello, [var=PlayerName]."), scene.Bridge.GetEntryData(7, 1));
        Assert.Equal(("", "Night falls."), scene.Bridge.GetEntryData(7, 2));
        Assert.Equal(("Obcy", "Goodbye."), scene.Bridge.GetEntryData(7, 4));
        Assert.Equal(3, scene.Bridge.GetBackgroundID(7, 1));
        Assert.Equal(-1, scene.Bridge.GetBackgroundID(7, 2)); // names none: the one on screen stays
        Assert.Equal(-2, scene.Bridge.GetPostProcessProfile(7, 1));
        Assert.Equal("3", scene.Bridge.GetActorID(7, 1));
        Assert.Equal("3", scene.Bridge.GetConversantID(7, 3));
        Assert.Equal("-1", scene.Bridge.GetActorID(7, 2));
        // An entry that doesn't exist gives empty texts instead of an exception.
        Assert.Equal(("", ""), scene.Bridge.GetEntryData(7, 99));
    }

    [Fact]
    public void Party_members_publish_names_clans_and_the_typed_name_reaches_the_player_actors()
    {
        scene.Bridge.ChangePlayerActorName("Ines");
        // Removing the ally has to clear the variables of slot 1, or scripts would go on naming
        // someone who has left. The new actor fills slot 3 and leaves slot 1 empty.
        scene.Ally.Remove();
        scene.AddActor<Actor>(new ActorSO { actorName = "Mirel", clan = scene.Faryn }, 3);

        Assert.Equal(["Ines", "Ines"], new[] { "Player", "PlayerCar-nopic" }.Select(n => scene.Database.GetActor(n)!.GetField("Display Name")));
        Assert.Equal("sprites/ines", scene.Database.GetActor("Player")!.Portrait);
        Assert.Equal("Eskel", scene.Bridge.GetVariable("PlayerClan"));
        Assert.Equal((false, "", ""), (scene.Bridge.GetVariable("Ally1Exist"), scene.Bridge.GetVariable("Ally1Name"), scene.Bridge.GetVariable("Ally1Clan")));
        Assert.Equal((true, "Mirel", "Faryn"), (scene.Bridge.GetVariable("Ally3Exist"), scene.Bridge.GetVariable("Ally3Name"), scene.Bridge.GetVariable("Ally3Clan")));
    }

    [Fact]
    public void A_language_change_reshows_the_current_line()
    {
        var refreshed = new List<string>();
        scene.Manager.Runner.LineRefreshed += line => refreshed.Add(line.SpeakerDisplayName);
        scene.Bridge.StartDialogue("Lamp Quest", 4, skipExecution: true);
        scene.Manager.Runner.Language = "PL";

        UIEvents.RefreshConversation();

        Assert.Equal(["Obcy"], refreshed);
        // The refresh raises LineRefreshed for the line already on screen and does not play it
        // again, so the list of lines doesn't grow.
        Assert.Single(scene.Lines);
    }

    [Fact]
    public void Saved_variables_go_through_the_manager_as_data()
    {
        scene.Bridge.SetVariable("PlayerHunger", 3);
        var saved = scene.Manager.GetSavedVariables();
        // The reset makes sure that the 3 read at the end can only come from the saved text.
        scene.Manager.ResetVariables();
        Assert.Equal(0, scene.Bridge.GetCurrentHunger());

        scene.Manager.ApplySavedVariables(saved);
        // This text has a function call where a value belongs. Hunger stays at 3 afterwards, so
        // the text is neither run as script nor allowed to wipe what was restored before it.
        scene.Manager.ApplySavedVariables("Variable={[\"PlayerHunger\"]=os.exit()}");

        Assert.Equal(3, scene.Bridge.GetCurrentHunger());
        Assert.StartsWith(SavedVariables.PREFIX, saved, StringComparison.Ordinal);
    }

    [Fact]
    public void The_index_lists_backgrounds_actors_and_linked_conversants_in_first_use_order()
    {
        var nodes = DataResursesNode.FromDatabase(scene.Database).DataNodes;
        Assert.Equal(["Lamp Quest", "Epilogue"], nodes.Select(n => n.nameConversant));
        var node = nodes[0];

        Assert.Equal((7, "Lamp Quest"), (node.IDConversant, node.nameConversant));
        // Entries without a background or an actor read as -1 and add nothing here, so the lists
        // hold real ids only.
        Assert.Equal([3], node.IDBackground);
        Assert.Equal([3, 4], node.IDActor);
        Assert.Equal(["Keeper", "Stranger"], node.NameActor);
        Assert.Equal([3], node.IDtransitionConversant);
    }
}
