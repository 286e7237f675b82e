using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Conversation.Screen;

/// <summary>
/// The four choice icons: the generated pictures under sprites/icons, or, where one is missing, a shape
/// drawn once in white so a choice's colour tints it: a plain diamond, a four-pointed star for a
/// discipline, a drop for a chance to feed and a pair of fangs for hunger.
/// </summary>
public static class ChoiceIcons
{
    public const int SIZE = 64;

    // Drawn once per game, with its own renderer (games in one process never share them).
    private static readonly ContextState<Drawn> drawn = new(static () => new Drawn());

    public static Sprite Default => Picture("default") ?? Ensure(ref drawn.Value.defaultIcon, static (x, y) => Math.Abs(x) + Math.Abs(y) < 0.55f);

    public static Sprite Discipline => Picture("discipline") ?? Ensure(ref drawn.Value.disciplineIcon, static (x, y) =>
        MathF.Pow(Math.Abs(x), 0.5f) + MathF.Pow(Math.Abs(y), 0.5f) < 1.0f);

    public static Sprite FeedingOpportunity => Picture("feeding") ?? Ensure(ref drawn.Value.feedingIcon, static (x, y) =>
        (x * x) + ((y - 0.25f) * (y - 0.25f)) < 0.2f || (y < 0.25f && y > -0.85f && Math.Abs(x) < (y + 0.85f) * 0.41f));

    public static Sprite Hunger => Picture("hunger") ?? Ensure(ref drawn.Value.hungerIcon, static (x, y) =>
        (y > -0.8f && y < -0.45f && Math.Abs(x) < 0.8f) || Fang(x + 0.38f, y) || Fang(x - 0.38f, y));

    private static Sprite? Picture(string name) => Interface.ContentSprites.Get(Interface.InterfaceArt.ChoiceIcon(name));

    // A fang hangs from the gum line (y = -0.45) to its point at y = 0.75.
    private static bool Fang(float x, float y) => y >= -0.45f && y < 0.75f && Math.Abs(x) < (0.75f - y) * 0.2f;

    private static Sprite Ensure(ref Sprite? icon, Func<float, float, bool> inside)
    {
        var held = drawn.Value;
        if (held.drawnWith != Graphics.Renderer)
        {
            held.drawnWith = Graphics.Renderer;
            held.defaultIcon = held.disciplineIcon = held.feedingIcon = held.hungerIcon = null;
        }

        return icon ??= Draw(inside);
    }

    private static Sprite Draw(Func<float, float, bool> inside) => Effects.ShapeSprite.Draw(SIZE, inside);

    private sealed class Drawn
    {
        public IRenderer? drawnWith;
        public Sprite? defaultIcon;
        public Sprite? disciplineIcon;
        public Sprite? feedingIcon;
        public Sprite? hungerIcon;
    }
}
