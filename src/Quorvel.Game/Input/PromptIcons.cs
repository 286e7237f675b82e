using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Input;

/// <summary>
/// The prompt that says what moves the story on with the device in use: a mouse with its left button, the
/// Enter key, or the pad's bottom face button, drawn once in white (a tint colours them).
/// </summary>
public static class PromptIcons
{
    public const int SIZE = 48;

    // Drawn once per game, with its own renderer (games in one process never share them).
    private static readonly ContextState<Drawn> drawn = new(static () => new Drawn());

    public static Sprite Mouse => Ensure(ref drawn.Value.mouse, static (x, y) =>
    {
        var body = Ellipse(x, y, 0.62f, 0.92f);
        var left = x < -0.06f && y < -0.12f && body < 1f;
        return (body < 1f && body > 0.62f) || left || (Math.Abs(x) < 0.06f && y < -0.12f && body < 1f) || (Math.Abs(y + 0.12f) < 0.06f && body < 1f);
    });

    public static Sprite EnterKey => Ensure(ref drawn.Value.enterKey, static (x, y) =>
    {
        var outline = Math.Max(Math.Abs(x), Math.Abs(y)) is > 0.74f and < 0.9f;
        var stem = x is > 0.2f and < 0.36f && y is > -0.42f and < 0.2f;
        var bar = y is > 0.06f and < 0.2f && x is > -0.3f and < 0.36f;
        var head = x is > -0.56f and <= -0.3f && Math.Abs(y - 0.13f) < (x + 0.56f) * 0.9f;
        return outline || stem || bar || head;
    });

    public static Sprite PadConfirm => Ensure(ref drawn.Value.padConfirm, static (x, y) =>
    {
        static float Distance(float x, float y, float cx, float cy) => MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy)));
        static bool Ring(float d) => d is > 0.2f and < 0.32f;
        return Distance(x, y, 0f, 0.56f) < 0.32f
            || Ring(Distance(x, y, 0f, -0.56f)) || Ring(Distance(x, y, 0.56f, 0f)) || Ring(Distance(x, y, -0.56f, 0f));
    });

    /// <summary>Puts an <see cref="InputIcon"/> left of <paramref name="prompt"/>, in its colour, showing the device in use.</summary>
    public static InputIcon Attach(GameObject prompt, Engine.Mathematics.Color tint)
    {
        var holder = UIFactory.Element("Input Icon", prompt, new Vector2(34, 34));
        holder.Place(new Vector2(0f, 0.5f), new Vector2(34, 34), new Vector2(-6, 0), new Vector2(1f, 0.5f));
        var image = holder.GameObject.AddComponent<Image>();
        image.Color = tint;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var icon = holder.GameObject.AddComponent<InputIcon>();
        icon.icon = image;
        icon.mouseIcon = icon.mouseIconQuorvel = Mouse;
        icon.keyboardIcon = icon.keyboardIconQuorvel = EnterKey;
        icon.xboxIcon = PadConfirm;
        return icon;
    }

    private static float Ellipse(float x, float y, float rx, float ry) => ((x / rx) * (x / rx)) + ((y / ry) * (y / ry));

    private static Sprite Ensure(ref Sprite? sprite, Func<float, float, bool> inside)
    {
        var held = drawn.Value;
        if (held.drawnWith != Graphics.Renderer)
        {
            held.drawnWith = Graphics.Renderer;
            held.mouse = held.enterKey = held.padConfirm = null;
        }

        return sprite ??= ShapeSprite.Draw(SIZE, inside);
    }

    private sealed class Drawn
    {
        public IRenderer? drawnWith;
        public Sprite? mouse;
        public Sprite? enterKey;
        public Sprite? padConfirm;
    }
}
