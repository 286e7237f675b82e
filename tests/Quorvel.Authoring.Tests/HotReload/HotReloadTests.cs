/*
 * Edits files under a running game and checks both the reload report and what the game then shows.
 * xUnit creates the class anew for each test, so each starts from a fresh AuthorWorld opened at
 * the entry named bolt. A test edits a file, calls WaitForReport to let the watcher pick it up,
 * and then compares entry, text, choices or quest with the state before.
 */
namespace Quorvel.Authoring.Tests.HotReload;

/// <summary>Author mode reloads edited dialogue and quests into the running game.</summary>
public sealed class HotReloadTests : IDisposable
{
    /// <summary>
    /// The line and id that the entry named bolt opens on; the first test checks this pair before
    /// it edits anything.
    /// </summary>
    private const string LINE = "The bolt is cold under your hand.";
    private const int ENTRY = 4;

    private readonly AuthorWorld world = new("bolt");

    private string Conversation => world.ConversationFile(AuthorWorld.CONVERSATION);

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_edited_line_shows_its_new_text_at_the_same_entry()
    {
        Assert.Equal((ENTRY, LINE), (world.CurrentEntry, world.ShownText));
        // Exactly one report exists before the edit, so the one WaitForReport returns belongs to
        // the edit.
        Assert.StartsWith($"Author mode: watching {world.Root}", Assert.Single(world.Reports), StringComparison.Ordinal);

        world.Edit(Conversation, LINE, "The bolt is warm, as if someone just let go.");

        Assert.Equal("Dialogue reloaded; conversation 'FixtureGate' stays at entry 4.", world.WaitForReport());
        Assert.Equal((ENTRY, "The bolt is warm, as if someone just let go."), (world.CurrentEntry, world.ShownText));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Edited_choices_on_screen_are_replaced_not_added()
    {
        // Moves on from the opening line to its menu, so that the reload happens while choices are
        // on screen.
        world.Engine!.Runner.Continue();
        world.Host.StepSeconds(1);
        Assert.Equal(["Knock.", "Leave."], world.ShownChoices);

        world.Edit(Conversation, "\"menuText\": \"Leave.\"", "\"menuText\": \"Walk back to the quay.\"");

        world.WaitForReport();
        world.Host.StepSeconds(1);
        // Two choices again, not four: the old buttons must be gone or inactive once the new ones
        // appear.
        Assert.Equal(["Knock.", "Walk back to the quay."], world.ShownChoices);
        Assert.True(world.Engine!.Runner.IsAwaitingChoice);
    }

    [Fact]
    public void Removing_the_current_entry_plays_on_from_the_nearest_one_left()
    {
        // Removes the links to entry 4 as well, so the rewritten file has no dangling link that
        // would stop the reload.
        world.RemoveEntry(AuthorWorld.CONVERSATION, ENTRY);

        Assert.Equal("Dialogue reloaded; entry 4 of 'FixtureGate' is gone, playing on from entry 3.", world.WaitForReport());
        Assert.Equal((3, "Nobody knows you here."), (world.CurrentEntry, world.ShownText));
        world.Engine!.Runner.Continue();
        world.Host.StepSeconds(1);
        // A single Continue from entry 3 must close the conversation, and do so without logging an
        // error.
        Assert.False(world.Engine!.IsConversationActive);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_broken_file_is_reported_with_file_and_line_and_the_old_dialogue_plays_on()
    {
        var before = world.Engine!.MasterDatabase;

        // The title has no value, so the parser first stumbles on the closing brace in the fourth
        // line, which is where the 4 in the expected error comes from.
        File.WriteAllText(Conversation, "{\n  \"id\": 900,\n  \"title\": \n}");

        Assert.StartsWith("Dialogue not reloaded: 1 problem(s) above", world.WaitForReport(), StringComparison.Ordinal);
        Assert.StartsWith("dialogue/conversations/FixtureGate.json:4: ", Assert.Single(world.Errors), StringComparison.Ordinal);
        // Compared by reference: a failed load must leave the very same database object in place,
        // not an equal one.
        Assert.Same(before, world.Engine!.MasterDatabase);
        Assert.Equal((ENTRY, LINE), (world.CurrentEntry, world.ShownText));
    }

    [Fact]
    public void An_edited_quest_takes_its_new_rules_and_keeps_its_state()
    {
        var quest = Assert.Single(world.Quests, q => q.title == "FXGATE");
        var state = quest.CurrentState;

        world.Edit(Path.Combine(world.Root, "QuestsDLC", "FXGATE.json"), "\"startNight\": 2,", "\"startNight\": 5,");

        Assert.Equal("Quests reloaded; their rules apply from the next night.", world.WaitForReport());
        // The quest object must survive the reload, because its state lives on it; only the rule
        // read from the file changes, here startNight from 2 to 5.
        Assert.Same(quest, Assert.Single(world.Quests, q => q.title == "FXGATE"));
        Assert.Equal((5, state), (quest.startNight, quest.CurrentState));
    }

    [Fact]
    public void A_broken_quest_file_is_reported_with_file_and_line_and_changes_nothing()
    {
        var quest = Assert.Single(world.Quests, q => q.title == "FXGATE");

        // A bare word is not valid JSON, so the file fails to load and the quest must keep night
        // 2.
        world.Edit(Path.Combine(world.Root, "QuestsDLC", "FXGATE.json"), "\"startNight\": 2,", "\"startNight\": two,");

        Assert.StartsWith("Quests not reloaded: 1 problem(s) above", world.WaitForReport(), StringComparison.Ordinal);
        Assert.StartsWith("QuestsDLC/FXGATE.json:5: $.startNight: ", Assert.Single(world.Errors), StringComparison.Ordinal);
        Assert.Equal(2, quest.startNight);
    }
}
