using SkiaSharp;

namespace Quorvel.ArtGen.Clips.Painting;

/// <summary>A market stall's striped canvas awning seen from below and in front, its scalloped valance stirring.</summary>
internal static class Awning
{
    /// <summary>
    /// Draws the awning's slope from <paramref name="back"/> (its top edge, against the stall) down to a
    /// valance along <paramref name="front"/>, in alternating stripes of the two colours.
    /// </summary>
    public static void Draw(SKCanvas canvas, (SKPoint Left, SKPoint Right) back, (SKPoint Left, SKPoint Right) front, int stripes, SKColor a, SKColor b, float valance, float phase, float blur)
    {
        for (var i = 0; i < stripes; i++)
        {
            float T(int k) => k / (float)stripes;
            SKPoint Lerp(SKPoint p, SKPoint q, float t) => new(p.X + (q.X - p.X) * t, p.Y + (q.Y - p.Y) * t);
            using var stripe = new SKPath();
            stripe.MoveTo(Lerp(back.Left, back.Right, T(i)));
            stripe.LineTo(Lerp(back.Left, back.Right, T(i + 1)));
            stripe.LineTo(Lerp(front.Left, front.Right, T(i + 1)));
            stripe.LineTo(Lerp(front.Left, front.Right, T(i)));
            stripe.Close();
            // The scallop hanging under this stripe, lifting and falling with the draught.
            var from = Lerp(front.Left, front.Right, T(i));
            var to = Lerp(front.Left, front.Right, T(i + 1));
            var lift = Loop.Wave(phase, 1, i * 0.13f) * valance * 0.12f;
            stripe.MoveTo(from);
            stripe.QuadTo((from.X + to.X) / 2, (from.Y + to.Y) / 2 + valance * 2f + lift, to.X, to.Y);
            stripe.Close();
            using var paint = Shade.Soft(i % 2 == 0 ? a : b, blur);
            canvas.DrawPath(stripe, paint);
        }
    }
}
