/*
 * Checks showing, hiding and toggling of PanelBase on a bare panel built in code, with and without
 * an animator. The host steps 0.05 s a frame, so the 0.25 s animations last about five frames and
 * a step of ten runs them out.
 */
using Quorvel.Engine.Animation;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Interface;

namespace Quorvel.Game.Tests.Frontend;

public sealed class PanelBaseTests : IDisposable
{
    private readonly HeadlessHost host = new(fixedDelta: 0.05f);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The other components are added before the panel, and the node is switched off last so that
    /// the panel starts hidden.
    /// </summary>
    private static TestPanel Panel(bool animated)
    {
        var node = new GameObject("Panel");
        node.AddComponent<RectTransform>();
        node.AddComponent<CanvasGroup>();
        if (animated)
        {
            node.AddComponent<Animator>().Controller = ShowHideController.Create(duration: 0.25f);
        }
        var panel = node.AddComponent<TestPanel>();
        node.SetActive(false);
        return panel;
    }

    [Fact]
    public void A_panel_without_an_animator_shows_and_hides_at_once()
    {
        var panel = Panel(animated: false);

        panel.Show();
        Assert.True(panel.IsVisible);
        panel.ToggleVisibility();

        Assert.False(panel.IsVisible);
    }

    [Fact]
    public void An_animated_panel_stays_visible_while_hiding_and_its_animations_report_their_ends()
    {
        var panel = Panel(animated: true);

        panel.Show();
        host.Step(10);
        Assert.Equal(1, panel.ShowCompletions);
        Assert.Equal(1f, panel.GetComponent<CanvasGroup>()!.Alpha);

        panel.Hide();
        // Two frames are 0.1 s of 0.25 s, so the toggle below comes in the middle of hiding and
        // must not bring the panel back.
        host.Step(2);
        Assert.True(panel.IsVisible);
        panel.ToggleVisibility();
        host.Step(10);

        Assert.False(panel.IsVisible);
        panel.Show();
        host.Step(10);
        Assert.True(panel.IsVisible);
        // Two calls to Show give two completions; the hide and the toggle add none.
        Assert.Equal(2, panel.ShowCompletions);
    }

    private sealed class TestPanel : PanelBase
    {
        public int ShowCompletions { get; private set; }

        public override void OnShowAnimationCompleted() => ShowCompletions++;
    }
}
