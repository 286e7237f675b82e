using SkiaSharp;

namespace Quorvel.ArtGen.Clips;

/// <summary>
/// One looping clip drawn procedurally. <see cref="Draw"/> receives the loop phase in [0, 1) and must
/// draw the same picture for phase 0 and phase 1 so the encoded loop has no seam.
/// </summary>
internal abstract class ClipScene
{
    /// <summary>File name of the clip in the "Video" folder, without extension.</summary>
    public abstract string Name { get; }

    /// <summary>Loop length in seconds.</summary>
    public virtual float Seconds => 4f;

    /// <summary>Light on the portraits over this background at the given phase: warm and cold, each 0..1.</summary>
    public virtual (float Warm, float Cold) Light(float phase) => (0.5f, 0.5f);

    /// <summary>
    /// The colours of the scene's warm and cold light (a candle's orange, a canal's green, a dawn's blue),
    /// which tint the portraits' white light layers and the glow around them.
    /// </summary>
    public virtual (SKColor Warm, SKColor Cold) LightColors => (new SKColor(255, 160, 80), new SKColor(120, 170, 255));

    /// <summary>False for a preview of the scene's shapes alone: rain, motes, sparks and birds are left out.</summary>
    public bool Particles { get; set; } = true;

    public abstract void Draw(SKCanvas canvas, int width, int height, float phase);

    /// <summary>Called once before the first frame with the clip size, to build tiles and layouts.</summary>
    public virtual void Prepare(int width, int height)
    {
    }
}
