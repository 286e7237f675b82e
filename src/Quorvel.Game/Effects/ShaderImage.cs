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
        var shader = Material?.Bind(renderer);
        if (shader is not null)
        {
            renderer.BeginShader(shader);
        }
        if (Sprite is not null)
        {
            renderer.DrawTexture(Sprite.Texture, Sprite.Region, destination, color);
        }
        else if (shader is not null)
        {
            // A plain rectangle gives every pixel the same texture coordinate; effects drawn without a
            // picture (vignettes, the map's blood) read their place on the element from it.
            var white = WhiteTexture.For(renderer);
            renderer.DrawTexture(white, new Rect(0, 0, white.Width, white.Height), destination, color);
        }
        else
        {
            renderer.FillRectangle(destination, color);
        }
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
