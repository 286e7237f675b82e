using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Frontend.Boot;

/// <summary>The open ring a <see cref="LoadingThrobber"/> spins, drawn once per renderer in white (a tint colours it).</summary>
public static class ThrobberRing
{
    public const int SIZE = 64;

    // Games in one process share these with their own renderers (tests run side by side): one at a time.
    private static readonly Lock gate = new();
    private static IRenderer? drawnWith;
    private static Sprite? ring;

    public static Sprite Sprite
    {
        get
        {
            lock (gate)
            {
                if (drawnWith != Graphics.Renderer)
                {
                    drawnWith = Graphics.Renderer;
                    ring = null;
                }

                return ring ??= ShapeSprite.Draw(SIZE, Inside);
            }
        }
    }

    // Three quarters of a ring: the gap shows it turning.
    private static bool Inside(float x, float y) => MathF.Sqrt((x * x) + (y * y)) is > 0.64f and < 0.92f && !(x > 0f && y < 0f);
}
