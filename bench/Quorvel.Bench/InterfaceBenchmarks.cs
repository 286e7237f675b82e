using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Layout;

namespace Quorvel.Bench;

/// <summary>
/// Layout and draw-list building of a 500-element screen and of 2,000 characters of rich text, against a
/// renderer that only counts, so the allocation column shows the interface's own allocations per frame.
/// </summary>
[MemoryDiagnoser]
public class InterfaceBenchmarks : IDisposable
{
    private HeadlessHost? host;
    private Canvas? screen;
    private Canvas? textCanvas;
    private RichText? longText;
    private readonly TextLayout layout = new();
    private ParsedText parsed = ParsedText.Empty;
    private readonly CountingRenderer renderer = new();

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        Content.Root = RepositoryRoot.Content;
        screen = UIFactory.Canvas("Screen");
        var grid = UIFactory.Element("Grid", screen.GameObject).Stretch();
        var layoutGroup = grid.GameObject.AddComponent<GridLayoutGroup>();
        layoutGroup.CellSize = new Vector2(180, 40);
        layoutGroup.Spacing = new Vector2(8, 8);
        // 167 cells of three elements each (the cell, its button, the button's label): 501 elements.
        for (var i = 0; i < 167; i++)
        {
            var cell = UIFactory.Element($"Cell {i}", grid.GameObject);
            UIFactory.Button(cell.GameObject, $"Item {i}").RectTransform.Stretch();
        }
        textCanvas = UIFactory.Canvas("Text", 1);
        longText = UIFactory.Text(textCanvas.GameObject, LongMarkup(), 26);
        longText.RectTransform.Place(Vector2.Zero, new Vector2(1800, 1000), new Vector2(60, 40));
        parsed = RichTextParser.Parse(LongMarkup());
        host.Step(2);
        screen.Render(renderer);
        textCanvas.Render(renderer);
    }

    [GlobalCleanup]
    public void Cleanup() => Dispose();

    public void Dispose()
    {
        host?.Dispose();
        host = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>A steady frame of the 500-element screen: layout groups, boxes and the draw list.</summary>
    [Benchmark]
    public int Screen500Elements()
    {
        screen!.Render(renderer);
        return renderer.Draws;
    }

    /// <summary>Drawing 2,000 characters of unchanged rich text (glyphs from the atlas).</summary>
    [Benchmark]
    public int RichText2000CharactersDraw()
    {
        textCanvas!.Render(renderer);
        return renderer.Draws;
    }

    /// <summary>Laying out 2,000 characters again (a text change): wrapping, styles and kerning.</summary>
    [Benchmark]
    public int RichText2000CharactersLayout()
    {
        layout.Build(parsed, FontLibrary.Default!, new TextLayoutSettings { FontSize = 26, Width = 1800, Height = 1000 });
        return layout.Glyphs.Length;
    }

    /// <summary>Parsing the markup of 2,000 characters (once per text change).</summary>
    [Benchmark]
    public int RichText2000CharactersParse() => RichTextParser.Parse(LongMarkup()).Visible.Length;

    private static string LongMarkup()
    {
        const string piece = "The <b>lantern</b> swings over <i>wet</i> stones; <color=#C9A45C>someone</color> waits by the <link=gate>gate</link>. ";
        var text = string.Concat(Enumerable.Repeat(piece, 30));
        return text[..Math.Min(text.Length, 2600)];
    }
}
