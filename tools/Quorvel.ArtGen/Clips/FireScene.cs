using Quorvel.ArtGen.Clips.Painting;
using SkiaSharp;
using static Quorvel.ArtGen.Clips.Painting.Shade;

namespace Quorvel.ArtGen.Clips;

/// <summary>A row of houses burning at night: flames along the roofs, the soap works' stack pouring smoke, sparks whirling up, neighbours watching from the street.</summary>
internal sealed class FireScene : ClipScene
{
    private Roofline? far, row;
    private Motes? sparks;
    private Crowd? onlookers;
    private (SKImage A, SKImage B) smoke;

    public override string Name => "bg_fire";

    /// <summary>
    /// Seed 0 is also what Draw uses for the sky and street glows, so the light on the portraits
    /// follows them.
    /// </summary>
    public override (float Warm, float Cold) Light(float phase) => (0.7f + 0.3f * Blaze(phase, 0), 0.1f);

    public override (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 110, 40), new SKColor(120, 100, 120));

    public override void Prepare(int width, int height)
    {
        far = new Roofline(width, height * 0.66f, height * 0.1f, height * 0.2f, 191);
        row = new Roofline(width, height * 0.8f, height * 0.12f, height * 0.22f, 193);
        onlookers = new Crowd(new SKPoint(width * 0.36f, height * 1.02f), new SKPoint(width * 1.02f, height * 1.0f), 11, height * 0.42f, height * 0.36f, 227);
        sparks = new Motes(new SKRect(0, height * 0.05f, width, height * 0.72f), 80, 197, 1.4f, 3.4f, 1, 3);
        smoke = Loop.FogPair(width, height / 2, 0.0025f, 199, new SKColor(46, 34, 32), 70);
    }

    public override void Draw(SKCanvas canvas, int width, int height, float phase)
    {
        var blaze = Blaze(phase, 0);
        FillVertical(canvas, width, height, new SKColor(16, 8, 10), new SKColor(130, 46, 16));
        Glow(canvas, width * 0.5f, height * 0.7f, width * 0.7f, new SKColor(255, 110, 30, (byte)(60 + 40 * blaze)));
        Loop.DrawDrifting(canvas, smoke, phase, 0, 190, 70);

        // The soap works' stack on the far side, smoke pouring from it.
        var stackX = width * 0.78f;
        Plume.Draw(canvas, phase, stackX, height * 0.22f, height * 0.35f, -width * 0.2f, width * 0.05f, new SKColor(30, 24, 24, 170), 10, 5);
        using var brick = new SKPaint { Color = new SKColor(34, 16, 14), IsAntialias = true };
        canvas.DrawRect(stackX - width * 0.018f, height * 0.22f, width * 0.036f, height * 0.5f, brick);
        DrawFlames(canvas, far!.Ridges, phase, height * 0.1f, 2, 0.7f);
        far.Draw(canvas, new SKColor(50, 20, 16), 2, height);

        // Flames rise from behind the ridges, so the roofs hide where they take hold.
        DrawFlames(canvas, row!.Ridges, phase, height * 0.18f, 4, 1f);
        row.Draw(canvas, new SKColor(14, 7, 7), 0, height * 0.82f);
        DrawWindows(canvas, row.Ridges, phase, height);

        // The wet street in front, the fire doubled in it.
        Water.Fill(canvas, width, height * 0.82f, height, new SKColor(60, 22, 12), new SKColor(10, 5, 6));
        // The blaze lays its light on the wet street in front of the burning row.
        Lighting.Pool(canvas, new SKPoint(width * 0.5f, height * 0.84f), width * 0.6f, 0.12f, new SKColor(255, 120, 40, (byte)(70 + 40 * blaze)));
        for (var house = 0; house < row.Ridges.Count; house += 3)
        {
            Water.Reflect(canvas, phase, row.Ridges[house].X, height * 0.82f, height, new SKColor(255, 140, 60, (byte)(60 + 60 * Blaze(phase, house))), 12, 0.8f, 14);
        }

        using var spark = new SKPaint { IsAntialias = true };
        foreach (var (x, y, size, risen, flicker) in sparks!.Rising(phase, width * 0.02f, -width * 0.12f).Where(_ => Particles))
        {
            var alpha = (1 - risen) * (0.5f + 0.5f * flicker);
            spark.Color = Mix(new SKColor(255, 230, 140), new SKColor(255, 90, 30), risen).WithAlpha((byte)(255 * alpha));
            canvas.DrawCircle(x, y, size * (1 - risen * 0.5f), spark);
        }
        Glow(canvas, width * 0.5f, height, width * 0.5f, new SKColor(255, 120, 40, (byte)(40 + 30 * blaze)));
        // Neighbours watching from the street, black against the blaze, the fire along their edges.
        Depth.Plane(canvas, width, height, phase, 1f, () =>
        {
            // Backlit by the fire: heads and shoulders turned to it glow, the rest stays black.
            var fire = new PointLight(new SKPoint(width * 0.55f, height * 0.55f), width * 0.7f, new SKColor(255, 120, 40, (byte)(150 + 60 * blaze)));
            Lighting.Lit(canvas, () => onlookers!.Draw(canvas, phase, new SKColor(8, 4, 4), new SKColor(255, 130, 50, (byte)(120 + 80 * blaze)), width * 0.002f), fire, 0.05f, 0.02f);
        });
        Vignette(canvas, width, height, 0.6f);
    }

    /// <summary>Tongues of fire licking up from each ridge, drawn deep red to white-gold so the cores burn brightest.</summary>
    private static void DrawFlames(SKCanvas canvas, IReadOnlyList<SKPoint> ridges, float phase, float size, int tongues, float strength)
    {
        SKColor[] layers = [new(200, 40, 10, 120), new(255, 120, 30, 140), new(255, 210, 120, 160)];
        for (var house = 0; house < ridges.Count; house++)
        {
            // Houses 2, 5, 8 and so on stay unlit, which breaks up the line of fire.
            if (house % 3 == 2)
            {
                continue;
            }
            var ridge = ridges[house];
            for (var layer = 0; layer < layers.Length; layer++)
            {
                // The layers shrink to 1, 0.72 and 0.44 of full size, leaving the pale core inside
                // the red.
                var scale = 1 - layer * 0.28f;
                for (var tongue = 0; tongue < tongues; tongue++)
                {
                    // The layer is left out of the seed on purpose of nesting: the three layers of
                    // a tongue share one level, position and lean, so they move as a single flame.
                    // House 1, tongue 2 gets 45.
                    var seed = house * 31 + tongue * 7;
                    var level = Blaze(phase, seed);
                    // Centres the tongues on the ridge: four of them sit at -0.525, -0.175, 0.175
                    // and 0.525 times the size.
                    var x = ridge.X + (tongue - (tongues - 1) / 2f) * size * 0.35f;
                    // The laps are whole numbers, 3 to 5, so the sway meets itself at the loop's
                    // end. The constant part pulls the lean to the negative side, giving -0.15 of
                    // the size when the wave is 0.
                    var lean = Loop.Wave(phase, 3 + tongue % 3, seed * 0.013f) * size * 0.25f - size * 0.15f;
                    var color = layers[layer];
                    Flame.DrawTongue(canvas, x, ridge.Y + size * 0.6f, size * 0.45f * scale, size * (1.1f + 0.6f * level) * scale * strength, lean, color.WithAlpha((byte)(color.Alpha * strength)), 14 * scale);
                }
            }
            Glow(canvas, ridge.X, ridge.Y, size * 2.5f, new SKColor(255, 130, 40, (byte)(50 * strength * Blaze(phase, house))));
        }
    }

    /// <summary>Windows of the near row lit from inside by the fire.</summary>
    private static void DrawWindows(SKCanvas canvas, IReadOnlyList<SKPoint> ridges, float phase, int height)
    {
        using var window = new SKPaint { IsAntialias = true };
        for (var house = 0; house < ridges.Count; house++)
        {
            var level = Blaze(phase, 90 + house);
            window.Color = new SKColor(255, (byte)(120 + 80 * level), 40, (byte)(140 + 100 * level));
            var x = ridges[house].X;
            // Staggers the windows over three heights, 0.69, 0.715 and 0.74 of the frame, so they
            // do not form one straight line.
            var y = height * (0.69f + house % 3 * 0.025f);
            canvas.DrawRect(x - 14, y, 10, 16, window);
            if (house % 2 == 0)
            {
                canvas.DrawRect(x + 6, y + height * 0.05f, 10, 16, window);
            }
        }
    }

    private static float Blaze(float phase, int seed) => Loop.Flicker(phase, 200 + seed, 8);
}
