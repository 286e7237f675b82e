/*
 * Builds small element trees and checks where layout puts them and what the renderer is asked to
 * draw. Layout tests mostly call Canvas.UpdateLayout and read WorldRect, without running a frame.
 * Drawing tests run Host.Step and read the recorded Renderer.Calls, where a plain Image appears as
 * "rectangle" and sprites or glyphs as "texture". Y grows downwards in the expected rectangles.
 */
using System.Numerics;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Layout;

namespace Quorvel.Engine.Tests.UI;

public sealed class LayoutAndDrawingTests : IDisposable
{
    private readonly UIFixture ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_vertical_group_stacks_children_with_padding_spacing_and_skips_inactive_ones()
    {
        var column = ui.Element("column", 100, 100, 300, 600);
        var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new Padding(10, 20, 10, 0);
        group.Spacing = 5;
        group.ControlChildWidth = true;
        group.ChildForceExpandWidth = true;
        group.ControlChildHeight = true;
        var a = ui.Element("a", 0, 0, 50, 10, column.GameObject);
        // The group controls the height, so this 40 replaces the 10 the element was made with.
        a.GameObject.AddComponent<LayoutElement>().PreferredHeight = 40;
        var gone = ui.Element("gone", 0, 0, 50, 40, column.GameObject);
        // If the hidden child still counted, its 40 and a further spacing of 5 would push the last
        // child down to 210.
        gone.GameObject.SetActive(false);
        var b = ui.Element("b", 0, 0, 50, 60, column.GameObject);
        b.GameObject.AddComponent<LayoutElement>().PreferredHeight = 70;

        ui.Canvas.UpdateLayout();

        // The left edge is 100 + 10, the top 100 + 20, and the width 300 - 10 - 10 = 280. The next
        // child starts at 120 + 40 + 5 = 165.
        Assert.Equal(new Rect(110, 120, 280, 40), a.WorldRect);
        Assert.Equal(new Rect(110, 165, 280, 70), b.WorldRect);
    }

    [Fact]
    public void Flexible_children_share_the_spare_width_of_a_row()
    {
        var row = ui.Element("row", 0, 0, 600, 50);
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.ControlChildWidth = true;
        var fixedChild = ui.Element("fixed", 0, 0, 0, 50, row.GameObject);
        fixedChild.GameObject.AddComponent<LayoutElement>().PreferredWidth = 100;
        var one = ui.Element("one", 0, 0, 0, 50, row.GameObject);
        one.GameObject.AddComponent<LayoutElement>().FlexibleWidth = 1;
        var three = ui.Element("three", 0, 0, 0, 50, row.GameObject);
        three.GameObject.AddComponent<LayoutElement>().FlexibleWidth = 3;

        ui.Canvas.UpdateLayout();

        // The fixed child takes 100 of 600. The other 500 are shared 1 to 3, giving 125 and 375,
        // so the last child starts at 100 + 125 = 225.
        Assert.Equal((100f, 125f, 375f), (fixedChild.WorldRect.Width, one.WorldRect.Width, three.WorldRect.Width));
        Assert.Equal(225f, three.WorldRect.X);
    }

    [Fact]
    public void A_grid_fills_rows_and_a_fitter_grows_a_text_box_to_its_lines()
    {
        // Three cells of 100 with two gaps of 10 need 320, so three fit in 330. The fourth starts
        // a new row at 50 + 10 = 60.
        var grid = ui.Element("grid", 0, 0, 330, 400);
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(100, 50);
        layout.Spacing = new Vector2(10, 10);
        var cells = Enumerable.Range(0, 4).Select(i => ui.Element($"c{i}", 0, 0, 1, 1, grid.GameObject)).ToArray();

        var text = UIFactory.Text(ui.Canvas.GameObject, "one two three four five six seven eight nine ten", 30);
        // Far too low for the text on purpose, so the height must come from the fitter. The width
        // of 200 stays and forces several lines.
        text.RectTransform.SizeDelta = new Vector2(200, 10);
        text.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        ui.Canvas.UpdateLayout();

        Assert.Equal(new Vector2(0, 60), cells[3].WorldRect.Position);
        Assert.Equal(new Vector2(220, 0), cells[2].WorldRect.Position);
        Assert.True(text.RectTransform.WorldRect.Height > 3 * 30, "the fitted box holds several lines");
        // The fitted height is the content height rounded up; precision 0 compares the two as
        // whole numbers.
        Assert.Equal(MathF.Ceiling(text.Layout.ContentHeight), text.RectTransform.WorldRect.Height, 0);
    }

    [Fact]
    public void A_scroll_area_clamps_the_wheel_and_scrolls_a_child_into_view()
    {
        var scroll = UIFactory.ScrollView(ui.Canvas.GameObject);
        // Clamped movement does not run past the ends, so the position can be compared with
        // exactly 0.
        scroll.MovementType = MovementType.Clamped;
        var items = Enumerable.Range(0, 20).Select(i => UIFactory.Button(scroll.Content!.GameObject, $"Item {i}")).ToArray();
        ui.Host.Step();
        var viewport = scroll.Viewport.WorldRect;

        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
        ui.Input.MoveMouse(viewport.Center);
        // A negative wheel value moves down the list, and the position grows from 0 at the top.
        ui.Input.Scroll(new Vector2(0, -3));
        ui.Host.Step(2);
        Assert.InRange(scroll.VerticalNormalizedPosition, 0.01f, 0.99f);
        // Far more than the way back up, so the position must stop at the top instead of going
        // below 0.
        ui.Input.Scroll(new Vector2(0, 100));
        ui.Host.Step(2);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);

        scroll.ScrollTo(items[15].RectTransform);
        // Brings the rectangles up to date after the scroll, as no frame runs before they are
        // read.
        ui.Canvas.UpdateLayout();
        var item = items[15].RectTransform.WorldRect;
        // The whole item must be inside the viewport, with half a unit allowed for rounding.
        Assert.True(item.Top >= viewport.Top - 0.5f && item.Bottom <= viewport.Bottom + 0.5f);
        Assert.Equal(scroll.VerticalNormalizedPosition, scroll.VerticalScrollbar!.Value, 3);
    }

    [Fact]
    public void A_scroll_area_shows_its_scrollbar_only_while_there_is_something_to_scroll()
    {
        var scroll = UIFactory.ScrollView(ui.Canvas.GameObject);
        var first = UIFactory.Button(scroll.Content!.GameObject, "Only item");
        // A single button fits in the viewport, so there is nothing to scroll.
        ui.Host.Step(2);
        Assert.False(scroll.VerticalScrollbar!.GameObject.ActiveSelf);

        foreach (var i in Enumerable.Range(0, 20))
        {
            UIFactory.Button(scroll.Content.GameObject, $"Item {i}");
        }

        ui.Host.Step(2);
        Assert.True(scroll.VerticalScrollbar.GameObject.ActiveSelf);

        // ToList takes a copy first, so destroying children cannot disturb the list being walked.
        // The first button stays, which brings back the starting state.
        foreach (var child in scroll.Content.GameObject.Children.Where(c => c != first.GameObject).ToList())
        {
            Engine.Core.GameObject.Destroy(child);
        }

        ui.Host.Step(2);
        Assert.False(scroll.VerticalScrollbar.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(100, 100, 50, 0, 100, 100)] // a square box takes the middle of a wide picture
    [InlineData(400, 100, 0, 25, 200, 50)] // a wider box takes a middle band
    [InlineData(200, 100, 0, 0, 200, 100)] // the picture's own shape takes it all
    public void A_covering_picture_fills_its_box_and_cuts_the_overflow_equally_from_both_sides(
        float boxWidth, float boxHeight, float x, float y, float width, float height)
    {
        var box = ui.Element("background", 0, 0, boxWidth, boxHeight);
        var image = box.GameObject.AddComponent<Image>();
        image.Sprite = Sprite.FromTexture(ui.Host.Renderer.CreateTexture(200, 100));
        image.ScaleToCover = true;

        ui.Host.Step();

        // Assert.Single also returns the match. The destination is the whole box, so the cut has
        // to show in the source rectangle.
        var drawn = Assert.Single(ui.Host.Renderer.Calls, c => c.Kind == "texture");
        Assert.Equal(new Rect(0, 0, boxWidth, boxHeight), drawn.Destination);
        // For the 400 by 100 box the 200 by 100 picture is scaled by 2. The box then shows 100 / 2
        // = 50 rows of the picture, starting at (100 - 50) / 2 = 25.
        Assert.Equal(new Rect(x, y, width, height), drawn.Source);
    }

    [Fact]
    public void Drawing_follows_the_hierarchy_inside_mask_clips_and_skips_invisible_groups()
    {
        var panel = ui.Element("panel", 10, 10, 200, 200);
        panel.GameObject.AddComponent<Image>().Color = Color.Red;
        panel.GameObject.AddComponent<Mask>();
        ui.Element("child", 0, 0, 50, 50, panel.GameObject).GameObject.AddComponent<Image>().Color = Color.Green;
        var faded = ui.Element("faded", 300, 300, 50, 50);
        faded.GameObject.AddComponent<Image>().Color = Color.Blue;
        faded.GameObject.AddComponent<CanvasGroup>().Alpha = 0;
        var half = ui.Element("half", 400, 400, 50, 50);
        half.GameObject.AddComponent<Image>().Color = Color.White;
        half.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;

        ui.Host.Step();

        var rectangles = ui.Host.Renderer.Calls.Where(c => c.Kind == "rectangle").ToArray();
        // Parent before child, then the later sibling. The group with alpha 0 makes no call at
        // all, while alpha 0.5 ends up in the tint.
        Assert.Equal([Color.Red, Color.Green, Color.White.WithAlpha(0.5f)], rectangles.Select(c => c.Tint));
        // A mask clips its children but not the image on its own element.
        Assert.Null(rectangles[0].Clip);
        Assert.Equal(new Rect(10, 10, 200, 200), rectangles[1].Clip);
    }

    [Fact]
    public void Rich_text_draws_glyphs_from_the_atlas_and_reveals_only_the_visible_characters()
    {
        var text = UIFactory.Text(ui.Canvas.GameObject, "Ab <color=#FF0000>c</color>", 40);
        ui.Host.Step();
        var glyphs = ui.Host.Renderer.Calls.Where(c => c.Kind == "texture").ToArray();
        // The text has four visible characters, but the space draws nothing. The last of the three
        // calls is therefore the red "c".
        Assert.Equal(3, glyphs.Length);
        Assert.Equal(Color.Red, glyphs[2].Tint);

        text.MaxVisibleCharacters = 1;
        ui.Host.Step();
        // Only the "A" is left. The three calls of the frame before are not counted, so Calls
        // holds the latest frame alone.
        Assert.Single(ui.Host.Renderer.Calls, c => c.Kind == "texture");
    }

    [Fact]
    public void Without_any_font_a_text_logs_once_draws_nothing_and_answers_queries_safely()
    {
        // The content root is shared static state, so it is saved here and put back in the finally
        // block even when an assertion fails.
        var previousRoot = Quorvel.Engine.Assets.Content.Root;
        var empty = Directory.CreateTempSubdirectory("no-fonts");
        try
        {
            Quorvel.Engine.Assets.Content.Root = empty.FullName;
            // With no default set and an empty content folder, the text has no font to use.
            Quorvel.Engine.Text.FontLibrary.Default = null;
            var text = UIFactory.Text(ui.Canvas.GameObject, "no font here");
            // Three frames with a single error prove that the failure is logged once and not in
            // each frame.
            ui.Host.Step(3);

            // Without glyphs the queries give their "nothing found" answers: -1, null and caret 0.
            Assert.Equal(-1, text.FindGlyphAt(text.RectTransform.ScreenRect.Center));
            Assert.Null(text.FindLinkAt(text.RectTransform.ScreenRect.Center));
            Assert.Equal(0, text.Layout.FindCaretIndex(Vector2.Zero));
            Assert.DoesNotContain(ui.Host.Renderer.Calls, c => c.Kind == "texture");
            Assert.Single(ui.Host.Log.Messages(Quorvel.Engine.Core.LogLevel.Error), m => m.Contains("could not be loaded", StringComparison.Ordinal));
        }
        finally
        {
            Quorvel.Engine.Assets.Content.Root = previousRoot;
            empty.Delete(recursive: true);
        }
    }
}
