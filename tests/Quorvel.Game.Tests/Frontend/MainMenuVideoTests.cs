/*
 * Plays the main menu's video with a null decoder in place of a real one and steps the host's time
 * to see whether the picture moves. The decoder factory is static: it is set in the callback given
 * to the scene and cleared in Dispose after the scene is gone.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.Video;
using Quorvel.Game.Frontend.MainMenu;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>The main menu's background video on the shipped scene: it loops, and the animated-backgrounds setting stops and restarts it.</summary>
public sealed class MainMenuVideoTests : IDisposable
{
    // Every clip four seconds long.
    private readonly Scenes.ShippedScene scene = new(SceneNames.MAIN_MENU, () => VideoPlayer.DecoderFactory = new NullVideoDecoderFactory());

    private HeadlessHost Host => scene.Host;

    public void Dispose()
    {
        scene.Dispose();
        VideoPlayer.DecoderFactory = null;
    }

    private static VideoPlayer Player => GameObject.FindObjectOfType<MainMenuVideo>()!.GetComponent<VideoPlayer>()!;

    /// <summary>
    /// The name must match exactly one active control. The click goes to the middle of its screen
    /// rectangle, so the control has to be reachable there.
    /// </summary>
    private void Click(string name) =>
        Host.Click(GameObject.FindObjectsOfType<Selectable>().Single(s => s.GameObject.Name == name && s.GameObject.ActiveInHierarchy).RectTransform.ScreenRect.Center);

    [Fact]
    public void The_video_keeps_playing_past_the_end_of_its_clip()
    {
        // Nine seconds pass the end of a four-second clip twice and stop one second into the third
        // round.
        Host.StepSeconds(9f);

        Assert.True(Player.IsPlaying);
        // A player can claim to be playing on a frozen picture, so the frame number must change
        // too.
        var frame = Player.Frame;
        Host.StepSeconds(0.5f);
        Assert.NotEqual(frame, Player.Frame);
    }

    [Fact]
    public void Turning_animated_backgrounds_off_stops_the_video_and_turning_them_on_plays_it_again()
    {
        Host.StepSeconds(1f);
        Click("MENU_SETTINGS");
        Click("SETTINGS_VIDEO");
        Click("Dynamic Backgrounds");
        Host.StepSeconds(1f);
        Assert.False(Player.IsPlaying);

        Click("Dynamic Backgrounds");
        Host.StepSeconds(1f);

        Assert.True(Player.IsPlaying);
        var frame = Player.Frame;
        Host.StepSeconds(0.5f);
        Assert.NotEqual(frame, Player.Frame);
    }
}
