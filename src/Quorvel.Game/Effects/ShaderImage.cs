/*
 * Draws a tinted sprite, or a plain filled rectangle when there is none, inside a shader pass if
 * its material yields a program.
 */
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Effects;

/// <summary>An interface image drawn through a shader material (reveals, vignettes, colour adjustment).</summary>
public sealed class ShaderImage : Graphic, IMaterialHolder
{
    public Sprite? Sprite { get; set; }

    public ShaderMaterial? Material { get; set; }

    protected override void Draw(UIDrawContext context)
    {
        var color = DrawColor(context);
        var destination = RectTransform.ScreenRect;
        if (color.A <= 0f || destination.Width <= 0 || destination.Height <= 0)
        {
            return;
        }
        var renderer = context.Renderer;
        // Binding on each draw matters because materials with equal source share one compiled
        // program: it rewrites this material's floats just before use. A null result draws the
        // image without a shader.
        var shader = Material?.Bind(renderer);
        if (shader is not null)
        {
            renderer.BeginShader(shader);
        }
        if (Sprite is null)
        {
            renderer.FillRectangle(destination, color);
        }
        else
        {
            renderer.DrawTexture(Sprite.Texture, Sprite.Region, destination, color);
        }
        // Repeats the earlier test so that EndShader runs only after a matching BeginShader.
        if (shader is not null)
        {
            renderer.EndShader();
        }
    }

    /// <summary>The whole canvas, for full-screen effects.</summary>
    public ShaderImage FillParent()
    {
        RectTransform.Stretch();
        Color = Color.White;
        return this;
    }
}
