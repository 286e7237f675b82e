/*
 * Each test puts a conversation into a known state, swaps the database with ReplaceDatabase, then
 * checks the returned ReloadOutcome together with what the runner shows and which variables it
 * holds. Edited builds the new database: it reads the JSON fixtures, applies find-and-replace
 * edits in memory and loads the result, so the files on disk stay as they are. Between them the
 * tests cover a current entry that survives (Kept), one that is gone (Moved) and a whole
 * conversation that is gone (Ended).
 */
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Runtime;

namespace Quorvel.Dialogue.Tests;

/// <summary>Replacing the database under a running conversation, as an author's edit does.</summary>
public class ConversationReloadTests
{
    private readonly Fixture f = new();

    [Fact]
    public void A_changed_line_keeps_its_place_shows_the_new_text_and_runs_nothing_again()
    {
        f.Runner.Start("Market");
        // The greeting's script has already set Met to true. Putting it back to false makes a
        // second run of that script visible, because Met would turn true again.
        f.Lua.SetVariable("Met", false);
        var refreshed = new List<string>();
        f.Runner.LineRefreshed += line => refreshed.Add(line.FormattedText);

        var outcome = f.Runner.ReplaceDatabase(Edited(
            ("market.json", "Welcome, [var=PlayerName].", "Evening, [var=PlayerName]."),
            ("variables.json", "{ \"name\": \"Coins\", \"initial\": 3 },", "{ \"name\": \"Coins\", \"initial\": 9 }, { \"name\": \"Lamp\", \"initial\": true },")));

        Assert.Equal(ReloadOutcome.Kept, outcome);
        Assert.Equal((1, "Evening, Ren."), (f.Runner.CurrentEntry!.Id, f.Runner.CurrentLine!.FormattedText));
        Assert.Equal(["Evening, Ren."], refreshed);
        // The edited text came through LineRefreshed, so the lines collected by the fixture still
        // hold only the first showing.
        Assert.Single(f.Lines);
        // Coins keeps its running value of 3 although the edit raises its initial value to 9. Lamp
        // did not exist before, so it takes its initial value, true.
        Assert.Equal((false, 3.0, true), (f.Lua.GetVariable("Met"), f.Lua.GetVariable("Coins"), f.Lua.GetVariable("Lamp")));
        f.Runner.Continue();
        Assert.Equal(["Buy a lantern", "Walk away"], Assert.Single(f.Menus));
    }

    [Fact]
    public void A_menu_on_screen_is_rebuilt_from_the_new_choices()
    {
        f.Runner.Start("Market");
        f.Runner.Continue();

        var outcome = f.Runner.ReplaceDatabase(Edited(("market.json", "\"menuText\": \"Walk away\"", "\"menuText\": \"Slip away\"")));

        Assert.Equal(ReloadOutcome.Kept, outcome);
        Assert.True(f.Runner.IsAwaitingChoice);
        Assert.Equal(["Buy a lantern", "Slip away"], f.Menus[^1]);
        f.Runner.Choose(1);
        Assert.Equal("You leave the stalls behind.", f.LineTexts[^1]);
    }

    [Fact]
    public void A_removed_entry_goes_on_from_the_nearest_earlier_entry_left_without_running_it()
    {
        f.Runner.Start("Market");
        f.Runner.Continue();
        f.Runner.Choose(0);
        f.Runner.Continue();
        Assert.Equal(5, f.Runner.CurrentEntry!.Id);

        var outcome = f.Runner.ReplaceDatabase(Edited(
            ("market.json", "\"links\": [5],", ""),
            ("market.json", "{ \"id\": 5, \"actor\": \"Oswin\", \"text\": \"Mind the wick, [var=Coins] coins left.\", \"event\": 0 },", "")));

        Assert.Equal(ReloadOutcome.Moved, outcome);
        Assert.Equal((4, "Grab it and run."), (f.Runner.CurrentEntry!.Id, f.LineTexts[^1]));
        // The lantern already took Coins from 3 to 1, and moving to entry 4 leaves that as it is.
        Assert.Equal(1.0, f.Lua.GetVariable("Coins"));
        f.Runner.Continue();
        Assert.Equal("You leave the stalls behind.", f.LineTexts[^1]);
        f.Runner.Continue();
        Assert.False(f.Runner.IsActive);
    }

    [Fact]
    public void A_removed_conversation_ends_once()
    {
        f.Runner.Start("Priorities");

        var outcome = f.Runner.ReplaceDatabase(Edited(dropped: "priorities.json"));

        Assert.Equal(ReloadOutcome.Ended, outcome);
        Assert.False(f.Runner.IsActive);
        Assert.Equal(1, f.EndedCount);
        // An ended runner is free to start another conversation, here from the replaced database.
        Assert.True(f.Runner.Start("Market"));
    }

    private static DialogueDatabase Edited(params (string File, string Find, string Replace)[] edits) => Edited(null, edits);

    private static DialogueDatabase Edited(string? dropped, params (string File, string Find, string Replace)[] edits)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Fixtures");
        var files = Directory.EnumerateFiles(folder, "*.json")
            .Select(path => (Name: Path.GetFileName(path), Text: File.ReadAllText(path)))
            .Where(file => file.Name != dropped)
            .ToList();
        // Edits apply in order, so a second edit to the same file works on the text the first one
        // left.
        foreach (var (file, find, replace) in edits)
        {
            var index = files.FindIndex(f => f.Name == file);
            // A find text that no longer occurs in the fixture fails here. Without this check the
            // replacement would do nothing and the test would reload an unchanged database.
            Assert.Contains(find, files[index].Text, StringComparison.Ordinal);
            files[index] = (file, files[index].Text.Replace(find, replace, StringComparison.Ordinal));
        }

        var result = DialogueLoader.LoadFiles(files);
        Assert.Empty(result.Errors);
        return result.Database;
    }
}
