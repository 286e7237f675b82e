using System.Runtime.CompilerServices;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Text;

/// <summary>
/// Glyphs rasterised on first use into shared textures of one renderer, packed in shelves. A glyph is
/// rendered once per face and whole-pixel size; later draws only look it up, without allocating.
/// </summary>
public sealed class GlyphAtlas
{
    /// <summary>Width and height of every page.</summary>
    public const int PAGE_SIZE = 1024;

    /// <summary>Larger sizes are drawn by scaling this size up.</summary>
    public const int MAX_PIXEL_SIZE = 160;

    private const int PADDING = 1;

    private static readonly ConditionalWeakTable<IRenderer, GlyphAtlas> atlases = [];

    private readonly IRenderer renderer;
    private readonly Dictionary<(FontFace Face, int Glyph, int Size), AtlasGlyph> glyphs = [];
    private readonly List<ITexture> pages = [];
    private byte[] coverage = new byte[64 * 64];
    private byte[] pixels = new byte[64 * 64 * 4];
    private int shelfX = PAGE_SIZE;
    private int shelfY;
    private int shelfHeight;

    private GlyphAtlas(IRenderer renderer) => this.renderer = renderer;

    /// <summary>The atlas of a renderer, created on first use.</summary>
    public static GlyphAtlas For(IRenderer renderer) => atlases.GetValue(renderer, static r => new GlyphAtlas(r));

    /// <summary>Pages created so far.</summary>
    public int PageCount => pages.Count;

    /// <summary>Glyphs rasterised so far.</summary>
    public int GlyphCount => glyphs.Count;

    /// <summary>The glyph at a whole-pixel size, rasterising it the first time.</summary>
    public AtlasGlyph Get(FontFace face, int glyphId, int pixelSize)
    {
        var key = (face, glyphId, pixelSize);
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            glyph = Rasterise(face, glyphId, pixelSize);
            glyphs[key] = glyph;
        }
        return glyph;
    }

    private AtlasGlyph Rasterise(FontFace face, int glyphId, int pixelSize)
    {
        face.GetGlyphMetrics(glyphId, pixelSize, out _, out var x0, out var y0, out var x1, out var y1);
        var width = x1 - x0;
        var height = y1 - y0;
        if (width <= 0 || height <= 0)
        {
            return new AtlasGlyph(null, default, 0, 0);
        }
        var (page, x, y) = Allocate(width + PADDING, height + PADDING);
        if (coverage.Length < width * height)
        {
            coverage = new byte[width * height * 2];
            pixels = new byte[width * height * 8];
        }
        Array.Clear(coverage, 0, width * height);
        face.RasterizeGlyphBitmap(glyphId, pixelSize, coverage, 0, width, height, width);
        for (var i = 0; i < width * height; i++)
        {
            pixels[i * 4] = 255;
            pixels[(i * 4) + 1] = 255;
            pixels[(i * 4) + 2] = 255;
            pixels[(i * 4) + 3] = coverage[i];
        }
        var source = new Rect(x, y, width, height);
        renderer.UpdateTexture(page, pixels.AsSpan(0, width * height * 4), source);
        return new AtlasGlyph(page, source, x0, y0);
    }

    private (ITexture Page, int X, int Y) Allocate(int width, int height)
    {
        if (shelfX + width > PAGE_SIZE)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }
        if (pages.Count == 0 || shelfY + height > PAGE_SIZE)
        {
            var page = renderer.CreateTexture(PAGE_SIZE, PAGE_SIZE);
            renderer.UpdateTexture(page, new byte[PAGE_SIZE * PAGE_SIZE * 4]);
            pages.Add(page);
            shelfX = 0;
            shelfY = 0;
            shelfHeight = 0;
        }
        var result = (pages[^1], shelfX, shelfY);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return result;
    }
}
