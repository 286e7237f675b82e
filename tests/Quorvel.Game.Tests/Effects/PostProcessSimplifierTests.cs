using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Effects;

/// <summary>The shipped gameplay scene leaves bloom out where the processor draws the pictures, and keeps it on a graphics card.</summary>
public sealed class PostProcessSimplifierTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 0f)]
    [InlineData("SwiftShader Device (Subzero)", 0f)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", 0.4f)]
    public void The_first_line_of_the_first_quest_glows_only_on_a_graphics_card(string device, float bloom)
    {
        // A new campaign opens on MQ1, whose first line has the "memory" look: a vignette, grading and bloom 0.4.
        using var fixture = new GameplaySceneFixture(graphicsDevice: device);
        fixture.Host.StepSeconds(1);

        var layer = GameObject.FindObjectOfType<PostProcessLayer>()!;
        Assert.NotNull(layer.Shader);
        Assert.Equal(bloom, layer.Bloom);
    }
}
