/*
 * Builds a DictionaryUI by hand over the controller from JournalWorld and checks what its tabs and
 * entry page show. The constructor wires the New, Unread and All tabs in that order, so 0, 1 and 2
 * are the numbers given to Show, and then calls Setup. Tests unlock entries by passing marked text
 * such as [4;Ember] to ProcessText, then open the screen and read the button names, the page title
 * or the current tab.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Journal;

namespace Quorvel.Game.Tests.Journal;

/// <summary>The journal screen over a real controller: tabs, the entry page, reading, sorting and navigation.</summary>
public sealed class JournalScreenTests : IDisposable
{
    private readonly JournalWorld world = new();
    private readonly DictionaryUI screen;
    private readonly DictionaryTab[] tabs;

    public JournalScreenTests()
    {
        var layer = new GameObject("Journal");
        screen = layer.AddComponent<DictionaryUI>();
        screen.dictionaryController = world.Controller;
        var page = layer.AddComponent<DictionaryDescriptionPanel>();
        page.titleText = new GameObject("Title", layer).AddComponent<RichText>();
        page.descritpionText = new GameObject("Description", layer).AddComponent<RichText>();
        screen.dictionaryDescription = page;
        tabs = [Tab<NewTab>(layer), Tab<UnreadTab>(layer), Tab<AllTab>(layer)];
        for (var i = 0; i < tabs.Length; i++)
        {
            // A copy for each round: the lambda would otherwise share the loop variable, which is
            // 3 by the time a header is clicked.
            var number = i;
            var header = new GameObject("Header " + i, layer).AddComponent<Button>();
            header.onClick.AddListener(() => screen.Show(number));
            tabs[i].tabButton = header;
            screen.tabs.Add(tabs[i]);
            screen.buttons.Add(header);
        }

        screen.Setup();
    }

    public void Dispose() => world.Dispose();

    private static T Tab<T>(GameObject layer)
        where T : DictionaryTab, new()
    {
        var tab = new GameObject(typeof(T).Name, layer).AddComponent<T>();
        tab.contentTransform = new GameObject("Content", tab.GameObject);
        // Every button starts out named "Entry". The tests read titles from the object's name, so
        // the journal code has to rename it after this returns.
        tab.createEntryButton = (parent, title) =>
        {
            var button = new GameObject("Entry", parent).AddComponent<Button>();
            new GameObject("Text", button.GameObject).AddComponent<RichText>().Text = title;
            return button;
        };
        return tab;
    }

    private static string[] Titles(DictionaryTab tab) => [.. tab.Buttons.Select(b => b.GameObject.Name)];

    private string Page => screen.dictionaryDescription!.titleText!.Text;

    [Fact]
    public void Opening_shows_the_new_tab_and_the_latest_unlocked_entry()
    {
        world.Controller.ProcessText("[4;Ember] [1;Bell]");
        screen.Show();

        Assert.Equal(0, screen.currentTab);
        Assert.Equal([true, false, false], tabs.Select(t => t.GameObject.ActiveSelf));
        // The list is sorted by title, while the page shows Bell because it was unlocked last.
        Assert.Equal(["Bell", "Ember"], Titles(tabs[0]));
        Assert.Equal("Bell", Page);
    }

    [Fact]
    public void Reading_from_all_leaves_an_entry_unread_but_reading_from_unread_removes_it()
    {
        world.Controller.ProcessText("[4;Ember] [1;Bell]");
        screen.Show();
        screen.Show(2);
        // Button 0 of the sorted All list is Bell. Its page opens, yet the Unread tab still lists
        // it afterwards.
        tabs[2].Buttons[0].onClick.Invoke();
        Assert.Equal("Bell", Page);
        screen.Show(1);
        Assert.Equal(["Bell", "Ember"], Titles(tabs[1]));

        tabs[1].Buttons[0].onClick.Invoke();
        // Leaves the Unread tab and comes back, so the list is checked as it stands when the tab
        // is shown again.
        screen.Show(2);
        screen.Show(1);
        Assert.Equal(["Ember"], Titles(tabs[1]));
    }

    [Fact]
    public void Closing_empties_the_new_tab_only()
    {
        world.Controller.ProcessText("[4;Ember]");
        screen.Show();
        // Closing the screen is what clears the new entries; the second Show then finds that tab
        // empty and not interactable.
        screen.Hide();
        screen.Show();

        Assert.Empty(tabs[0].Buttons);
        Assert.False(tabs[0].IsInteractable);
        screen.Show(2);
        Assert.True(tabs[2].IsInteractable);
        Assert.Equal(["Ember"], Titles(tabs[2]));
    }

    [Fact]
    public void Tabs_stop_at_the_ends()
    {
        screen.Show();
        screen.ShowPreviousTab();
        Assert.Equal(0, screen.currentTab);
        // Three steps forward from tab 0 go to 1, 2 and again 2, since the last tab does not wrap
        // round.
        screen.ShowNextTab();
        screen.ShowNextTab();
        screen.ShowNextTab();
        Assert.Equal(2, screen.currentTab);
        Assert.False(tabs[1].GameObject.ActiveSelf);
    }

    [Fact]
    public void Lists_sort_by_title_in_culture_order_and_navigate_down_through_every_button()
    {
        var items = world.Controller.dictionaryDatabase.items;
        // The lower-case "bell" tells culture order from ordinal order, which would put it after
        // "Coal". The unlock order 2, 0, 1 also differs from the expected result, so sorting has
        // to happen.
        items[0].title = "bell";
        items[1].title = "Ash";
        items[2].title = "Coal";
        world.Controller.ProcessText("[2;c] [0;b] [1;a]");
        screen.Show();
        var buttons = tabs[0].Buttons;

        Assert.Equal(["Ash", "bell", "Coal"], Titles(tabs[0]));
        // The objects must stand in the same order as the button list, as their order under the
        // content object is separate from it.
        Assert.Equal(["Ash", "bell", "Coal"], tabs[0].contentTransform!.Children.Select(c => c.Name));
        // Up from the first entry leads out of the list to the tab's own header.
        Assert.Same(tabs[0].tabButton, buttons[0].Navigation.SelectOnUp);
        Assert.Same(buttons[0], buttons[1].Navigation.SelectOnUp);
        Assert.Same(buttons[1], buttons[0].Navigation.SelectOnDown);
        Assert.Same(buttons[1], buttons[2].Navigation.SelectOnUp);
        Assert.Same(buttons[2], buttons[1].Navigation.SelectOnDown);
    }

    [Fact]
    public void A_highlighted_term_opens_its_page_and_counts_as_read()
    {
        world.Controller.ProcessText("[4;Ember] [1;Bell]");
        world.Controller.OpenTerm(4);

        Assert.True(screen.IsVisible);
        Assert.Equal("Ember", Page);
        Assert.Equal([1], world.Controller.GetUnreadItems());

        // Entry 3 was not unlocked, so the request is ignored and the page stays on Ember.
        world.Controller.OpenTerm(3);
        Assert.Equal("Ember", Page);
    }
}
