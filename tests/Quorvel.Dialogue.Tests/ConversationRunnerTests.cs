/*
 * Drives a ConversationRunner through the fixture conversations and checks the lines, menus,
 * variables, events and log entries that come out. A test calls Start, then Continue to leave a
 * line and Choose to answer a menu, until the runner is no longer active. The fixture collects the
 * output, so order and repetition can be checked as well as content. The later tests feed time in
 * through Update, so typing speed and polling are tested without waiting on a clock.
 */
using Quorvel.Dialogue.Runtime;

namespace Quorvel.Dialogue.Tests;

public class ConversationRunnerTests
{
    private readonly Fixture f = new();

    [Fact]
    public void Start_runs_the_script_shows_the_line_and_offers_only_valid_choices()
    {
        Assert.True(f.Runner.Start("Market"));

        var line = Assert.Single(f.Lines);
        Assert.Equal((1, 1, "Welcome, Ren.", 2, "Oswin", CharacterType.NPC),
            (line.ConversationId, line.EntryId, line.FormattedText, line.SpeakerId, line.SpeakerName, line.SpeakerType));
        Assert.Equal(true, f.Lua.GetVariable("Met"));
        // The choices are held back while the line is showing; Continue is what brings up the
        // menu.
        Assert.Empty(f.Menus);

        f.Runner.Continue();

        // The greeting links to three entries, but one of them is not valid at this point, so two
        // are offered.
        Assert.Equal(["Buy a lantern", "Walk away"], Assert.Single(f.Menus));
        Assert.True(f.Runner.IsAwaitingChoice);
    }

    /// <summary>
    /// Choice 0 spends two of the three coins, and the last line prints the 1 that is left. Choice
    /// 1 has no text of its own, so the runner goes straight to the line after it and Coins stays
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "Welcome, Ren.", "A lantern, please.", "Mind the wick, 1 coins left." }, 1.0)]
    [InlineData(1, new[] { "Welcome, Ren.", "You leave the stalls behind." }, 3.0)]
    public void Choices_branch_and_a_chosen_line_without_text_passes_on(int choice, string[] expectedLines, double coinsLeft)
    {
        f.Runner.Start("Market");
        f.Runner.Continue();

        f.Runner.Choose(choice);
        while (f.Runner.IsActive)
        {
            f.Runner.Continue();
        }

        Assert.Equal(expectedLines, f.LineTexts);
        Assert.Equal(coinsLeft, f.Lua.GetVariable("Coins"));
        Assert.Equal(1, f.EndedCount);
    }

    [Fact]
    public void The_highest_priority_with_a_valid_destination_wins_and_its_first_line_is_taken()
    {
        f.Runner.Start("Priorities");

        // One line and no menu: the link was picked by priority during Start.
        Assert.Equal(["high"], f.LineTexts);
    }

    [Fact]
    public void Failing_conditions_hide_their_choice_and_are_logged_with_file_line_conversation_and_entry()
    {
        f.Runner.Start("Conditions");

        // A condition that raises an error counts as false. The runner still goes on to the other
        // links, so two failures cost two choices and the valid one remains. The menu is already
        // there after Start, with no Continue needed.
        Assert.Equal(["true"], Assert.Single(f.Menus));
        Assert.Equal(2, f.Log.Errors.Count);
        Assert.Contains("conditions.json:6: conversation 'Conditions' entry 1 (condition)", f.Log.Errors[0], StringComparison.Ordinal);
        Assert.Contains("conditions.json:7: conversation 'Conditions' entry 2 (condition): syntax error", f.Log.Errors[1], StringComparison.Ordinal);
    }

    [Fact]
    public void Resuming_skips_the_first_entrys_script_and_event_but_runs_the_next()
    {
        var events = new List<int>();
        f.Runner.EntryEvents.Add(1, () => events.Add(1));
        f.Runner.EntryEvents.Add(2, () => events.Add(2));
        // EntryExecuted adds 100 plus the entry id and the event handlers add the bare id, so one
        // list shows both which of them ran and in what order.
        f.Runner.EntryExecuted += entry => events.Add(100 + entry.Id);

        f.Runner.Start("Resume", 1, skipExecution: true);
        Assert.Null(f.Lua.GetVariable("Visits"));
        Assert.Empty(events);

        f.Runner.Continue();
        Assert.Equal(10.0, f.Lua.GetVariable("Visits"));
        // For entry 2, EntryExecuted is raised before the handler registered in EntryEvents. Entry
        // 1 added nothing.
        Assert.Equal([102, 2], events);

        f.Runner.Continue();
        Assert.Equal(["First.", "Second.", "You leave the stalls behind."], f.LineTexts);
        // The last link leads out of this conversation, so the third line carries the other
        // conversation's id.
        Assert.Equal(1, f.Lines[2].ConversationId);
    }

    [Fact]
    public void Event_lists_run_after_the_entry_script()
    {
        // Starts as null so that a handler that never runs fails the test too. Reading 3, the
        // starting amount, would mean the event came before the script that spends the coins.
        double? coinsSeenByEvent = null;
        f.Runner.EntryEvents.Add(0, () => coinsSeenByEvent = (double?)f.Lua.GetVariable("Coins"));
        f.Runner.Start("Market");
        f.Runner.Continue();

        f.Runner.Choose(0);
        f.Runner.Continue();

        Assert.Equal(1.0, coinsSeenByEvent);
    }

    [Fact]
    public void Watchers_see_a_script_change_after_the_entry_before_its_line()
    {
        var order = new List<string>();
        f.Lua.AddObserver("Variable['Hunger']", (_, value) => order.Add($"watch {value}"));
        f.Runner.LineShown += line => order.Add(line.FormattedText);

        f.Runner.Start("Watch");
        f.Runner.Continue();

        // The watcher fires once for the change and not again on the next line, and its entry
        // comes before the line of the entry whose script made the change.
        Assert.Equal(["watch 7", "Hungry.", "Still here."], order);
    }

    [Fact]
    public void Unknown_conversation_or_entry_does_not_start()
    {
        Assert.False(f.Runner.Start("Nowhere"));
        Assert.False(f.Runner.Start("Market", 99));

        Assert.False(f.Runner.IsActive);
        // Each refused Start logs a warning. Nothing began, so no end is reported either.
        Assert.Equal(2, f.Log.Warnings.Count);
        Assert.Equal(0, f.EndedCount);
    }

    [Fact]
    public void A_runaway_script_is_skipped_and_a_silent_link_loop_ends_the_conversation()
    {
        f.Runner.Start("Faults");
        // Stopping the script does not cost the entry its line.
        Assert.Equal(["Before."], f.LineTexts);
        Assert.Contains("conversation 'Faults' entry 1 (script) stopped", Assert.Single(f.Log.Errors), StringComparison.Ordinal);

        // From here the links only lead through entries without a line. The runner gives up, logs
        // an error and ends the conversation once, where following the links would go on forever.
        f.Runner.Continue();

        Assert.False(f.Runner.IsActive);
        Assert.Equal(1, f.EndedCount);
        Assert.Contains("without a line", f.Log.Errors[1], StringComparison.Ordinal);
    }

    [Fact]
    public void Stop_ends_once_and_ignores_further_input()
    {
        f.Runner.Start("Market");

        f.Runner.Stop();
        f.Runner.Stop();
        f.Runner.Continue();

        Assert.Equal(1, f.EndedCount);
        Assert.Single(f.Lines);
        // Stop clears the current line, but the title of the last conversation can still be read
        // afterwards.
        Assert.Null(f.Runner.CurrentLine);
        Assert.Equal("Market", f.Runner.LastConversationTitle);
    }

    [Fact]
    public void Paused_or_disabled_continue_does_not_advance()
    {
        f.Runner.Start("Resume");
        f.Runner.IsPaused = true;
        f.Runner.Continue();
        // The pause is lifted before ContinueDisabled is set, so each of the two is shown to block
        // Continue by itself.
        f.Runner.IsPaused = false;
        f.Runner.ContinueDisabled = true;
        f.Runner.Continue();

        Assert.Equal(["First."], f.LineTexts);
    }

    [Fact]
    public void The_response_gate_can_disable_or_hide_choices()
    {
        // Disabled keeps a choice in the menu but not selectable, while Hidden takes it out. Of
        // the two valid choices, only the one leading to entry 2 is left.
        f.Runner.ResponseGate = r => r.Destination.Id == 2 ? ResponseAvailability.Disabled : ResponseAvailability.Hidden;
        f.Runner.Start("Market");
        f.Runner.Continue();

        var response = Assert.Single(f.Runner.CurrentResponses);
        Assert.False(response.Enabled);
        f.Runner.Choose(response);
        // Choosing a disabled response is ignored and the menu stays up.
        Assert.True(f.Runner.IsAwaitingChoice);

        // With every choice hidden there would be nothing to pick and no way on, so the runner
        // warns and ends the conversation. Start is called here while the earlier menu is still
        // open, and simply begins again.
        f.Runner.ResponseGate = _ => ResponseAvailability.Hidden;
        f.Runner.Start("Market");
        f.Runner.Continue();
        Assert.False(f.Runner.IsActive);
        Assert.Contains("every choice", Assert.Single(f.Log.Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void Refresh_reshows_the_line_and_choices_in_the_new_language_without_a_new_line()
    {
        var refreshed = new List<ConversationLine>();
        f.Runner.LineRefreshed += refreshed.Add;
        f.Runner.Start("Market");
        f.Runner.Continue();

        f.Runner.Language = "PL";
        f.Runner.Refresh();

        Assert.Equal("Witaj, Ren.", Assert.Single(refreshed).FormattedText);
        // The second choice has no Polish text and falls back to its default text.
        Assert.Equal(["Kup latarnię", "Walk away"], f.Menus[^1]);
        Assert.Single(f.Lines);
    }

    [Fact]
    public void Typewriter_types_at_its_speed_and_waits_for_loading_polling_every_fifth_of_a_second()
    {
        f.Runner.Typewriter.CharactersPerSecond = 10;
        f.Runner.IsLoading = true;
        f.Runner.Start("Resume");

        // Half a second would type five characters at this speed, but loading holds them all back.
        f.Runner.Update(0.5f);
        Assert.Equal(0, f.Runner.Typewriter.VisibleCharacters);
        f.Runner.IsLoading = false;
        // The release is noticed only at the next poll. After 0.1 + 0.05 s nothing is typed;
        // another 0.05 s completes the fifth of a second, and the 0.3 s that follow type 3
        // characters at 10 per second.
        f.Runner.Update(0.1f);
        f.Runner.Update(0.05f);
        Assert.Equal(0, f.Runner.Typewriter.VisibleCharacters);
        f.Runner.Update(0.05f);
        f.Runner.Update(0.3f);
        Assert.Equal(3, f.Runner.Typewriter.VisibleCharacters);

        // While a line is still typing, Continue only completes it. It takes a second call to move
        // on.
        f.Runner.Continue();
        Assert.False(f.Runner.Typewriter.IsTyping);
        Assert.Equal(["First."], f.LineTexts);
        f.Runner.Continue();
        Assert.Equal(["First.", "Second."], f.LineTexts);
    }

    [Fact]
    public void A_hold_raised_by_the_lines_own_listeners_holds_its_typing_until_the_poll_sees_it_released()
    {
        f.Runner.Typewriter.CharactersPerSecond = 10;
        // The hold is raised from inside LineShown, when the line is already out, and must still
        // stop its first character.
        f.Runner.LineShown += _ => f.Runner.IsLoading = true;
        f.Runner.Start("Resume");

        f.Runner.Update(0.5f);
        Assert.Equal(0, f.Runner.Typewriter.VisibleCharacters);
        f.Runner.IsLoading = false;
        // The 0.2 s that reach the poll type nothing themselves; only the next 0.3 s count, giving
        // 3 characters.
        f.Runner.Update(0.2f);
        f.Runner.Update(0.3f);
        Assert.Equal(3, f.Runner.Typewriter.VisibleCharacters);
    }

    /// <summary>
    /// At one character per second, two are visible before the length changes. With length 10,
    /// three more seconds give 5 and typing goes on. With length 1, the count is cut to 1 and
    /// typing is over. A line completed at 40 stays complete at its new length of 10.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 5, true)]
    [InlineData(false, 1, 1, false)]
    [InlineData(true, 10, 10, false)]
    public void A_corrected_length_goes_on_from_where_the_typing_is(bool typedFirst, int length, int visible, bool typing)
    {
        var typewriter = new Typewriter { CharactersPerSecond = 1 };
        typewriter.Start(40);
        typewriter.Update(2);
        if (typedFirst)
        {
            typewriter.Complete();
        }

        typewriter.SetLength(length);
        typewriter.Update(3);

        Assert.Equal((visible, typing), (typewriter.VisibleCharacters, typewriter.IsTyping));
    }
}
