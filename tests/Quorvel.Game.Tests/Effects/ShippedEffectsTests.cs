/*
 * Loads the character creation, end and credits scenes and checks the effect placed in each: a
 * portrait zoomed by the wheel, a timed fade with a title reveal, and a material value on a
 * picture. Each test owns its scene for the length of the method and finds the effect by component
 * type. Input and time reach the effects only through the scene's host.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Tests.Effects;

/// <summary>The screen effects where the shipped scenes place them.</summary>
public sealed class ShippedEffectsTests
{
    [Fact]
    public void The_wheel_zooms_into_the_clan_portrait_up_to_three_times_and_back_to_its_size()
    {
        using var scene = new Scenes.ShippedScene(SceneNames.CHARACTER_CREATION);
        var host = scene.Host;
        var portrait = GameObject.FindObjectOfType<UIZoomImage>()!.GetComponent<RectTransform>()!;
        // The pointer is put over the portrait and a frame is stepped before the first scroll, so
        // that the wheel has a target.
        host.Input.MoveMouse(portrait.ScreenRect.Center);
        host.Step();

        host.Input.Scroll(new System.Numerics.Vector2(0, 5));
        host.Step();
        Assert.True(portrait.Scale.X > 1.2f, $"scale {portrait.Scale}");
        // Forty more scrolls push well beyond the limit, so the exact 3 below shows the clamp and
        // not a lucky number of turns.
        for (var i = 0; i < 40; i++)
        {
            host.Input.Scroll(new System.Numerics.Vector2(0, 5));
            host.Step();
        }

        Assert.Equal(3f, portrait.Scale.X, 3);
        for (var i = 0; i < 40; i++)
        {
            host.Input.Scroll(new System.Numerics.Vector2(0, -5));
            host.Step();
        }

        Assert.Equal(1f, portrait.Scale.X, 3);
    }

    [Fact]
    public void The_end_screen_fades_in_over_two_seconds_and_its_title_dissolves_in_over_three()
    {
        using var scene = new Scenes.ShippedScene(SceneNames.END);
        var host = scene.Host;
        var fade = GameObject.FindObjectOfType<FadeScreen>()!.GetComponent<CanvasGroup>()!;
        var reveal = GameObject.FindObjectOfType<GameplayMenuAnimator>()!;
        Assert.True(fade.Alpha < 0.1f);
        Assert.True(reveal.AnimationProgress < 0.1f);

        host.StepSeconds(2.1f);
        Assert.Equal(1f, fade.Alpha, 3);
        // At 2.1 s the two-second fade has ended while the three-second reveal is still under way;
        // the next second takes the total to 3.1 s, past both.
        Assert.InRange(reveal.AnimationProgress, 0.3f, 0.99f);
        host.StepSeconds(1f);
        Assert.Equal(1f, reveal.AnimationProgress, 3);
        Assert.Equal(1f, ((ShaderImage)reveal.images[0]).Material!.GetFloat(AlphaAnimator.PROGRESS), 3);
    }

    [Fact]
    public void The_credits_light_the_studio_picture_through_its_material()
    {
        using var scene = new Scenes.ShippedScene(SceneNames.CREDITS);
        var logo = GameObject.FindObjectOfType<ShaderProvider>()!;

        Assert.Equal(0.25f, logo.GetComponent<ShaderImage>()!.Material!.GetFloat("_EmissionPower"));
    }
}
