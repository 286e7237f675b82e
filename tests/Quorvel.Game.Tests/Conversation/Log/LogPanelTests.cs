/*
 * Checks the conversation log panel on the real gameplay scene: what it lists, in which language,
 * and how its text and links behave. Most tests play quest EQ1, advance it with PlayLines or by
 * taking choices, open the panel directly or with its key, and read the LogLineUI rows through
 * ShownLines. The host must be stepped after each action before its result is read. The bracket
 * test calls LogUI.ReadableText directly, without opening the panel.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Log;
using Quorvel.Game.Localization;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Conversation.Log;

public sealed class LogPanelTests : IDisposable
{
    /// <summary>
    /// Index given to PickLanguage, as is RUSSIAN below; both depend on the order of the game's
    /// languages.
    /// </summary>
    private const int FRENCH = 1;
    private const int RUSSIAN = 3;
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    private LogUI Panel => (LogUI)scene.Manager.logUI!;

    private List<LogLineUI> ShownLines() => [.. Panel.linesParent!.GameObject.GetComponentsInChildren<LogLineUI>()];

    private void PlayLines(int presses)
    {
        for (var i = 0; i < presses; i++)
        {
            // One step follows each press, so the next line is up before it is continued in turn.
            scene.View.Continue();
            scene.Host.Step();
        }
    }

    [Fact]
    public void The_panel_shows_the_quest_lines_in_order_with_narration_unheaded()
    {
        scene.Play("EQ1", 0);
        PlayLines(1);
        // Counted before the panel opens, so that the rows can be matched one for one with the
        // logged entries.
        var logged = scene.Manager.CurrentLog.Count;

        Panel.Show();
        scene.Host.Step();

        var lines = ShownLines();
        Assert.Equal(logged, lines.Count);
        Assert.True(lines[^2].IsNarrator);
        // For narration the header object itself is switched off, not merely left blank.
        Assert.False(lines[^2].header!.GameObject.ActiveSelf);
        Assert.StartsWith("Ilvar's cellar", lines[^2].speech!.Text, StringComparison.Ordinal);
        Assert.False(lines[^1].IsNarrator);
        Assert.True(lines[^1].header!.GameObject.ActiveSelf);
        Assert.Equal("Ilvar Arvex", lines[^1].header!.Text);
        Assert.Contains("will take you in a few minutes", lines[^1].speech!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Reopening_after_a_language_change_shows_the_earlier_lines_in_the_new_language()
    {
        scene.Play("EQ1", 0);
        PlayLines(1);
        Panel.Show();
        scene.Host.Step();
        var english = ShownLines()[^2].speech!.Text;
        Panel.Hide();
        scene.Host.Step();

        // The language changes while the panel is closed, so reopening has to produce the earlier
        // lines again instead of showing the old rows.
        TranslationManager.Instance!.PickLanguage(FRENCH);
        scene.Host.Step();
        Panel.Show();
        scene.Host.Step();

        var french = ShownLines()[^2].speech!.Text;
        Assert.NotEqual(english, french);
        Assert.False(string.IsNullOrEmpty(french));
    }

    [Fact]
    public void Continue_is_held_while_the_log_is_open()
    {
        scene.Play("EQ1", 0);
        var entry = scene.CurrentEntry;
        Panel.Show();
        // Gives the panel time to open, so that Enter is pressed with the log already up.
        scene.Host.StepSeconds(0.3f);

        scene.Host.Input.SetKey(Engine.Hosting.Key.Enter, true);
        scene.Host.Step();
        scene.Host.Input.SetKey(Engine.Hosting.Key.Enter, false);
        scene.Host.Step();

        Assert.Equal(entry, scene.CurrentEntry);
    }

    [Fact]
    public void The_log_key_opens_the_panel_on_the_newest_line_with_the_speakers_in_the_language_played()
    {
        scene.Play("EQ1", 0);
        // Fourteen turns make the log longer than its view, which the scroll check below needs.
        // Where a choice is showing it has to be taken, or the conversation would stop there.
        for (var i = 0; i < 14; i++)
        {
            if (scene.View.Choices.FirstOrDefault(c => c.GameObject.ActiveInHierarchy) is { } choice)
            {
                // Clicking only picks the choice; the second call confirms it and moves the
                // conversation on.
                choice.OnClick();
                choice.AcceptButtonResponse();
            }
            else
            {
                scene.View.Continue();
            }

            scene.Host.Step();
        }

        // Switched after the lines were logged, so the speakers' names have to be resolved when
        // the panel opens and not when a line is recorded.
        TranslationManager.Instance!.PickLanguage(RUSSIAN);
        scene.Host.Step();

        scene.Host.Input.SetKey(Key.L, true);
        scene.Host.Step();
        scene.Host.Input.SetKey(Key.L, false);
        scene.Host.StepSeconds(0.5f);

        Assert.True(Panel.IsVisible);
        var lines = ShownLines();
        Assert.True(lines.Count >= 8, $"{lines.Count} lines");
        var view = Panel.scrollRect!.Viewport.WorldRect;
        var newest = lines[^1].GetComponent<RectTransform>()!.WorldRect;
        // Y grows downwards here. The newest row must end inside the view, with one unit of
        // tolerance, while the oldest starts above it; together they show that the panel scrolled
        // to the end.
        Assert.InRange(newest.Bottom, view.Top, view.Bottom + 1);
        Assert.True(lines[0].GetComponent<RectTransform>()!.WorldRect.Top < view.Top, "the log should have more lines than its view for this test");
        Assert.Contains(lines, line => line.header!.Text == "Ильвар Арвекс");
        Assert.DoesNotContain(lines, line => line.header!.Text == "Ilvar Arvex");
    }

    /// <summary>
    /// With semicolons the last part is shown, so [a;b;c] gives c. With equals signs the middle
    /// part names a variable, here answered with 7. A single word stands for itself, and an
    /// unclosed bracket is left as it is.
    /// </summary>
    [Theory]
    [InlineData("Close [a;b;c] now.", "Close c now.")]
    [InlineData("[Hunger] rises.", "Hunger rises.")]
    [InlineData("Count: [x=AvailableQuests=z].", "Count: 7.")]
    [InlineData("[999;Nowhere] and [14;the Grey Sleep]", "Nowhere and the Grey Sleep")]
    [InlineData("An open [bracket", "An open [bracket")]
    public void Bracketed_groups_of_a_logged_line_follow_the_bracket_rule(string stored, string shown)
    {
        var journal = Engine.Core.GameObject.FindObjectOfType<Game.Journal.DictionaryController>()!;

        var text = LogUI.ReadableText(stored, journal.LinkUnlockedTerms, name => name == "AvailableQuests" ? 7.0 : null);

        Assert.Equal(shown, text);
    }

    [Fact]
    public void A_trait_granted_by_a_story_event_is_listed_when_the_log_opens()
    {
        // Row 3 of the shipped event table unlocks trait 1.
        scene.Engine.eventHolder.At(3).Invoke();
        scene.Host.Step();

        Panel.Show();
        scene.Host.Step();

        // Single fails on none as well as on several, so the event must have added exactly one
        // trait row.
        var trait = Assert.Single(Panel.GameObject.GetComponentsInChildren<Game.Journal.TraitLineUI>());
        Assert.False(string.IsNullOrEmpty(trait.label!.Text));
    }

    [Fact]
    public void Terms_met_in_the_quest_are_links_in_the_log_and_a_click_opens_their_journal_page()
    {
        scene.Play("EQ1", 0);
        PlayLines(1);
        Panel.Show();
        scene.Host.StepSeconds(0.5f);

        var speech = ShownLines()[^1].speech!;
        Assert.Contains("<link=term:", speech.Text, StringComparison.Ordinal);
        // No bracket may remain, which shows that the stored markup was replaced and not just
        // wrapped in a link.
        Assert.DoesNotContain("[", speech.Text, StringComparison.Ordinal);

        // The pointer gets a step of its own before the button goes down, and press and release
        // are stepped apart so that they register as a click.
        scene.Host.Input.MoveMouse(LinkPosition(speech));
        scene.Host.Step();
        scene.Host.Input.SetMouseButton(MouseButton.Left, true);
        scene.Host.Step();
        scene.Host.Input.SetMouseButton(MouseButton.Left, false);
        scene.Host.StepSeconds(0.5f);

        var journal = Engine.Core.GameObject.FindObjectOfType<Game.Journal.DictionaryUI>()!;
        Assert.True(journal.IsVisible);
        // The journal page opens without closing the log.
        Assert.True(Panel.IsVisible);
    }

    /// <summary>
    /// Tries points on a 3-unit grid across the text's screen rectangle, row by row, and returns
    /// the first that hits a link. A link at least 3 units wide and high cannot fall between the
    /// points. If none is hit, the test fails with the text in its message.
    /// </summary>
    private static System.Numerics.Vector2 LinkPosition(RichText text)
    {
        var area = text.RectTransform.ScreenRect;
        for (var y = area.Top; y < area.Bottom; y += 3)
        {
            for (var x = area.Left; x < area.Right; x += 3)
            {
                if (text.FindLinkAt(new System.Numerics.Vector2(x, y)) is not null)
                {
                    return new System.Numerics.Vector2(x, y);
                }
            }
        }

        throw new Xunit.Sdk.XunitException($"no link drawn in \"{text.Text}\"");
    }
}
