/*
 * Gives UI tests a small world to act on: helpers create elements under the canvas, and input
 * helpers change the scripted devices and then step the host so the event system can react. Tests
 * must dispose the fixture, which disposes the host.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Tests.Text;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.Tests.UI;

/// <summary>A headless world with one canvas and an event system driven by the scripted devices.</summary>
internal sealed class UIFixture : IDisposable
{
    public UIFixture(int width = 1920, int height = 1080)
    {
        Host = new HeadlessHost();
        // Set before the canvas exists, so the canvas starts out with the requested window size.
        Host.Platform.SetResolution(width, height, false);
        // This is static, so it applies to the whole process and not just this fixture.
        FontLibrary.Default = TestFonts.Sans;
        Canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var events = new GameObject("EventSystem");
        EventSystem = events.AddComponent<EventSystem>();
        Module = events.AddComponent<StandaloneInputModule>();
    }

    public HeadlessHost Host { get; }

    public Canvas Canvas { get; }

    public EventSystem EventSystem { get; }

    public StandaloneInputModule Module { get; }

    public ScriptedInputDevice Input => Host.Input;

    /// <summary>An element pinned at the canvas's top-left at a position with a size (canvas units).</summary>
    public RectTransform Element(string name, float x, float y, float width, float height, GameObject? parent = null)
    {
        var rect = new GameObject(name, parent ?? Canvas.GameObject).AddComponent<RectTransform>();
        // Place takes the size before the position, the reverse of this method's parameters.
        rect.Place(Vector2.Zero, new Vector2(width, height), new Vector2(x, y));
        return rect;
    }

    public Button Button(string name, float x, float y, float width = 100, float height = 40, GameObject? parent = null)
    {
        var rect = Element(name, x, y, width, height, parent);
        rect.GameObject.AddComponent<Image>();
        return rect.GameObject.AddComponent<Button>();
    }

    /// <summary>Clicks at a window point through the real mouse path: move, press, release.</summary>
    public void ClickAt(Vector2 point)
    {
        // Each change gets its own frame, so the move, the press and the release arrive one after
        // another.
        Input.MoveMouse(point);
        Host.Step();
        Input.SetMouseButton(MouseButton.Left, true);
        Host.Step();
        Input.SetMouseButton(MouseButton.Left, false);
        Host.Step();
    }

    /// <summary>
    /// Uses the screen rectangle because ClickAt expects window pixels, not canvas units. The
    /// target's object must have a RectTransform.
    /// </summary>
    public void Click(Component target) => ClickAt(target.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center);

    /// <summary>
    /// Holds the key for a single frame, too short for a held direction to repeat, and ends with it
    /// up so the next call counts as a new press.
    /// </summary>
    public void Press(Key key)
    {
        Input.SetKey(key, true);
        Host.Step();
        Input.SetKey(key, false);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
