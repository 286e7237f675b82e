using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Frontend.CharacterCreation;
using Quorvel.Game.Input;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Platform;

/// <summary>Character creation on the shipped scene hides its large portrait on squarer screens, where it would cover the clan's texts.</summary>
public sealed class TabletLayoutTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new(fixedDelta: 0.02f);

    public TabletLayoutTests()
    {
        RepositoryContent.Use();
        GameScenes.RegisterAll();
        UIControlInputModule.focusOnMouseHover = false;
        SceneManager.LoadScene(SceneNames.CHARACTER_CREATION);
        host.Step(3);
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    private float PortraitAlpha => GameObject.FindObjectOfType<CharacterSelectionController>()!.largePortraitImage!.Color.A;

    private void TapAndWait(Key key)
    {
        host.Tap(key);
        host.StepSeconds(0.3f);
    }

    [Fact]
    public void The_portrait_shows_on_a_wide_window_hides_on_a_four_by_three_one_and_comes_back()
    {
        Assert.Equal(1f, PortraitAlpha);

        host.Platform.SetResolution(1024, 768, fullScreen: false);
        host.Step();
        TapAndWait(Key.Down);
        Assert.Equal(0f, PortraitAlpha);

        host.Platform.SetResolution(1920, 1080, fullScreen: false);
        host.Step();
        TapAndWait(Key.Up);
        Assert.Equal(1f, PortraitAlpha);
    }
}
