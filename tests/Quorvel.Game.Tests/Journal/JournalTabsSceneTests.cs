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

        scene.Host.Input.SetGamepadButton(GamepadButton.RightShoulder, true);
        scene.Host.Step();
        scene.Host.Input.SetGamepadButton(GamepadButton.RightShoulder, false);
        scene.Host.Step(2);
        AssertOpen(2);

        Tap(Key.Escape);
        Tap(Key.J);
        AssertOpen(0);
    }
}
