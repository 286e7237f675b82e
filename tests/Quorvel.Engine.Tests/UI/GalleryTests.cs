/*
 * Loads the widget gallery as a scene in a headless host and checks its labels, drawing and
 * keyboard navigation. The constructor sets the default fonts first, because the scene's texts
 * need them, then registers the scene, loads it and runs three frames. Both tests start from that
 * state.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Tests.Text;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Engine.UI.Gallery;

namespace Quorvel.Engine.Tests.UI;

public sealed class GalleryTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public GalleryTests()
    {
        FontLibrary.Default = TestFonts.Sans;
        SceneManager.Register(WidgetGallery.SCENE_NAME, 50, WidgetGallery.Build);
        SceneManager.LoadScene(WidgetGallery.SCENE_NAME);
        host.Step(3);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_gallery_builds_draws_without_errors_and_offers_its_controls()
    {
        var labels = UIAutomation.FindClickables().Select(c => c.Label).ToArray();

        Assert.Empty(host.Log.Messages(LogLevel.Error));
        Assert.Contains("Continue", labels);
        Assert.Contains("Medium text", labels);
        Assert.Contains("English", labels);
        Assert.DoesNotContain("Disabled", labels);
        // Labels can be found even if nothing is drawn, so the number of draw calls is checked as
        // well.
        Assert.True(host.Renderer.Calls.Count > 200);
    }

    [Fact]
    public void The_keyboard_walks_the_gallery_from_the_first_button()
    {
        var system = EventSystem.Current!;
        Assert.Equal("Continue", system.CurrentSelectedGameObject?.Name);
        var visited = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            // Down is held for one frame and released for the next, so each pass is a fresh key
            // press and not a held key.
            host.Input.SetKey(Key.Down, true);
            host.Step();
            host.Input.SetKey(Key.Down, false);
            host.Step();
            visited.Add(system.CurrentSelectedGameObject!.Name);
        }

        Assert.Contains("Slider", visited);
        Assert.Contains("Input Field", visited);
        // Navigation must step over the disabled control, not stop on it.
        Assert.DoesNotContain("Disabled", visited);
    }
}
