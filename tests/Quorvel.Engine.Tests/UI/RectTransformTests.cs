/*
 * Checks where rectangles land, both in canvas units through WorldRect and in window pixels
 * through ScreenRect. Each case builds its own fixture at a chosen window size, sets the
 * transform's properties, and reads the resulting rectangle straight away without stepping the
 * host. Coordinates start at the top-left and y grows downwards.
 */
using System.Numerics;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// The box's corner is the anchor point plus the position minus pivot times size. Centred: 960
    /// - 50 = 910 and 540 - 25 = 515. Bottom-right: 1920 - 10 - 100 = 1810. Stretched: the width is
    /// 1920 - 40 = 1880, so centring leaves 20 on the left.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 10f, 20f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 910f, 515f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 100f, 50f, 1810f, 1020f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, 20f, 10f)]
    public void Anchors_pivot_and_offsets_place_the_box(float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY, float expectedX, float expectedY)
    {
        using var ui = new UIFixture();
        var rect = ui.Element("box", 0, 0, 0, 0);
        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.AnchoredPosition = new Vector2(posX, posY);
        rect.SizeDelta = new Vector2(sizeX, sizeY);

        var world = rect.WorldRect;
        Assert.Equal(expectedX, world.X, 2);
        Assert.Equal(expectedY, world.Y, 2);
        Assert.Equal(sizeX + ((maxX - minX) * 1920), world.Width, 2);
    }

    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1280, 720, 2f / 3f)]
    [InlineData(3840, 2160, 2f)]
    public void The_canvas_scales_from_the_reference_to_the_window(int width, int height, float scale)
    {
        using var ui = new UIFixture(width, height);
        // The insets are canvas units, so at 1280x720 each becomes about 66.7 pixels and the box
        // is about 1146.7 wide.
        var rect = ui.Element("box", 0, 0, 0, 0).Stretch(100, 100, 100, 100);

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 3);
        Assert.Equal(Round(new Rect(100 * scale, 100 * scale, width - (200 * scale), height - (200 * scale))), Round(rect.ScreenRect));
    }

    [Fact]
    public void A_wider_window_keeps_the_canvas_filling_it_and_stretched_children_follow()
    {
        using var ui = new UIFixture(2560, 1080);
        var full = ui.Element("full", 0, 0, 0, 0).Stretch();

        // The width ratio is 1.33 and the height ratio is 1. Any scale between them passes, as
        // long as the stretched child still fills the window.
        Assert.InRange(ui.Canvas.ScaleFactor, 1f, 1.34f);
        Assert.Equal(2560f, full.ScreenRect.Width, 1);
        Assert.Equal(1080f, full.ScreenRect.Height, 1);
    }

    [Fact]
    public void Scale_applies_about_the_pivot_and_to_children_and_reparenting_moves_the_child()
    {
        using var ui = new UIFixture();
        var parent = ui.Element("parent", 100, 100, 200, 200);
        parent.Pivot = new Vector2(0.5f, 0.5f);
        // Moving the position to the centre keeps the unscaled box at 100 to 300. Doubling about
        // (200, 200) then gives 0 to 400.
        parent.AnchoredPosition = new Vector2(200, 200);
        parent.Scale = new Vector2(2, 2);
        var child = ui.Element("child", 0, 0, 50, 50, parent.GameObject);

        Assert.Equal(new Rect(0, 0, 400, 400), parent.WorldRect);
        Assert.Equal(new Rect(0, 0, 100, 100), child.WorldRect);
        // The child keeps its local placement and loses the parent's scale, so its size drops from
        // 100 to 50.
        child.GameObject.SetParent(ui.Canvas.GameObject);
        Assert.Equal(new Rect(0, 0, 50, 50), child.WorldRect);
    }

    private static Rect Round(Rect r) => new(MathF.Round(r.X, 1), MathF.Round(r.Y, 1), MathF.Round(r.Width, 1), MathF.Round(r.Height, 1));
}
