/*
 * Opens the settings screen and the journal in a full gameplay scene, once per language index, and
 * checks their tab labels against the measured boxes. Each test picks the language before it opens
 * its screen, then gathers the RichText under each tab and hands the list to AssertRow. The kind
 * passed along, "tab" or "journal-tab", selects both the box to compare with and the row
 * membership to check.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Frontend.SettingsScreen;
using Quorvel.Game.Journal;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;
using Quorvel.Game.Tests.Conversation.Screen;
using Quorvel.Game.Tests.Frontend;

namespace Quorvel.Game.Tests.Localization;

/// <summary>
/// The shipped rows of tabs in every offered language: each row's labels share one size, the size and box the
/// box check measures them in (translations/boxes.json), and every label fits without being cut.
/// </summary>
public sealed class TabRowTests
{
    public static TheoryData<int> Languages => new() { 0, 1, 2, 3 };

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_settings_tabs_share_one_size_and_fit(int language)
    {
        using var game = new GameplaySceneFixture();
        TranslationManager.Instance!.PickLanguage(language);
        game.Host.Tap(Key.Escape);
        // The click below needs the menu that Escape brings up, so the host is stepped first.
        game.Host.Step(30);
        game.Host.Click("MENU_SETTINGS");

        var tabs = GameObject.FindObjectOfType<SettingsTabs>()!.tabs;
        AssertRow(tabs.Select(t => t.GetComponentInChildren<RichText>()!).ToList(), "tab");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_journal_tabs_share_one_size_and_fit(int language)
    {
        using var game = new GameplaySceneFixture();
        TranslationManager.Instance!.PickLanguage(language);
        game.Host.Tap(Key.J);
        game.Host.Step(3);

        var tabs = GameObject.FindObjectOfType<DictionaryUI>()!.buttons;
        AssertRow(tabs.Select(t => t.GetComponentInChildren<RichText>()!).ToList(), "journal-tab");
    }

    private static void AssertRow(List<RichText> labels, string kind)
    {
        var boxes = InterfaceBoxes.Load();
        var box = boxes.kinds[kind];
        Assert.All(labels, label =>
        {
            // The label's text id must be listed under this kind, so a tab given a text that was
            // measured for another box fails here before the sizes are compared.
            Assert.Equal(kind, boxes.rows[nameof(MenuUITranslations)][label.GetComponent<TranslateObject>()!.GetSelectedTextID().ToString()]);
            Assert.Equal(box.size, label.UsedFontSize);
            // The last argument is a tolerance: the laid-out size may differ from the box by up to
            // half a unit.
            Assert.Equal(box.width, label.RectTransform.Size.X, 0.5);
            Assert.Equal(box.height, label.RectTransform.Size.Y, 0.5);
            Assert.False(label.Layout.IsTruncated, $"\"{label.Text}\" is cut");
            Assert.True(label.Layout.ContentWidth <= box.width, $"\"{label.Text}\" is {label.Layout.ContentWidth:0} wide in a {box.width:0} tab");
        });
    }
}
