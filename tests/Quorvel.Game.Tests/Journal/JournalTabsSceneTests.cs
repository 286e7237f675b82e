/*
 * Drives the journal window of the gameplay scene with simulated keys, a shoulder button and
 * clicks, then reads back the open tab, the selected object and the page text. Each test has its
 * own scene, because xUnit builds a new instance of the class per test and disposes it afterwards.
 * The journal and its headers are looked up again on each access, so an assertion sees the state
 * after the latest tap.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Interface;
using Quorvel.Game.Journal;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Journal;

/// <summary>The shipped journal's tabs, walked with keys and the pad: the headers mark the open tab.</summary>
public sealed class JournalTabsSceneTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    private DictionaryUI Journal => (DictionaryUI)scene.Manager.dictionaryUi!;

    private List<MainMenuTabButton> Headers => [.. Journal.buttons.Cast<MainMenuTabButton>()];

    private void Tap(Key key) => scene.Host.Tap(key, framesAfter: 2);

    /// <summary>
    /// Checks the tab index, the selected object and the highlights together. For tab 1 the
    /// highlights must read false, true, false, which also fixes the number of headers at three.
    /// </summary>
    private void AssertOpen(int tab)
    {
        Assert.Equal(tab, Journal.currentTab);
        Assert.Equal(Headers[tab].GameObject, EventSystem.Current?.CurrentSelectedGameObject);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == tab), Headers.Select(h => h.highlight!.Enabled));
    }

    [Fact]
    public void The_journal_opens_on_its_first_tab_and_the_arrows_and_shoulders_walk_the_tabs()
    {
        Tap(Key.J);
        Assert.True(Journal.IsVisible);
        AssertOpen(0);

        Tap(Key.Right);
        AssertOpen(1);

        // Held for one step and released before the next two, the shoulder counts as one press and
        // must move from tab 1 to tab 2.
        scene.Host.Input.SetGamepadButton(GamepadButton.RightShoulder, true);
        scene.Host.Step();
        scene.Host.Input.SetGamepadButton(GamepadButton.RightShoulder, false);
        scene.Host.Step(2);
        AssertOpen(2);

        Tap(Key.Escape);
        Tap(Key.J);
        // Closed on tab 2, the journal has to reopen on tab 0 and not where it was left.
        AssertOpen(0);
    }

    private string Page => Journal.dictionaryDescription!.titleText!.Text + "|" + Journal.dictionaryDescription.descritpionText!.Text;

    [Fact]
    public void The_page_follows_the_tab_and_an_empty_tab_says_it_is_empty()
    {
        // Nothing collected yet: the New tab's empty list says so.
        Tap(Key.J);
        Assert.Equal("|" + NoticeTexts.EmptyTab, Page);
        Tap(Key.Escape);

        var journal = GameObject.FindObjectOfType<DictionaryController>()!;
        journal.ProcessText("[1;term]");
        var term = journal.dictionaryDatabase.GetItem(1)!.GetTranslatedTitle();
        Tap(Key.J);
        Assert.StartsWith(term + "|", Page, StringComparison.Ordinal);

        // Read from the New tab, the term leaves the Unread tab: its page goes with it.
        var entry = Journal.tabs[0].Buttons.Single();
        scene.Host.Click(entry.RectTransform.ScreenRect.Center);
        scene.Host.Step(2);
        // Up leads from the clicked entry back to the headers, where Right can change the tab.
        Tap(Key.Up);
        Tap(Key.Right);
        Assert.Equal(1, Journal.currentTab);
        Assert.Empty(Journal.tabs[1].Buttons);
        Assert.Equal("|" + NoticeTexts.EmptyTab, Page);

        // The All tab lists it again, and shows it again.
        Tap(Key.Right);
        Assert.StartsWith(term + "|", Page, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Down_from_a_tab_selects_its_first_term_and_walks_every_term_of_its_list(int tab)
    {
        GameObject.FindObjectOfType<DictionaryController>()!.ProcessText("[1;a] [2;b] [3;c]");
        Tap(Key.J);
        // The journal opens on tab 0, so this many presses of Right reach the tab under test: none
        // for 0, two for 2.
        for (var i = 0; i < tab; i++)
        {
            Tap(Key.Right);
        }

        AssertOpen(tab);
        var entries = Journal.tabs[tab].Buttons.Select(b => b.GameObject).ToList();
        Assert.Equal(3, entries.Count);
        foreach (var entry in entries)
        {
            Tap(Key.Down);
            var selected = EventSystem.Current?.CurrentSelectedGameObject;
            Assert.True(entry == selected, $"Down selected {selected?.Name} under {selected?.Parent?.Parent?.Name}, not {entry.Name}");
        }

        // The walk ended on the third entry, so two presses of Up reach the first again and one
        // more reaches the tab's header.
        Tap(Key.Up);
        Tap(Key.Up);
        Assert.Equal(entries[0], EventSystem.Current?.CurrentSelectedGameObject);
        Tap(Key.Up);
        AssertOpen(tab);
    }
}
