namespace Quorvel.Authoring.Tests.HotReload;

/// <summary>Author mode reloads edited dialogue and quests into the running game.</summary>
public sealed class HotReloadTests : IDisposable
{
    private const string LINE = "Under the smile he is cold as a cellar, and full.";
    private const int ENTRY = 23;

    private readonly AuthorWorld world = new("MQ2", "aside_sight");

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_edited_line_shows_its_new_text_at_the_same_entry()
    {
        Assert.Equal(ENTRY, world.CurrentEntry);
        Assert.Contains(LINE, world.ShownText, StringComparison.Ordinal);

        world.Edit(world.ConversationFile("MQ2"), LINE, "Beneath the smile he is cold as a crypt, and full.");

        Assert.Equal("Dialogue reloaded; conversation 'MQ2' stays at entry 23.", world.WaitForReport());
        Assert.Equal(ENTRY, world.CurrentEntry);
        Assert.Contains("Beneath the smile he is cold as a crypt", world.ShownText, StringComparison.Ordinal);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Removing_the_current_entry_plays_on_from_the_nearest_one_left()
    {
        world.RemoveEntry("MQ2", ENTRY);

        Assert.StartsWith("Dialogue reloaded; entry 23 of 'MQ2' is gone, playing on from entry ", world.WaitForReport(), StringComparison.Ordinal);
        Assert.True(world.Engine!.IsConversationActive);
        Assert.NotEqual(ENTRY, world.CurrentEntry);
        Assert.DoesNotContain(LINE, world.ShownText, StringComparison.Ordinal);
        world.Host.StepSeconds(2);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_broken_file_is_reported_with_file_and_line_and_the_old_dialogue_plays_on()
    {
        var before = world.Engine!.MasterDatabase;

        File.WriteAllText(world.ConversationFile("MQ2"), "{\n  \"id\": 10,\n  \"title\": \n}");

        Assert.StartsWith("Dialogue not reloaded: 1 problem(s) above", world.WaitForReport(), StringComparison.Ordinal);
        var error = Assert.Single(world.Errors);
        Assert.StartsWith("dialogue/conversations/MQ2.json:4: ", error, StringComparison.Ordinal);
        Assert.Same(before, world.Engine!.MasterDatabase);
        Assert.Equal(ENTRY, world.CurrentEntry);
        Assert.Contains(LINE, world.ShownText, StringComparison.Ordinal);
    }

    [Fact]
    public void An_edited_quest_takes_its_new_rules_and_keeps_its_state()
    {
        var quest = Assert.Single(world.Quests, q => q.title == "MQ3");
        var state = quest.CurrentState;

        world.Edit(Path.Combine(world.Root, "QuestsDLC", "MQ3.json"), "\"startNight\": 3,", "\"startNight\": 4,");

        Assert.Equal("Quests reloaded; their rules apply from the next night.", world.WaitForReport());
        Assert.Same(quest, Assert.Single(world.Quests, q => q.title == "MQ3"));
        Assert.Equal((4, state), (quest.startNight, quest.CurrentState));
    }

    [Fact]
    public void A_broken_quest_file_is_reported_with_file_and_line_and_changes_nothing()
    {
        var quest = Assert.Single(world.Quests, q => q.title == "MQ3");

        world.Edit(Path.Combine(world.Root, "QuestsDLC", "MQ3.json"), "\"startNight\": 3,", "\"startNight\": three,");

        Assert.StartsWith("Quests not reloaded: ", world.WaitForReport(), StringComparison.Ordinal);
        Assert.StartsWith("QuestsDLC/MQ3.json:7: $.startNight: ", world.Errors.First(), StringComparison.Ordinal);
        Assert.Equal(3, quest.startNight);
    }
}
