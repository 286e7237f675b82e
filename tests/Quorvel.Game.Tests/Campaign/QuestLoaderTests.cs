/*
 * Checks how quest files become quests and how mistakes in them are reported. Each test writes
 * JSON into a temporary content folder, loads the quest folder and compares the quests with the
 * errors caught by a log sink. The sink is added to the static debug log in the constructor and
 * removed again in Dispose. A faulty file is either left out or loaded with the bad value dropped,
 * and the error names the place in the file.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Tests.Campaign;

public sealed class QuestLoaderTests : IDisposable
{
    private readonly TempContent content = new();
    private readonly MemoryLogSink log = new();

    public QuestLoaderTests() => Debug.AddSink(log);

    public void Dispose()
    {
        // The debug log is static, so a sink left in it would go on collecting messages from later
        // tests.
        Debug.RemoveSink(log);
        content.Dispose();
    }

    private IEnumerable<string> Errors => log.Messages(LogLevel.Error);

    [Fact]
    public void An_authored_quest_loads_every_field_with_comments_and_trailing_commas()
    {
        // Only the two required fields are given, so this quest shows the defaults: type Main,
        // start night 0, active for 2 and a delay of 1 after a previous quest.
        content.Write("QuestsDLC/a_first.json", """{ "title": "FIRST", "dialogueQuestName": "First" }""");
        content.Write("QuestsDLC/b_second.json", """
            {
              "$schema": "../schema/quest.schema.json",
              // a comment
              "type": "Side",
              "title": "SECOND",
              "startNight": 3,
              "randomStart": { "min": 1, "max": 2 },
              "activeFor": -1,
              "previousQuest": "FIRST",
              "minimalDelayAfterPreviousQuest": 2,
              "dialogueCondition": "Variable['PlayerHunger'] < 4",
              "dialogueQuestName": "Second Talk",
              "titleTextID_quorvelQuestsTranslation": "MQ2_TITLE",
              "descriptionTextID_quorvelQuestsTranslation": "MQ2_DESC",
            }
            """);

        var quests = QuestLoader.Load("QuestsDLC");

        Assert.Empty(Errors);
        Assert.Equal(["FIRST", "SECOND"], quests.Select(q => q.title));
        var first = quests[0];
        Assert.Equal((QuestType.Main, 0, 2, 1), (first.type, first.startNight, first.activeFor, first.minimalDelayAfterPreviousQuest));
        var second = quests[1];
        Assert.Equal(QuestType.Side, second.type);
        Assert.Equal((3, 1, 2, -1, 2), (second.startNight, second.randomStart.min, second.randomStart.max, second.activeFor, second.minimalDelayAfterPreviousQuest));
        // The title in the file is resolved to the very quest object in the list, so a completion
        // marked on the first quest is seen by the second.
        Assert.Same(first, second.previousQuest);
        Assert.Equal("Variable['PlayerHunger'] < 4", second.dialogueCondition);
        Assert.Equal("Second Talk", second.dialogueQuestName);
        Assert.Equal(QuorvelQuestTranslations.rowIds.MQ2_TITLE, second.GetTitleID());
        Assert.Equal(QuorvelQuestTranslations.rowIds.MQ2_DESC, second.GetDescriptionID());
        // The asset name is the file name without its folder and extension, not the title.
        Assert.Equal("b_second", second.AssetName);
        Assert.Equal(QuestState.Inactive, second.CurrentState);
    }

    /// <summary>
    /// Each row breaks one thing: a missing or empty required field, a type number or name that
    /// does not exist, or text where a number belongs. The last row is cut off before the object
    /// closes, so there is no field to point at and only the file name is expected.
    /// </summary>
    [Theory]
    [InlineData("""{ "dialogueQuestName": "X" }""", "$.title")]
    [InlineData("""{ "title": "", "dialogueQuestName": "X" }""", "$.title")]
    [InlineData("""{ "title": "BAD" }""", "$.dialogueQuestName")]
    [InlineData("""{ "title": "BAD", "dialogueQuestName": "X", "type": 9 }""", "$.type")]
    [InlineData("""{ "title": "BAD", "dialogueQuestName": "X", "type": "Bonus" }""", "$.type")]
    [InlineData("""{ "title": "BAD", "dialogueQuestName": "X", "startNight": "soon" }""", "$.startNight")]
    [InlineData("""{ "title": "BAD", "dialogueQuestName": "X", """, "bad.json")]
    public void A_broken_file_is_reported_with_its_path_and_left_out_while_the_rest_loads(string text, string expectedPath)
    {
        content.Write("QuestsDLC/good.json", """{ "title": "GOOD", "dialogueQuestName": "Good" }""");
        content.Write("QuestsDLC/bad.json", text);

        var quests = QuestLoader.Load("QuestsDLC");

        Assert.Equal(["GOOD"], quests.Select(q => q.title));
        // One mistake gives exactly one error, and that error carries both the file name and the
        // path inside it.
        var error = Assert.Single(Errors);
        Assert.Contains("bad.json", error, StringComparison.Ordinal);
        Assert.Contains(expectedPath, error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_duplicate_title_keeps_the_first_file_and_names_both()
    {
        content.Write("QuestsDLC/a.json", """{ "title": "SAME", "dialogueQuestName": "A" }""");
        content.Write("QuestsDLC/b.json", """{ "title": "SAME", "dialogueQuestName": "B" }""");

        var quest = Assert.Single(QuestLoader.Load("QuestsDLC"));

        // The quest from a.json survives. The error names both files, so an author can find the
        // clash without searching.
        Assert.Equal("A", quest.dialogueQuestName);
        var error = Assert.Single(Errors);
        Assert.Contains("QuestsDLC/b.json", error, StringComparison.Ordinal);
        Assert.Contains("QuestsDLC/a.json", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// MISSING names no loaded quest and SELF names the quest itself; neither can ever be completed
    /// beforehand.
    /// </summary>
    [Theory]
    [InlineData("MISSING")]
    [InlineData("SELF")]
    public void A_previous_quest_that_cannot_be_completed_first_is_reported_and_keeps_the_quest_waiting(string previous)
    {
        content.Write("QuestsDLC/self.json", $$"""{ "title": "SELF", "dialogueQuestName": "S", "previousQuest": "{{previous}}" }""");

        var quest = Assert.Single(QuestLoader.Load("QuestsDLC"));

        Assert.Contains("$.previousQuest", Assert.Single(Errors), StringComparison.Ordinal);
        // The start night defaults to 0 and the condition passes, so only the unusable previous
        // quest can hold this one back. Dropping the link silently would make it active at once.
        quest.Update(night: 1, _ => true, new Random(1));
        Assert.Equal(QuestState.Inactive, quest.CurrentState);
    }

    /// <summary>
    /// The first range has its minimum above its maximum, and the second would start a quest before
    /// its start night.
    /// </summary>
    [Theory]
    [InlineData("""{ "min": 3, "max": 1 }""")]
    [InlineData("""{ "min": -2, "max": 1 }""")]
    public void An_impossible_random_delay_is_reported_and_dropped(string range)
    {
        content.Write("QuestsDLC/q.json", $$"""{ "title": "Q", "dialogueQuestName": "Q", "startNight": 2, "randomStart": {{range}} }""");

        var quest = Assert.Single(QuestLoader.Load("QuestsDLC"));

        Assert.Contains("$.randomStart", Assert.Single(Errors), StringComparison.Ordinal);
        // The bad range falls back to 0 to 0, which means no delay, and the quest itself is still
        // loaded.
        Assert.Equal((0, 0), (quest.randomStart.min, quest.randomStart.max));
    }

    [Fact]
    public void An_unknown_text_row_is_reported_but_the_quest_still_plays()
    {
        content.Write("QuestsDLC/q.json", """{ "title": "Q", "dialogueQuestName": "Q", "titleTextID_quorvelQuestsTranslation": "NO_SUCH_ROW", "descriptionTextID_quorvelQuestsTranslation": "MQ1_DESC" }""");

        var quest = Assert.Single(QuestLoader.Load("QuestsDLC"));

        Assert.Contains("$.titleTextID_quorvelQuestsTranslation", Assert.Single(Errors), StringComparison.Ordinal);
        // Only the unknown row is lost: the title has no ID, while the description in the same
        // file keeps its own.
        Assert.Null(quest.GetTitleID());
        Assert.Equal(QuorvelQuestTranslations.rowIds.MQ1_DESC, quest.GetDescriptionID());
    }

    [Fact]
    public void A_missing_folder_gives_no_quests()
    {
        // No file is written first, so the folder does not exist. The loader must return an empty
        // list and not throw.
        Assert.Empty(QuestLoader.Load("QuestsDLC"));
    }
}
