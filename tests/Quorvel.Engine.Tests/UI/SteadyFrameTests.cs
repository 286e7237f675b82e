/*
 * Guards against per-frame garbage when a screen does not change. It builds a varied screen of
 * scrolling entries, a layout row and wrapped rich text, renders it until the runtime settles,
 * then compares the thread's allocation counter around ten more renders.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Layout;

namespace Quorvel.Engine.Tests.UI;

public sealed class SteadyFrameTests : IDisposable
{
    private readonly UIFixture ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Laying_out_and_drawing_an_unchanged_screen_allocates_nothing()
    {
        var scroll = UIFactory.ScrollView(ui.Canvas.GameObject);
        for (var i = 0; i < 40; i++)
        {
            UIFactory.Button(scroll.Content!.GameObject, $"Entry <b>{i}</b>");
        }
        var row = UIFactory.Element("row", ui.Canvas.GameObject, new System.Numerics.Vector2(1200, 80));
        row.GameObject.AddComponent<HorizontalLayoutGroup>().Spacing = 4;
        UIFactory.Toggle(row.GameObject, "toggle");
        UIFactory.Slider(row.GameObject);
        UIFactory.Text(ui.Canvas.GameObject, "Some <i>rich</i> <color=#FF0000>text</color> that wraps across several lines of the box", 30);
        var renderer = new CountingRenderer();
        ui.Host.Step(2);
        // Warm up past the runtime's tiered-compilation call counts, whose bookkeeping would otherwise be counted.
        for (var frame = 0; frame < 200; frame++)
        {
            ui.Canvas.Render(renderer);
        }

        // The counter covers this thread only, so allocations made on other threads do not show up
        // here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            ui.Canvas.Render(renderer);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Proves the renderer really received draws; otherwise an empty screen would also allocate
        // nothing and pass.
        Assert.True(renderer.Draws > 100);
        Assert.Equal(0, allocated);
    }
}
