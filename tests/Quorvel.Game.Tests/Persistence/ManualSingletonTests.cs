/*
 * Checks the life of a ManualSingleton through the small Probe subclass: the first component to
 * wake becomes the Instance, and a later one takes its whole GameObject down with it. By default
 * the instance outlives a scene change, unless DestroyOnSceneChange is set. A HeadlessHost
 * supplies the engine for each test.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Persistence;

public sealed class ManualSingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_instance_registers_once_and_later_ones_destroy_their_object()
    {
        var first = new GameObject("First").AddComponent<Probe>();
        var secondObject = new GameObject("Second");
        secondObject.AddComponent<Probe>();

        Assert.Same(first, Probe.Instance);
        Assert.Equal(1, first.created);
        Assert.True(secondObject.IsDestroyed);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_instance_survives_scene_changes_unless_told_otherwise(bool destroyOnSceneChange, bool survives)
    {
        SceneManager.Register("Next", 1, _ => { });
        var holder = new GameObject("Holder");
        // The object is inactive while the component is added, so the flag is already set when
        // activation wakes the probe.
        holder.SetActive(false);
        var probe = holder.AddComponent<Probe>();
        probe.DestroyOnSceneChange = destroyOnSceneChange;
        holder.SetActive(true);

        SceneManager.LoadScene("Next");
        // The scene change is judged after one frame has been stepped.
        host.Step();

        Assert.Equal(survives, !probe.IsDestroyed);
        Assert.Equal(survives, Probe.Exists());
    }

    public sealed class Probe : ManualSingleton<Probe>
    {
        /// <summary>
        /// Counts the creation hook, so a second registration of the same instance would show as 2.
        /// </summary>
        public int created;

        protected override void OnSingletonCreate() => created++;
    }
}
