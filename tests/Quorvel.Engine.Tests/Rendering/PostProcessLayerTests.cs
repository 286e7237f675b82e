/*
 * Renders boxes around a PostProcessLayer on a headless host and compares the calls the null
 * renderer recorded for the latest frame. The render order of a box against the layer's
 * BelowRenderOrder decides whether it passes through the shader. The layer needs a shader to do
 * anything, so tests set one before they expect a composite.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Tests.Rendering;

public sealed class PostProcessLayerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Scene_below_the_layer_is_composited_through_the_shader_and_the_interface_drawn_on_top()
    {
        var go = new GameObject("screen");
        go.AddComponent<Box>().Configure(order: -10, Color.Red);
        go.AddComponent<Box>().Configure(order: 100, Color.Blue);
        var layer = go.AddComponent<PostProcessLayer>();
        layer.BelowRenderOrder = 0;
        host.Step();
        // Without a shader the layer adds nothing: no clear and no texture draw, just the two
        // boxes.
        Assert.Equal(["rectangle", "rectangle"], host.Renderer.Calls.Select(c => c.Kind));

        layer.Shader = host.Renderer.LoadShader("void main() {}");
        host.Step();

        var kinds = host.Renderer.Calls.Select(c => (c.Kind, c.Tint)).ToArray();
        // Red, at order -10, is below 0 and is drawn before the composite; blue, at order 100,
        // comes after it and so escapes the shader.
        Assert.Equal(
            [("clear", Color.Black), ("rectangle", Color.Red), ("texture", Color.White), ("rectangle", Color.Blue)],
            kinds);
    }

    [Fact]
    public void Bloom_blurs_the_bright_parts_at_a_quarter_size_across_then_down_before_the_composite()
    {
        var go = new GameObject("screen");
        go.AddComponent<Box>().Configure(order: -10, Color.Red);
        var layer = go.AddComponent<PostProcessLayer>();
        layer.Shader = host.Renderer.LoadShader("void main() {}");
        layer.Bloom = 0.5f;
        host.Step();

        var quarter = new Rect(0, 0, host.Renderer.Width / 4, host.Renderer.Height / 4);
        var whole = new Rect(0, 0, host.Renderer.Width, host.Renderer.Height);
        var draws = host.Renderer.Calls.Where(c => c.Kind == "texture").Select(c => (c.Source, c.Destination)).ToArray();
        // In order: the scene shrunk to a quarter of each side, two blur passes at that size, and
        // the full-size composite.
        Assert.Equal([(whole, quarter), (quarter, quarter), (quarter, quarter), (whole, whole)], draws);

        layer.Bloom = 0f;
        host.Step();
        // With no bloom the three small draws go too, leaving the composite alone.
        Assert.Single(host.Renderer.Calls, c => c.Kind == "texture");
    }

    private sealed class Box : Component, IRenderable
    {
        private Color color;

        public int RenderOrder { get; private set; }

        public void Configure(int order, Color tint)
        {
            RenderOrder = order;
            color = tint;
        }

        public void Render(IRenderer renderer) => renderer.FillRectangle(new Rect(0, 0, 10, 10), color);
    }
}
