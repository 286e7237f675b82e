/*
 * Draws the whole city map onto one canvas, layer upon layer, so the order of the calls in Paint
 * decides what covers what. The layers share a CityWater, which turns the districts' map fractions
 * into pixels and tells water from land, and one seeded Random, which streets, roofs and features
 * use in turn. Ground and water come first, then roads, bridges, streets, roofs and district
 * features, and last the light, the fog and the trim. Methods that clip or rotate the canvas
 * restore it before they return, so each layer starts in plain map coordinates.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>
/// Paints the night map of the city behind the quest markers: dark land and black water, streets and
/// roofs thickening towards each district, a candle glow over every district, fog, a vignette and a
/// gilt frame. Seeded, so the same layout always paints the same map.
/// </summary>
internal sealed class CityMapPainter(int width, int height)
{
    private const int SEED = 1873;

    /// <summary>
    /// The canvas is expected to match the width and height given to the constructor, since every
    /// layer is placed by them. The districts must not be empty, because PaintRoofs takes a minimum
    /// over them.
    /// </summary>
    public void Paint(SKCanvas canvas, IReadOnlyList<District> districts)
    {
        var random = new Random(SEED);
        using var water = new CityWater(width, height);
        PaintLand(canvas);
        PaintWater(canvas, water);
        PaintRoads(canvas, water, districts);
        // From here on the random numbers are drawn in sequence. PaintStreets takes 23 per
        // district (one angle and two for each of 11 steps), so adding a district or reordering
        // these calls also moves every roof.
        PaintStreets(canvas, water, districts, random);
        PaintRoofs(canvas, water, districts, random);
        var features = new CityFeatures(canvas, water, random);
        foreach (var district in districts)
        {
            features.Paint(district);
        }

        // A second loop, so that each glow falls over all the features and not only over those
        // painted before it.
        foreach (var district in districts)
        {
            PaintGlow(canvas, water.At(district.X, district.Y), district.Feature == "clinic" ? Palette.Blood : Palette.Gold);
        }

        PaintFog(canvas);
        PaintVignette(canvas);
        // Frame and compass follow the fog and the vignette, which would otherwise dim them.
        MapFrame.Paint(canvas, width, height);
        Compass.Paint(canvas, new SKPoint(width * 0.935f, height * 0.50f), height * 0.07f);
    }

    private void PaintLand(SKCanvas canvas)
    {
        using var land = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, height),
                [new SKColor(0x12, 0x1A, 0x2E), new SKColor(0x0D, 0x14, 0x26), new SKColor(0x0A, 0x10, 0x1F)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, width, height, land);
        // The noise is laid over the gradient at alpha 40 with Overlay, so it roughens the tone of
        // the land without replacing its colour.
        using var grain = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseFractalNoise(0.9f, 0.9f, 3, 7),
            BlendMode = SKBlendMode.Overlay,
            Color = SKColors.White.WithAlpha(40),
        };
        canvas.DrawRect(0, 0, width, height, grain);
    }

    private static void PaintWater(SKCanvas canvas, CityWater water)
    {
        using var bank = new SKPaint { Color = Palette.Mist.WithAlpha(70), Style = SKPaintStyle.Stroke, StrokeWidth = 6, IsAntialias = true };
        using var body = new SKPaint { Color = Palette.Water, IsAntialias = true };
        // The bank is stroked before the water is filled. The fill covers the inner half of the
        // 6-pixel line and leaves about 3 pixels of mist outside the shore.
        canvas.DrawPath(water.All, bank);
        canvas.DrawPath(water.All, body);
        using var ripples = new SKPaint
        {
            Color = Palette.Mist.WithAlpha(26),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1.5f,
            IsAntialias = true,
            PathEffect = SKPathEffect.CreateDash([18, 30], 0),
        };
        canvas.Save();
        canvas.ClipPath(water.All, antialias: true);
        // Each ripple leans right by 0.6 of the height on its way up, so the lines must start left
        // of the map to fill its top left corner. At height 1080 the line with offset -648 is the
        // one that meets x = 0 at the top.
        for (var offset = -water.Height; offset < water.Width; offset += 22)
        {
            canvas.DrawLine(offset, water.Height, offset + (water.Height * 0.6f), 0, ripples);
        }

        canvas.Restore();
        // The island lies within the water outline, so it is painted after the ripples to cover
        // them. Here the bank comes last and shows at its full width.
        using var island = new SKPaint { Color = new SKColor(0x11, 0x19, 0x2C), IsAntialias = true };
        canvas.DrawPath(water.Island, island);
        canvas.DrawPath(water.Island, bank);
    }

    // Main roads join each district to its two nearest neighbours; they stop at the water, which the
    // bridges cross.
    private static void PaintRoads(SKCanvas canvas, CityWater water, IReadOnlyList<District> districts)
    {
        using var road = new SKPaint { Color = new SKColor(0x2A, 0x38, 0x58, 160), Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        using var edge = new SKPaint { Color = new SKColor(0x05, 0x08, 0x10, 140), Style = SKPaintStyle.Stroke, StrokeWidth = 11, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        canvas.Save();
        using var dry = water.DryLand();
        canvas.ClipPath(dry, antialias: true);
        foreach (var from in districts)
        {
            var a = water.At(from.X, from.Y);
            // Districts are records, so the inequality compares their values and leaves out the
            // district itself. With fewer than two others, Take gives what there is.
            foreach (var to in districts.Where(d => d != from).OrderBy(d => Distance(from, d)).Take(2))
            {
                var b = water.At(to.X, to.Y);
                // The control point lies off the middle by 0.12 of the road's length, at right
                // angles to it. From (0,0) to (100,0) it is (50,-12), and the way back gives
                // (50,12). Two districts that choose each other therefore get two roads, bowed to
                // opposite sides.
                var bend = new SKPoint(((a.X + b.X) / 2) + ((b.Y - a.Y) * 0.12f), ((a.Y + b.Y) / 2) - ((b.X - a.X) * 0.12f));
                using var path = new SKPath();
                path.MoveTo(a);
                path.QuadTo(bend, b);
                canvas.DrawPath(path, edge);
                canvas.DrawPath(path, road);
            }
        }

        canvas.Restore();
        // Bridges need the dry-land clip gone, or the part of each deck over the water would be
        // cut away.
        PaintBridges(canvas, water);
    }

    private static void PaintBridges(SKCanvas canvas, CityWater water)
    {
        using var deck = new SKPaint { Color = new SKColor(0x4A, 0x3E, 0x32), IsAntialias = true };
        using var rail = new SKPaint { Color = Palette.Gold.WithAlpha(90), Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, IsAntialias = true };
        using var measure = new SKPathMeasure(water.River);
        foreach (var along in new[] { 0.3f, 0.66f, 0.8f })
        {
            // Positions are shares of the river's length, counted from its north-east end, where
            // the course begins.
            measure.GetPositionAndTangent(measure.Length * along, out var at, out var tangent);
            var angle = MathF.Atan2(tangent.Y, tangent.X) * 180 / MathF.PI;
            // Before the turn the deck is 18 wide along x and 1.5 river widths long along y.
            // Turning x onto the river's direction lays the long side across the flow. On a 1920
            // map the river is about 81 pixels wide and the deck 121, so some 20 pixels rest on
            // each bank.
            var span = SKRect.Create(at.X - 9, at.Y - (water.RiverWidth * 0.75f), 18, water.RiverWidth * 1.5f);
            canvas.Save();
            canvas.RotateDegrees(angle, at.X, at.Y);
            canvas.DrawRect(span, deck);
            canvas.DrawRect(span, rail);
            canvas.Restore();
        }
    }

    private static void PaintStreets(SKCanvas canvas, CityWater water, IReadOnlyList<District> districts, Random random)
    {
        using var street = new SKPaint { Color = new SKColor(0x24, 0x30, 0x4C, 150), Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, IsAntialias = true };
        // The outer save holds the clip for all districts, the inner one the rotation of a single
        // district. The clip is set before any rotation, so it stays in line with the coast.
        canvas.Save();
        using var dry = water.DryLand();
        canvas.ClipPath(dry, antialias: true);
        foreach (var district in districts)
        {
            var centre = water.At(district.X, district.Y);
            var angle = (float)(random.NextDouble() * 40) - 20;
            canvas.Save();
            canvas.RotateDegrees(angle, centre.X, centre.Y);
            for (var i = -5; i <= 5; i++)
            {
                // Streets shorten away from the centre, from 220 pixels either way at i = 0 to 100
                // at i = 5 or -5, so the grid thins out at its corners instead of ending as a
                // square.
                var reach = 220 - (Math.Abs(i) * 24);
                canvas.DrawLine(centre.X + (i * 34), centre.Y - reach, centre.X + (i * 34) + random.Next(-8, 8), centre.Y + reach, street);
                canvas.DrawLine(centre.X - reach, centre.Y + (i * 30), centre.X + reach, centre.Y + (i * 30) + random.Next(-8, 8), street);
            }

            canvas.Restore();
        }

        canvas.Restore();
    }

    // Roofs scatter over all dry land and crowd together near the districts.
    private static void PaintRoofs(SKCanvas canvas, CityWater water, IReadOnlyList<District> districts, Random random)
    {
        using var roof = new SKPaint { IsAntialias = true };
        using var window = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 5200; i++)
        {
            var x = (float)random.NextDouble() * water.Width;
            var y = (float)random.NextDouble() * water.Height;
            var nearest = districts.Min(d => SKPoint.Distance(water.At(d.X, d.Y), new SKPoint(x, y)));
            // The chance of keeping a roof is 1 up to 65 pixels from the nearest district, 0.75 at
            // 130 and 0.25 at 260. From about 294 pixels it stays at 0.12, so far land still has a
            // few roofs.
            var keep = Math.Clamp(1.25 - (nearest / 260.0), 0.12, 1.0);
            // The chance is drawn before the water test, and a rejected spot uses no further
            // random numbers. A change to the coast therefore shifts the roofs that follow as
            // well.
            if (random.NextDouble() > keep || !water.IsDry(x, y))
            {
                continue;
            }

            var w = 8 + (float)(random.NextDouble() * 20);
            var h = 6 + (float)(random.NextDouble() * 14);
            // The shade is 22 to 37, so the largest sum below is 59 and the byte casts lose
            // nothing.
            var shade = (byte)(22 + random.Next(16));
            roof.Color = new SKColor(shade, (byte)(shade + 6), (byte)(shade + 22), 235);
            canvas.Save();
            canvas.RotateDegrees(random.Next(-25, 25), x, y);
            canvas.DrawRect(x - (w / 2), y - (h / 2), w, h, roof);
            // Lit windows thin out with distance too: 16 percent of roofs near a district, about 2
            // percent at the floor of 0.12.
            if (random.NextDouble() < 0.16 * keep)
            {
                window.Color = Palette.PaleGold.WithAlpha((byte)random.Next(120, 230));
                canvas.DrawRect(x - 1.5f, y - 1.5f, 3, 3, window);
            }

            canvas.Restore();
        }
    }

    private static void PaintGlow(SKCanvas canvas, SKPoint centre, SKColor color)
    {
        // Plus adds the light to what is already there, so overlapping glows brighten each other.
        // Alpha reaches zero at the 190-pixel rim, which leaves no visible edge.
        using var glow = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(centre, 190, [color.WithAlpha(60), color.WithAlpha(18), color.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp),
            BlendMode = SKBlendMode.Plus,
        };
        canvas.DrawCircle(centre, 190, glow);
    }

    private void PaintFog(SKCanvas canvas)
    {
        // The matrix gives the fog one fixed blue-grey and takes its alpha from the red of the
        // noise, as 0.30 times red less 0.08. Red below about 0.27 is fully clear, 0.5 gives 0.07
        // and 1 gives 0.22, so the fog drifts in patches.
        using var fog = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseFractalNoise(0.0025f, 0.004f, 4, 31),
            ColorFilter = SKColorFilter.CreateColorMatrix(
            [
                0, 0, 0, 0, 0.20f,
                0, 0, 0, 0, 0.26f,
                0, 0, 0, 0, 0.40f,
                0.30f, 0, 0, 0, -0.08f,
            ]),
        };
        canvas.DrawRect(0, 0, width, height, fog);
    }

    private void PaintVignette(SKCanvas canvas)
    {
        // At 1920 by 1080 the radius is about 1190 pixels and a corner lies about 1101 from the
        // centre, so corners reach an alpha near 217, not the full 245.
        using var vignette = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(width / 2f, height / 2f), width * 0.62f,
                [SKColors.Transparent, Palette.Night.WithAlpha(60), Palette.Night.WithAlpha(245)], [0, 0.5f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, width, height, vignette);
    }

    /// <summary>
    /// Measured in map fractions, not pixels: 0.1 across counts as much as 0.1 down, though at 1920
    /// by 1080 these are 192 and 108 pixels. PaintRoads uses it only to rank neighbours.
    /// </summary>
    private static float Distance(District a, District b) => MathF.Sqrt(((a.X - b.X) * (a.X - b.X)) + ((a.Y - b.Y) * (a.Y - b.Y)));
}
