using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.Video;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>
/// The shipped main menu drawn as the window draws it, only when its picture changes: a still
/// background costs nothing until the player points at something, and a 25 fps clip is drawn 25 times
/// a second, not 60.
/// </summary>
public sealed class DrawOnlyChangesTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new(drawOnlyChanges: true);

    public void Dispose()
    {
        host.Dispose();
        VideoPlayer.DecoderFactory = null;
        folder.Dispose();
    }

    private void OpenMenu(bool animated)
    {
        RepositoryContent.Use();
        VideoPlayer.DecoderFactory = new NullVideoDecoderFactory();
        folder.WriteUtf32(-1, "Settings", $$"""{"DynamicBackgrounds":{{(animated ? "true" : "false")}},"LanguageIndex":1}""");
        GameScenes.RegisterAll();
        SceneManager.LoadScene(SceneNames.MAIN_MENU);
        // The menu's reveal and the still's capture have run by then.
        host.StepSeconds(4f);
    }

    private int DrawnOver(float seconds)
    {
        var before = host.DrawnFrames;
        host.StepSeconds(seconds);
        return host.DrawnFrames - before;
    }

    [Fact]
    public void A_still_menu_is_not_drawn_again_until_the_pointer_moves_over_a_button()
    {
        OpenMenu(animated: false);
        Assert.Equal(0, DrawnOver(1f));

        var settings = GameObject.FindObjectsOfType<Selectable>().Single(s => s.GameObject.Name == "MENU_SETTINGS" && s.GameObject.ActiveInHierarchy);
        host.Input.MoveMouse(settings.RectTransform.ScreenRect.Center);

        Assert.InRange(DrawnOver(1f), 1, 59);
        Assert.Equal(0, DrawnOver(1f));
    }

    [Fact]
    public void An_animated_menu_is_drawn_once_per_frame_of_its_clip()
    {
        OpenMenu(animated: true);

        Assert.InRange(DrawnOver(2f), 48, 52);
    }
}
