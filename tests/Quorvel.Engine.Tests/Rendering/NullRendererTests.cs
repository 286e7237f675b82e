/*
 * Checks that the renderer tracks textures one by one and not by size, so a texture stays usable
 * after its 64 by 64 twin is destroyed.
 */
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Tests.Rendering;

public sealed class NullRendererTests
{
    [Fact]
    public void Destroying_one_texture_leaves_another_of_the_same_size_drawable()
    {
        var renderer = new NullRenderer();
        var kept = renderer.CreateTexture(64, 64);
        var released = renderer.CreateTexture(64, 64);

        renderer.DestroyTexture(released);
        renderer.DrawTexture(kept, new Rect(0, 0, 64, 64), new Rect(0, 0, 64, 64), Color.White);

        Assert.Equal(1, renderer.LiveTextureCount);
        // The released handle must fail here although a live texture has the same dimensions.
        Assert.Throws<InvalidOperationException>(() => renderer.DrawTexture(released, new Rect(0, 0, 64, 64), new Rect(0, 0, 64, 64), Color.White));
    }
}
