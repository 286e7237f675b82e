using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Effects;

/// <summary>Small white shapes drawn in code, for icons whose picture is missing; a tint colours them.</summary>
public static class ShapeSprite
{
    private const int SAMPLES = 4;

    /// <summary>Draws a shape given on [-1, 1]² (y down) in white on <paramref name="size"/>² pixels, its edge smoothed by supersampling.</summary>
    public static Sprite Draw(int size, Func<float, float, bool> inside)
    {
        ArgumentNullException.ThrowIfNull(inside);
        var pixels = new byte[size * size * 4];
        for (var py = 0; py < size; py++)
        {
            for (var px = 0; px < size; px++)
            {
                var covered = 0;
                for (var sy = 0; sy < SAMPLES; sy++)
                {
                    for (var sx = 0; sx < SAMPLES; sx++)
                    {
                        var x = ((px + ((sx + 0.5f) / SAMPLES)) / size * 2) - 1;
                        var y = ((py + ((sy + 0.5f) / SAMPLES)) / size * 2) - 1;
                        covered += inside(x, y) ? 1 : 0;
                    }
                }

                var at = ((py * size) + px) * 4;
                pixels[at] = pixels[at + 1] = pixels[at + 2] = 255;
                pixels[at + 3] = (byte)(255 * covered / (SAMPLES * SAMPLES));
            }
        }

        var texture = Graphics.Renderer.CreateTexture(size, size);
        Graphics.Renderer.UpdateTexture(texture, pixels);
        return Sprite.FromTexture(texture);
    }
}
