using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Frontend;
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tests.Scenes;

public sealed class BootSceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Progress_bar_fills_as_steps_finish_and_a_failing_step_does_not_stop_the_boot()
    {
        var finished = new List<string>();
        GameScenes.RegisterAll([() => Wait(finished, "first", 10), () => throw new InvalidOperationException("broken step"), () => Wait(finished, "third", 10)]);
        SceneManager.LoadScene(SceneNames.BOOT);
        host.Step(5);
        var screen = GameObject.FindObjectOfType<BootScreen>()!;
        Assert.Equal(0f, screen.Progress);

        host.Step(30);
        Assert.Equal(["first", "third"], finished);
        Assert.Equal(1f, screen.Progress);
        Assert.Contains(host.Log.Messages(LogLevel.Error), m => m.Contains("broken step", StringComparison.Ordinal));
        Assert.True(host.Renderer.Calls.Count(c => c.Kind == "rectangle") >= 3);
    }

    private static IEnumerator Wait(List<string> finished, string name, int frames)
    {
        yield return new WaitForFrames(frames);
        finished.Add(name);
    }
}
