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

    public abstract void Draw(SKCanvas canvas, int width, int height, float phase);

    /// <summary>Called once before the first frame with the clip size, to build tiles and layouts.</summary>
    public virtual void Prepare(int width, int height)
    {
    }
}
