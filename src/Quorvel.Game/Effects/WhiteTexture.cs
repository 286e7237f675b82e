using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Effects;

/// <summary>One white pixel per renderer, drawn stretched where an effect needs texture coordinates across an element but no picture.</summary>
internal static class WhiteTexture
{
    // Games in one process share these with their own renderers (tests run side by side): one at a time.
    private static readonly Lock gate = new();
    private static IRenderer? madeWith;
    private static ITexture? texture;

    public static ITexture For(IRenderer renderer)
    {
        lock (gate)
        {
            if (texture is null || madeWith != renderer)
            {
                madeWith = renderer;
                texture = renderer.CreateTexture(1, 1);
                renderer.UpdateTexture(texture, [255, 255, 255, 255]);
            }

            return texture;
        }
    }
}
