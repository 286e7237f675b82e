/*
 * Resizes the window of the character creation scene and reads the alpha of the large portrait: 1
 * at 1920 by 1080, 0 at 1024 by 768 (aspect 1.33), and 1 again once the window is wide.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Frontend.CharacterCreation;
using Quorvel.Game.Input;

namespace Quorvel.Game.Tests.Platform;

/// <summary>Character creation on the shipped scene hides its large portrait on squarer screens, where it would cover the clan's texts.</summary>
public sealed class TabletLayoutTests : IDisposable
{
    private readonly Scenes.ShippedScene scene = new(SceneNames.CHARACTER_CREATION, () => UIControlInputModule.focusOnMouseHover = false);

    private HeadlessHost Host => scene.Host;

    public void Dispose() => scene.Dispose();

    private float PortraitAlpha => GameObject.FindObjectOfType<CharacterSelectionController>()!.largePortraitImage!.Color.A;

    /// <summary>
    /// After each resize the alpha is read only once a key has been tapped and 0.3 seconds have
    /// passed, so a change that takes a moment has finished.
    /// </summary>
    private void TapAndWait(Key key)
    {
        Host.Tap(key);
        Host.StepSeconds(0.3f);
    }

    [Fact]
    public void The_portrait_shows_on_a_wide_window_hides_on_a_four_by_three_one_and_comes_back()
    {
        Assert.Equal(1f, PortraitAlpha);

        Host.Platform.SetResolution(1024, 768, fullScreen: false);
        Host.Step();
        TapAndWait(Key.Down);
        Assert.Equal(0f, PortraitAlpha);

        Host.Platform.SetResolution(1920, 1080, fullScreen: false);
        Host.Step();
        TapAndWait(Key.Up);
        Assert.Equal(1f, PortraitAlpha);
    }
}
