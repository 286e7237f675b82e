using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>A river barge in silhouette: a long low hull rising to the bow, a deckhouse, a stayed mast and an optional sail.</summary>
internal static class Barge
{
    private const float MAST = 0.3f;

    /// <summary>
    /// Draws a barge floating at <paramref name="waterline"/>, its bow to the right, rolled by
    /// <paramref name="tilt"/> degrees; a <paramref name="window"/> colour lights the deckhouse.
    /// </summary>
    public static void Draw(SKCanvas canvas, float x, float waterline, float length, float tilt, SKColor color, float blur, SKColor? window = null, bool sail = false)
    {
        var hull = length * 0.07f;
        var bow = x + length * 0.5f;
        var stern = x - length * 0.5f;
        canvas.Save();
        canvas.RotateDegrees(tilt, x, waterline);
        using var paint = Shade.Soft(color, blur);
        using var path = new SKPath();
        path.MoveTo(stern, waterline - hull);
        path.QuadTo(x, waterline - hull * 0.8f, bow, waterline - hull * 1.7f);
        path.LineTo(bow - length * 0.07f, waterline + hull * 0.3f);
        path.LineTo(stern + length * 0.04f, waterline + hull * 0.3f);
        path.Close();
        path.AddRect(new SKRect(stern + length * 0.12f, waterline - hull * 2.6f, stern + length * 0.38f, waterline - hull * 0.9f));
        path.AddRect(new SKRect(stern + length * 0.1f, waterline - hull * 2.8f, stern + length * 0.4f, waterline - hull * 2.5f));
        var mastX = x + length * 0.12f;
        path.AddRect(new SKRect(mastX - length * 0.006f, waterline - length * MAST, mastX + length * 0.006f, waterline - hull));
        // Tiller over the stern.
        path.AddRect(new SKRect(stern - length * 0.04f, waterline - hull * 1.5f, stern + length * 0.02f, waterline - hull * 1.3f));
        if (sail)
        {
            path.MoveTo(mastX + length * 0.01f, waterline - length * MAST * 0.95f);
            path.QuadTo(mastX + length * 0.24f, waterline - length * MAST * 0.55f, mastX + length * 0.28f, waterline - hull * 1.8f);
            path.LineTo(mastX + length * 0.01f, waterline - hull * 1.8f);
            path.Close();
        }
        canvas.DrawPath(path, paint);
        using var stay = Shade.Soft(color, blur);
        stay.Style = SKPaintStyle.Stroke;
        stay.StrokeWidth = MathF.Max(1, length * 0.002f);
        canvas.DrawLine(mastX, waterline - length * MAST, bow, waterline - hull * 1.7f, stay);
        canvas.DrawLine(mastX, waterline - length * MAST, stern + length * 0.4f, waterline - hull * 2.6f, stay);
        if (window is { } light)
        {
            using var glass = new SKPaint { Color = light, IsAntialias = true };
            canvas.DrawRect(new SKRect(stern + length * 0.27f, waterline - hull * 2.1f, stern + length * 0.32f, waterline - hull * 1.5f), glass);
        }
        canvas.Restore();
    }

    /// <summary>Where the top of the mast stands on a barge drawn with the same arguments, for a lantern hung there.</summary>
    public static SKPoint MastHead(float x, float waterline, float length, float tilt) =>
        SKMatrix.CreateRotationDegrees(tilt, x, waterline).MapPoint(x + length * 0.12f, waterline - length * MAST);
}
