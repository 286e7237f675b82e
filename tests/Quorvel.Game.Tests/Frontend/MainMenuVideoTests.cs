using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.Video;
using Quorvel.Game.Frontend.MainMenu;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>The main menu's background video on the shipped scene: it loops, and the animated-backgrounds setting stops and restarts it.</summary>
public sealed class MainMenuVideoTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new(fixedDelta: 0.02f);

    public MainMenuVideoTests()
    {
        RepositoryContent.Use();
        // Every clip four seconds long.
        VideoPlayer.DecoderFactory = new NullVideoDecoderFactory();
        GameScenes.RegisterAll();
        SceneManager.LoadScene(SceneNames.MAIN_MENU);
        host.Step(3);
    }

    public void Dispose()
    {
        host.Dispose();
        VideoPlayer.DecoderFactory = null;
        folder.Dispose();
    }

    private static VideoPlayer Player => GameObject.FindObjectOfType<MainMenuVideo>()!.GetComponent<VideoPlayer>()!;

    private void Click(string name) =>
        host.Click(GameObject.FindObjectsOfType<Selectable>().Single(s => s.GameObject.Name == name && s.GameObject.ActiveInHierarchy).RectTransform.ScreenRect.Center);

    [Fact]
    public void The_video_keeps_playing_past_the_end_of_its_clip()
    {
        host.StepSeconds(9f);

        Assert.True(Player.IsPlaying);
        var frame = Player.Frame;
        host.StepSeconds(0.5f);
        Assert.NotEqual(frame, Player.Frame);
    }

    [Fact]
    public void Turning_animated_backgrounds_off_stops_the_video_and_turning_them_on_plays_it_again()
    {
        host.StepSeconds(1f);
        Click("MENU_SETTINGS");
        Click("SETTINGS_VIDEO");
        Click("Dynamic Backgrounds");
        host.StepSeconds(1f);
        Assert.False(Player.IsPlaying);

        Click("Dynamic Backgrounds");
        host.StepSeconds(1f);

        Assert.True(Player.IsPlaying);
        var frame = Player.Frame;
        host.StepSeconds(0.5f);
        Assert.NotEqual(frame, Player.Frame);
    }
}
