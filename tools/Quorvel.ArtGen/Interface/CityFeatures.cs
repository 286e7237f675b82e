/*
 * Draws a small landmark for a district, choosing the drawing by the district's feature name and
 * placing it at the point the water map gives for the district. The landmark methods work in fixed
 * pixel offsets from that point and build on shared helpers for buildings, scattered lights, lamps
 * and glows. Shapes go down in painter's order, with lights late so that they shine over the
 * roofs. The random generator is shared by all calls, so the order of districts and the number of
 * values each one draws affect every later scatter.
 */
using SkiaSharp;

namespace Quorvel.ArtGen.Interface;

/// <summary>The landmark each kind of district shows on the map, drawn at the district's place.</summary>
internal sealed class CityFeatures(SKCanvas canvas, CityWater water, Random random)
{
    public void Paint(District district)
    {
        var at = water.At(district.X, district.Y);
        switch (district.Feature)
        {
            case "hill": Hill(at); break;
            case "lane": Lane(at); break;
            case "foundry": Foundry(at); break;
            case "station": Station(at); break;
            case "bridge": Bridge(at); break;
            case "island": Moorings(at); break;
            case "lock": Lock(at); break;
            case "market": Market(at); break;
            case "harbour": Harbour(at); break;
            case "tenements": Tenements(at); break;
            case "clinic": Clinic(at); break;
            // An unknown feature stops the run with the layout file, district key and feature
            // named, so a typing mistake in the data is easy to find.
            default: throw new InvalidDataException($"{CityLayout.FILE}: district {district.Key}: unknown feature \"{district.Feature}\"");
        }
    }

    private void Hill(SKPoint at)
    {
        using var contour = Stroke(Palette.Gold.WithAlpha(34), 2);
        // The rings grow by 38 across and 26 down, so the sixth has radii of 228 and 156.
        for (var ring = 1; ring <= 6; ring++)
        {
            canvas.DrawOval(at, new SKSize(ring * 38, ring * 26), contour);
        }

        Building(SKRect.Create(at.X - 44, at.Y - 22, 88, 44), new SKColor(0x2C, 0x2A, 0x3A));
        Lights(at, 60, 34, 30, Palette.PaleGold);
    }

    private void Lane(SKPoint at)
    {
        using var lane = Stroke(new SKColor(0x3A, 0x44, 0x62, 200), 5);
        using var path = new SKPath();
        path.MoveTo(at.X - 130, at.Y + 40);
        path.CubicTo(at.X - 40, at.Y - 30, at.X + 40, at.Y + 30, at.X + 130, at.Y - 40);
        canvas.DrawPath(path, lane);
        using var measure = new SKPathMeasure(path);
        // Lamps are spaced by distance along the curve, every 26 pixels from 10 in, so they stay
        // even where it bends. Each is raised 8 pixels to stand beside the lane instead of on it.
        for (var d = 10f; d < measure.Length; d += 26)
        {
            measure.GetPosition(d, out var p);
            Lamp(new SKPoint(p.X, p.Y - 8), 3, Palette.PaleGold);
        }
    }

    private void Foundry(SKPoint at)
    {
        Building(SKRect.Create(at.X - 60, at.Y - 20, 120, 50), new SKColor(0x26, 0x22, 0x2C));
        Glow(new SKPoint(at.X - 20, at.Y + 6), 46, new SKColor(0xE0, 0x6A, 0x2A));
        using var tower = new SKPaint { Color = new SKColor(0x30, 0x2C, 0x3A), IsAntialias = true };
        canvas.DrawRect(at.X + 34, at.Y - 70, 22, 60, tower);
        using var bell = new SKPath();
        bell.MoveTo(at.X + 37, at.Y - 42);
        // A quadratic curve reaches only halfway to its control point, so the bell's top is at 54
        // above the centre, inside the tower, which spans 10 to 70.
        bell.QuadTo(at.X + 45, at.Y - 66, at.X + 53, at.Y - 42);
        bell.Close();
        using var gold = new SKPaint { Color = Palette.Gold, IsAntialias = true };
        canvas.DrawPath(bell, gold);
        Lamp(new SKPoint(at.X + 45, at.Y - 76), 4, Palette.PaleGold);
    }

    private void Station(SKPoint at)
    {
        using var rail = Stroke(new SKColor(0x6A, 0x6E, 0x7E, 150), 2);
        using var tie = Stroke(new SKColor(0x4A, 0x4C, 0x58, 150), 2);
        // The step of 2 gives just -1 and 1: one rail 8 pixels above the centre line and one 8
        // below. Both end 10 pixels past the map's right edge, so no loose end shows.
        for (var track = -1; track <= 1; track += 2)
        {
            var start = new SKPoint(at.X, at.Y + (track * 8));
            var end = new SKPoint(water.Width + 10, at.Y - 150 + (track * 8));
            canvas.DrawLine(start, end, rail);
        }

        // The ties follow the same centre line as the rails, one every 2% of the way, and reach 12
        // pixels up and down to cross both.
        for (var t = 0f; t < 1; t += 0.02f)
        {
            var x = at.X + ((water.Width + 10 - at.X) * t);
            var y = at.Y - (150 * t);
            canvas.DrawLine(x - 3, y - 12, x + 3, y + 12, tie);
        }

        // The hall is painted after the track and covers its near end. Restore comes before the
        // lights, whose scatter is therefore not turned.
        canvas.Save();
        canvas.RotateDegrees(-20, at.X, at.Y);
        Building(SKRect.Create(at.X - 80, at.Y - 18, 160, 36), new SKColor(0x2A, 0x30, 0x40));
        canvas.Restore();
        Lights(at, 70, 16, 12, new SKColor(0xC8, 0xDC, 0xF0));
    }

    private void Bridge(SKPoint at)
    {
        canvas.Save();
        canvas.RotateDegrees(-62, at.X, at.Y);
        Building(SKRect.Create(at.X - 70, at.Y - 14, 140, 28), new SKColor(0x3A, 0x2E, 0x28));
        canvas.Restore();
        for (var i = -3; i <= 3; i++)
        {
            var color = i % 2 == 0 ? Palette.Blood : Palette.PaleGold;
            // A step of 8.5 across and 16 up has a slope of about 62 degrees, the same as the
            // deck, so the lamps run parallel to it. The shift of 18 and 20 sets them about 25
            // pixels from its centre line, clear of its half width of 14. Change the angle and the
            // step together.
            Lamp(new SKPoint(at.X + (i * 8.5f) + 18, at.Y - (i * 16) + 20), 3.5f, color);
        }
    }

    private void Moorings(SKPoint at)
    {
        using var hull = new SKPaint { Color = new SKColor(0x2A, 0x24, 0x22), IsAntialias = true };
        // Hulls are scattered round a ring of radius 90 to 130, flattened to 0.55 in height, which
        // leaves the middle free. Each is turned about its own centre, between -37 and -14
        // degrees, so the boats lie roughly one way.
        for (var i = 0; i < 26; i++)
        {
            var angle = random.NextDouble() * Math.PI * 2;
            var radius = 90 + (random.NextDouble() * 40);
            var x = at.X + (float)(Math.Cos(angle) * radius);
            var y = at.Y + (float)(Math.Sin(angle) * radius * 0.55);
            canvas.Save();
            canvas.RotateDegrees(-25 + random.Next(-12, 12), x, y);
            canvas.DrawOval(new SKPoint(x, y), new SKSize(13, 4), hull);
            canvas.Restore();
        }

        Lamp(new SKPoint(at.X + 64, at.Y + 40), 5, Palette.Blood);
        Lights(at, 40, 20, 10, Palette.PaleGold);
    }

    private void Lock(SKPoint at)
    {
        using var gate = new SKPaint { Color = Palette.Bronze, IsAntialias = true };
        using var chamber = Stroke(Palette.Mist.WithAlpha(120), 3);
        canvas.Save();
        canvas.RotateDegrees(-36, at.X, at.Y);
        canvas.DrawRect(at.X - 46, at.Y - 36, 92, 72, chamber);
        // Each gate is 8 wide and straddles an end of the chamber, and it stands 4 pixels proud
        // above and below.
        canvas.DrawRect(at.X - 52, at.Y - 40, 8, 80, gate);
        canvas.DrawRect(at.X + 44, at.Y - 40, 8, 80, gate);
        canvas.Restore();
        // The lamps come after Restore, so their offsets are along the map's axes and not the
        // chamber's.
        Lamp(new SKPoint(at.X - 40, at.Y - 50), 4, Palette.PaleGold);
        Lamp(new SKPoint(at.X + 50, at.Y + 30), 4, Palette.PaleGold);
    }

    private void Market(SKPoint at)
    {
        using var square = new SKPaint { Color = new SKColor(0x1E, 0x28, 0x40), IsAntialias = true };
        canvas.DrawRect(at.X - 70, at.Y - 50, 140, 100, square);
        using var stall = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 14; i++)
        {
            stall.Color = i % 3 == 0 ? Palette.DeepBlood : new SKColor(0x3A, 0x34, 0x30);
            // The integer division picks the row and the remainder the column, giving two rows of
            // seven. Stall 9 is in column 2 of the second row, at -24 across and 16 down.
            canvas.DrawRect(at.X - 60 + (i % 7 * 18), at.Y - 36 + (i / 7 * 52), 12, 10, stall);
        }

        // The chapel: a cross-shaped roof at the top of the square.
        using var chapel = new SKPaint { Color = new SKColor(0x34, 0x34, 0x48), IsAntialias = true };
        // The nave ends 44 above the centre and the square begins at 50, so the two overlap and
        // the chapel joins the square.
        canvas.DrawRect(at.X - 10, at.Y - 100, 20, 56, chapel);
        canvas.DrawRect(at.X - 26, at.Y - 86, 52, 16, chapel);
        Lamp(new SKPoint(at.X, at.Y - 104), 4, Palette.PaleGold);
        Lights(at, 70, 50, 16, Palette.PaleGold);
    }

    // Piers run out west into the harbour basin; the fish halls stand behind them on the lane.
    private void Harbour(SKPoint at)
    {
        using var pier = new SKPaint { Color = new SKColor(0x3A, 0x30, 0x28), IsAntialias = true };
        for (var i = 0; i < 4; i++)
        {
            canvas.DrawRect(at.X - 110, at.Y - 44 + (i * 22), 80, 6, pier);
        }

        Building(SKRect.Create(at.X - 20, at.Y - 40, 40, 90), new SKColor(0x28, 0x2C, 0x3A));
        Building(SKRect.Create(at.X + 30, at.Y - 30, 34, 70), new SKColor(0x28, 0x2C, 0x3A));
        for (var i = 0; i < 7; i++)
        {
            // The lamps stand in the 10-pixel strip between the pier ends at -30 and the first
            // hall at -20.
            Lamp(new SKPoint(at.X - 28, at.Y - 46 + (i * 16)), 2.5f, Palette.PaleGold);
        }
    }

    private void Tenements(SKPoint at)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                // Blocks of 32 by 26 on a pitch of 38 by 32 leave alleys of 6 pixels both ways.
                Building(SKRect.Create(at.X - 90 + (column * 38), at.Y - 60 + (row * 32), 32, 26), new SKColor(0x22, 0x20, 0x28));
            }
        }

        using var smoke = new SKPaint
        {
            Color = new SKColor(0x6A, 0x66, 0x70, 40),
            ImageFilter = SKImageFilter.CreateBlur(18, 18),
            IsAntialias = true,
        };
        // Smoke goes over the roofs but under the lights, which would otherwise be dulled by it.
        // Each puff takes three random values, for its x, y and radius.
        for (var i = 0; i < 7; i++)
        {
            canvas.DrawCircle(at.X - 70 + (i * 26) + random.Next(-10, 10), at.Y - 70 - random.Next(0, 40), 26 + random.Next(0, 16), smoke);
        }

        Lights(at, 90, 60, 14, Palette.PaleGold);
    }

    private void Clinic(SKPoint at)
    {
        var color = new SKColor(0x30, 0x24, 0x2C);
        // Two tall wings and a crossbar that meets both at 40 from the centre form an H.
        Building(SKRect.Create(at.X - 70, at.Y - 50, 30, 100), color);
        Building(SKRect.Create(at.X + 40, at.Y - 50, 30, 100), color);
        Building(SKRect.Create(at.X - 40, at.Y - 14, 80, 28), color);
        Glow(at, 60, Palette.Blood);
        for (var i = 0; i < 6; i++)
        {
            Lamp(new SKPoint(at.X - 55, at.Y - 38 + (i * 15)), 2.5f, Palette.Blood);
            Lamp(new SKPoint(at.X + 55, at.Y - 38 + (i * 15)), 2.5f, Palette.Blood);
        }
    }

    /// <summary>
    /// The shadow is the same rectangle moved 4 right and 5 down, so it must be painted before the
    /// body. When the caller has rotated the canvas, the shadow's direction turns with it.
    /// </summary>
    private void Building(SKRect rect, SKColor color)
    {
        using var shadow = new SKPaint { Color = Palette.Night.WithAlpha(180), IsAntialias = true };
        canvas.DrawRect(rect.Left + 4, rect.Top + 5, rect.Width, rect.Height, shadow);
        using var body = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRect(rect, body);
        using var rim = Stroke(Palette.Mist.WithAlpha(70), 1.5f);
        canvas.DrawRect(rect, rim);
    }

    /// <summary>
    /// The spreads are half extents: lights fall evenly in a box reaching that far to each side of
    /// the centre. Each light uses three random values, so a changed count also shifts later
    /// scatters.
    /// </summary>
    private void Lights(SKPoint at, float spreadX, float spreadY, int count, SKColor color)
    {
        for (var i = 0; i < count; i++)
        {
            var x = at.X + (float)(((random.NextDouble() * 2) - 1) * spreadX);
            var y = at.Y + (float)(((random.NextDouble() * 2) - 1) * spreadY);
            Lamp(new SKPoint(x, y), 1.8f + (float)random.NextDouble(), color);
        }
    }

    /// <summary>
    /// The halo reaches five times the core's radius, so a lamp of radius 4 lights 20 pixels around
    /// it.
    /// </summary>
    private void Lamp(SKPoint at, float radius, SKColor color)
    {
        Glow(at, radius * 5, color);
        using var core = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawCircle(at, radius, core);
    }

    private void Glow(SKPoint at, float radius, SKColor color)
    {
        // Plus blending adds to what is beneath, so overlapping halos grow brighter. The colour
        // fades to nothing exactly at the circle's radius, which hides its edge.
        using var glow = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(at, radius, [color.WithAlpha(110), color.WithAlpha(0)], SKShaderTileMode.Clamp),
            BlendMode = SKBlendMode.Plus,
        };
        canvas.DrawCircle(at, radius, glow);
    }

    /// <summary>
    /// The caller owns the returned paint and must dispose of it.
    /// </summary>
    private static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width, IsAntialias = true };
}
