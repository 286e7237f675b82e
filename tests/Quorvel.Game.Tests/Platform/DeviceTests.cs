/*
 * Checks the components that adapt the game to the device it runs on, each on a bare GameObject
 * under a headless host. Device model, orientation and system safe area are replaced through
 * delegates on SafeAreaController, and the screen size through Screen.SetResolution. Tests then
 * step the host so the components can react, and read the result.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Platform;

namespace Quorvel.Game.Tests.Platform;

/// <summary>Safe area, tablet detection, the frame cap and the store-page button.</summary>
public sealed class DeviceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        // The tablet cases change the screen size, so it is put back before the host goes.
        Screen.SetResolution(1920, 1080, false);
        host.Dispose();
    }

    [Fact]
    public void Rotating_a_known_phone_moves_the_safe_area_and_tells_listeners_once()
    {
        var held = ScreenOrientation.LandscapeLeft;
        var controller = new GameObject("Safe Area").AddComponent<SafeAreaController>();
        controller.deviceModel = () => "iPhone13,2";
        // The lambda captures the local, so assigning held later turns the device without touching
        // the controller.
        controller.orientation = () => held;
        var heard = new List<Rect>();
        controller.SafeAreaEvt.AddListener(heard.Add);
        host.Step();
        // Drops whatever was reported at start-up, so that only the rotation is counted. Three
        // frames then follow, and a single entry shows that the event fires on change and not per
        // frame.
        heard.Clear();

        held = ScreenOrientation.LandscapeRight;
        host.Step(3);

        Assert.Equal([new Rect(0, 63, 2436, 1107)], heard);
        Assert.Equal(new Rect(0, 63, 2436, 1107), controller.CurrentSafeArea);
    }

    [Fact]
    public void An_unknown_device_uses_the_system_safe_area_and_a_rect_follows_it()
    {
        var controller = new GameObject("Safe Area").AddComponent<SafeAreaController>();
        // Anchors are fractions of a 1920 by 1080 screen: 192 / 1920 = 0.1 on the left and (192 +
        // 1536) / 1920 = 0.9 on the right, with the full height kept.
        controller.systemSafeArea = () => new Rect(192, 0, 1536, 1080);
        var rect = UIFactory.Element("Safe", UIFactory.Canvas().GameObject);
        rect.GameObject.AddComponent<SafeAreaRect>();
        host.Step(2);

        Assert.Equal(new System.Numerics.Vector2(0.1f, 0f), rect.AnchorMin);
        Assert.Equal(new System.Numerics.Vector2(0.9f, 1f), rect.AnchorMax);
    }

    /// <summary>
    /// The aspects are 1.33, exactly 1.6 (which still counts as a tablet), 2.17 and 1.78.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, true)]
    [InlineData(1600, 1000, true)]
    [InlineData(2340, 1080, false)]
    [InlineData(1920, 1080, false)]
    public void Tablets_are_screens_of_aspect_one_point_six_or_squarer(int width, int height, bool tablet)
    {
        Screen.SetResolution(width, height, false);
        var detector = new GameObject("Hardware").AddComponent<DetectHardware>();
        host.Step();

        Assert.Equal(tablet, detector.IsTablet);
        Assert.Equal(tablet, DetectHardware.TabletCheck());
    }

    [Fact]
    public void The_frame_cap_becomes_the_target_frame_rate()
    {
        new GameObject("Limiter").AddComponent<FrameLimiter>().frameLimit = 30;
        host.Step();
        Assert.Equal(30, Application.TargetFrameRate);
    }

    [Theory]
    [InlineData("https://quorvel.example/store", true)]
    [InlineData("http://quorvel.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("quorvel.example", false)]
    [InlineData("", false)]
    public void The_store_button_opens_only_web_addresses_and_is_usable_again_a_second_later(string url, bool opened)
    {
        var button = UIFactory.Button(UIFactory.Canvas().GameObject, "Store");
        var controller = button.GameObject.AddComponent<OpenUrlController>();
        controller.url = url;
        var platform = host.Platform;

        controller.OpenURL();
        Assert.False(button.Interactable);
        // 0.9 and then 1.1 seconds after the press bracket the one-second lock, which also applies
        // when the address is refused.
        host.StepSeconds(0.9f);
        Assert.False(button.Interactable);
        host.StepSeconds(0.2f);

        Assert.True(button.Interactable);
        Assert.Equal(opened ? [url] : [], platform.OpenedUrls);
    }
}
