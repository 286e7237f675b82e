/*
 * Plays a conversation up to a choice, resizes the window and checks that the dialogue box and
 * each choice still lie inside it. The choice has to be open before the resize, and three frames
 * are stepped before the rectangles are read, so the checks see the layout for the new size.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Tests.Conversation.Screen;

/// <summary>The shipped conversation screen at a choice, in windows of other shapes than the reference's.</summary>
public sealed class WindowShapeTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(600, 900)]
    [InlineData(640, 1000)]
    [InlineData(1600, 500)]
    [InlineData(1280, 720)]
    public void The_dialogue_box_and_the_choices_stay_whole_inside_the_window(int width, int height)
    {
        scene.Play("EQ1", 0);
        scene.Host.Tap(Key.Enter, framesAfter: 2);
        scene.Host.Tap(Key.Enter, framesAfter: 2);
        // Assert.All passes on an empty list, so without this check the choice loop could succeed
        // with no choice on screen.
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);

        scene.Host.Platform.SetResolution(width, height, fullScreen: false);
        scene.Host.Step(3);

        var window = new Rect(0, 0, width, height);
        var box = scene.View.dialogueBox!.GetComponent<RectTransform>()!.ScreenRect;
        Assert.True(Inside(window, box), $"the dialogue box {box} leaves the {width}x{height} window");
        Assert.All(scene.View.Choices, choice =>
        {
            var rect = choice.GetComponent<RectTransform>()!.ScreenRect;
            Assert.True(Inside(window, rect), $"a choice {rect} leaves the {width}x{height} window");
            Assert.True(rect.Width >= width / 3f, $"a choice {rect} is too narrow for its words in a {width}x{height} window");
        });
    }

    /// <summary>
    /// Half a unit of slack on each edge absorbs rounding: in a 600 wide window a right edge at
    /// 600.4 passes and one at 600.6 fails.
    /// </summary>
    private static bool Inside(Rect outer, Rect inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Bottom <= outer.Bottom + 0.5f;
}
