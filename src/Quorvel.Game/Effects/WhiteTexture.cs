using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Effects;

/// <summary>One white pixel per renderer, drawn stretched where an effect needs texture coordinates across an element but no picture.</summary>
internal static class WhiteTexture
{
    // Made once per game, with its own renderer (games in one process never share it).
    private static readonly ContextState<Made> made = new(static () => new Made());

    public static ITexture For(IRenderer renderer)
    {
        var held = made.Value;
        if (held.texture is null || held.madeWith != renderer)
        {
            held.madeWith = renderer;
            held.texture = renderer.CreateTexture(1, 1);
            renderer.UpdateTexture(held.texture, [255, 255, 255, 255]);
        }

        return held.texture;
    }

    private sealed class Made
    {
        public IRenderer? madeWith;
        public ITexture? texture;
    }
}
