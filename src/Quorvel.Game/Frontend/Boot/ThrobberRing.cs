using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Frontend.Boot;

/// <summary>The open ring a <see cref="LoadingThrobber"/> spins, drawn once per renderer in white (a tint colours it).</summary>
public static class ThrobberRing
{
    public const int SIZE = 64;

    // Drawn once per game, with its own renderer (games in one process never share them).
    private static readonly ContextState<Drawn> drawn = new(static () => new Drawn());

    public static Sprite Sprite
    {
        get
        {
            var held = drawn.Value;
            if (held.drawnWith != Graphics.Renderer)
            {
                held.drawnWith = Graphics.Renderer;
                held.ring = null;
            }

            return held.ring ??= ShapeSprite.Draw(SIZE, Inside);
        }
    }

    // Three quarters of a ring: the gap shows it turning.
    private sealed class Drawn
    {
        public IRenderer? drawnWith;
        public Sprite? ring;
    }

    private static bool Inside(float x, float y) => MathF.Sqrt((x * x) + (y * y)) is > 0.64f and < 0.92f && !(x > 0f && y < 0f);
}
