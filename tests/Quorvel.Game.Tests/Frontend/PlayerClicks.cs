using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>What a player's mouse does in a shipped scene: find a control they could click by its name, click it, wait for a scene.</summary>
internal static class PlayerClicks
{
    /// <summary>The control named <paramref name="name"/> a player could click now (under an object named <paramref name="under"/> when given).</summary>
    public static Selectable? Clickable(string name, string? under = null) => UIAutomation.FindClickables()
        .Where(c => c.Selectable.GameObject.Name == name && (under is null || c.Selectable.GameObject.Ancestors.Any(a => a.Name == under)))
        .Select(c => c.Selectable)
        .FirstOrDefault();

    /// <summary>Waits until the control can be clicked, clicks it through the real raycast, then lets a few frames run.</summary>
    public static void Click(this HeadlessHost host, string name, string? under = null, int framesAfter = 2)
    {
        Assert.True(host.RunUntil(() => Clickable(name, under) is not null, maxFrames: 1500), $"\"{name}\" never became clickable in {SceneManager.ActiveScene.Name}");
        Assert.True(UIAutomation.Click(Clickable(name, under)!));
        host.Step(framesAfter);
    }

    public static void WaitForScene(this HeadlessHost host, string name) =>
        Assert.True(host.RunUntil(() => SceneManager.ActiveScene.Name == name, maxFrames: 3000), $"still in {SceneManager.ActiveScene.Name}, waiting for {name}");
}
