/*
 * Checks how portrait layers are merged into composed parts, using tiny one-colour pictures whose
 * blended bytes can be worked out by hand. The Compose helper fills an ActorTextureSet, then calls
 * PortraitComposer.Compose with a size lookup and, if pixels are wanted, a reader. The tests
 * compare each part's place, size, format and bytes.
 */
using System.Numerics;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Game.Tests.Conversation;

/// <summary>Sixteen layers merged into the five pictures a frame draws, as the renderer would have blended them.</summary>
public sealed class PortraitComposerTests
{
    private static Picture Filled(int width, int height, byte r, byte g, byte b, byte a) =>
        new(width, height, [.. Enumerable.Repeat(new[] { r, g, b, a }, width * height).SelectMany(pixel => pixel)]);

    /// <summary>
    /// Each layer's name doubles as its sprite reference, which is how the size lookup and the
    /// reader find its picture. A name may therefore appear only once, since Single throws on a
    /// duplicate.
    /// </summary>
    private static ComposedPortrait Compose(bool withPixels, params (string Layer, Vector2 At, Picture Picture)[] layers)
    {
        var set = new ActorTextureSet();
        foreach (var (layer, at, _) in layers)
        {
            set.Layer(layer)!.spriteRef = layer;
            set.Layer(layer)!.location = at;
        }

        Picture Of(string reference) => layers.Single(l => l.Layer == reference).Picture;
        bool Read(string reference, PixelReader reader)
        {
            var picture = Of(reference);
            reader(picture.Width, picture.Height, picture.Rgba);
            return true;
        }

        return PortraitComposer.Compose(set, reference => (Of(reference).Width, Of(reference).Height), withPixels ? Read : null);
    }

    /// <summary>
    /// Cut to Length, so that only the part's own bytes are compared whatever the size of its
    /// buffer.
    /// </summary>
    private static byte[] PixelsOf(ComposedPart part) => part.Pixels[..part.Length];

    private sealed record Picture(int Width, int Height, byte[] Rgba);

    [Fact]
    public void Still_layers_are_blended_in_order_into_one_picture_spanning_them_all()
    {
        var portrait = Compose(
            withPixels: true,
            ("Base", new Vector2(10, 20), Filled(2, 1, 255, 0, 0, 255)),
            ("ShadowB", new Vector2(11, 20), Filled(1, 2, 0, 0, 0, 128)),
            ("Eyes", new Vector2(0, 0), Filled(1, 1, 0, 0, 255, 255)));

        var below = portrait.Below!;
        Assert.Equal((10, 20, 2, 2, TextureFormat.Rgba), (below.X, below.Y, below.Width, below.Height, below.Format));
        // Base covers the top row and the shadow the right column, giving 2 by 2 pixels from (10,
        // 20). The shadow's alpha of 128 over red leaves 255 × (1 - 128/255) = 127. Bottom left is
        // covered by neither and stays empty; bottom right is the shadow alone.
        Assert.Equal<byte>([255, 0, 0, 255, 127, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 128], PixelsOf(below));
        // Eyes go into the part above, so their place at the origin does not stretch the part
        // below.
        Assert.Equal<byte>([0, 0, 255, 255], PixelsOf(portrait.Above!));
        Assert.Null(portrait.Warm);
    }

    [Fact]
    public void A_light_group_is_one_mask_of_what_its_lights_cover_together()
    {
        var portrait = Compose(
            withPixels: true,
            ("RightLightWarm", new Vector2(0, 0), Filled(2, 1, 255, 255, 255, 128)),
            ("FrontLightWarm", new Vector2(1, 0), Filled(2, 1, 255, 255, 255, 128)),
            ("LeftLightCold", new Vector2(0, 0), Filled(1, 1, 128, 128, 128, 255)));

        Assert.Equal(TextureFormat.Alpha, portrait.Warm!.Format);
        // The lights overlap in the middle pixel only, where coverage adds up as 128 + 128 - 128 ×
        // 128 / 255, about 192. The cold light is opaque but half bright and also gives 128, so
        // brightness counts as well as alpha.
        Assert.Equal<byte>([128, 192, 128], PixelsOf(portrait.Warm));
        Assert.Equal<byte>([128], PixelsOf(portrait.Cold!));
    }

    [Fact]
    public void Without_a_reader_the_parts_get_their_places_and_no_pixels()
    {
        var portrait = Compose(withPixels: false, ("Base", new Vector2(4, 5), Filled(30, 40, 0, 0, 0, 0)), ("Backlight", new Vector2(0, 0), Filled(50, 60, 0, 0, 0, 0)));

        Assert.Equal((4, 5, 30, 40), (portrait.Below!.X, portrait.Below.Y, portrait.Below.Width, portrait.Below.Height));
        // Place and size come from the layer locations and the size lookup alone; with no reader,
        // no bytes are produced.
        Assert.Equal(0, portrait.Below.Length);
        Assert.Equal((50, 60), (portrait.Backlight!.Width, portrait.Backlight.Height));
    }
}
