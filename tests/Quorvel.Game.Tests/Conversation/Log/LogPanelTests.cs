/*
 * Runs the log panel inside a full gameplay scene: a quest is played, lines are advanced, the
 * panel is opened and its rows are read back from the object tree. The fixture owns the host, the
 * conversation view and the log manager, and the helpers here reach the panel through it. Input
 * and Show or Hide calls are followed by a host step, so the scene has processed them before
 * anything is checked.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Log;
using Quorvel.Game.Localization;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Conversation.Log;

public sealed class LogPanelTests : IDisposable
{
    private const int FRENCH = 1;
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    private LogUI Panel => (LogUI)scene.Manager.logUI!;

    /// <summary>
    /// The rows are collected anew on each call, so a list taken before the panel is reopened must
    /// not be reused.
    /// </summary>
    private List<LogLineUI> ShownLines() => [.. Panel.linesParent!.GameObject.GetComponentsInChildren<LogLineUI>()];

    private void PlayLines(int presses)
    {
        for (var i = 0; i < presses; i++)
        {
            // Each Continue gets its own step, so the scene handles one press before the next
            // arrives.
            scene.View.Continue();
            scene.Host.Step();
        }
    }

    [Fact]
    public void The_panel_shows_the_quest_lines_in_order_with_narration_unheaded()
    {
        scene.Play("EQ1", 0);
        PlayLines(1);
        // Counted before the panel opens, so the rows can be matched one for one with the log.
        var logged = scene.Manager.CurrentLog.Count;

        Panel.Show();
        scene.Host.Step();

        var lines = ShownLines();
        Assert.Equal(logged, lines.Count);
        // Rows are addressed from the end: the second to last is narration and the last is spoken,
        // however many lines came before.
        Assert.True(lines[^2].IsNarrator);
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

        TranslationManager.Instance!.PickLanguage(FRENCH);
        scene.Host.Step();
        Panel.Show();
        scene.Host.Step();

        var french = ShownLines()[^2].speech!.Text;
        Assert.NotEqual(english, french);
        // An empty text would also differ from the English one, so it is ruled out separately.
        Assert.False(string.IsNullOrEmpty(french));
    }

    [Fact]
    public void Continue_is_held_while_the_log_is_open_and_the_panel_scrolls_to_the_newest_line()
    {
        scene.Play("EQ1", 0);
        var entry = scene.CurrentEntry;
        Panel.Show();
        scene.Host.StepSeconds(0.3f);
        Assert.Equal(0f, Panel.scrollRect!.VerticalNormalizedPosition, 3);

        // Key down and key up each get a step, so the host sees one complete press; the entry must
        // still be the same afterwards.
        scene.Host.Input.SetKey(Engine.Hosting.Key.Enter, true);
        scene.Host.Step();
        scene.Host.Input.SetKey(Engine.Hosting.Key.Enter, false);
        scene.Host.Step();

        Assert.Equal(entry, scene.CurrentEntry);
    }

    [Fact]
    public void A_trait_granted_by_a_story_event_is_listed_when_the_log_opens()
    {
        // Row 3 of the shipped event table unlocks trait 1.
        scene.Engine.eventHolder.At(3).Invoke();
        scene.Host.Step();

        Panel.Show();
        scene.Host.Step();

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
        // No raw bracket may remain once the marked terms have become link tags.
        Assert.DoesNotContain("[", speech.Text, StringComparison.Ordinal);

        // The pointer is moved one step before the button goes down, and the release comes a step
        // later, so the click lands on the link already under the mouse.
        scene.Host.Input.MoveMouse(LinkPosition(speech));
        scene.Host.Step();
        scene.Host.Input.SetMouseButton(MouseButton.Left, true);
        scene.Host.Step();
        scene.Host.Input.SetMouseButton(MouseButton.Left, false);
        scene.Host.StepSeconds(0.5f);

        var journal = Engine.Core.GameObject.FindObjectOfType<Game.Journal.DictionaryUI>()!;
        Assert.True(journal.IsVisible);
        Assert.True(Panel.IsVisible);
    }

    /// <summary>
    /// Scans the text's screen area from the top left on a grid of 3 units and returns the first
    /// point that hits a link. If none does, it throws with the text in the message, so the test
    /// does not go on to click an arbitrary spot.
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
