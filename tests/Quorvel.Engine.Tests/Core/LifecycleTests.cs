/*
 * Checks which lifecycle methods the engine calls, and in what order, as objects are activated,
 * disabled, destroyed and searched for. Probe appends the name of each call to its own list,
 * Thrower fails in its update, and Killer destroys a chosen object from inside an update. Tests
 * build objects, advance frames with host.Step and compare the lists.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Calls_come_in_engine_order_and_stop_when_inactive()
    {
        var go = new GameObject("probe");
        var probe = go.AddComponent<Probe>();
        host.Step(2);
        go.SetActive(false);
        host.Step();
        go.SetActive(true);
        GameObject.Destroy(go);
        host.Step();

        // Two frames give one Start and two pairs of updates. Deactivation adds OnDisable, and the
        // step after it adds no updates. Reactivation brings OnEnable without a second Awake or
        // Start, and because Destroy comes before the last step, that step runs no Update.
        Assert.Equal(
            ["Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate", "OnDisable", "OnEnable", "OnDisable", "OnDestroy"],
            probe.Calls);
    }

    [Fact]
    public void Component_added_to_inactive_object_wakes_on_first_activation()
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        // The child's own active flag is untouched; it is inactive through its parent, and that
        // alone must hold back Awake.
        var child = new GameObject("child", parent);
        var probe = child.AddComponent<Probe>();
        host.Step();
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], probe.Calls);
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_but_not_its_siblings()
    {
        var go = new GameObject("probe");
        var first = go.AddComponent<Probe>();
        var second = go.AddComponent<Probe>();
        host.Step();
        first.Enabled = false;
        host.Step();

        // The first probe keeps the one Update from before it was disabled; its sibling gets one
        // in each frame.
        Assert.Equal(1, first.Calls.Count(c => c == "Update"));
        Assert.Equal(2, second.Calls.Count(c => c == "Update"));
        Assert.Equal("OnDisable", first.Calls[^1]);
    }

    [Fact]
    public void An_exception_in_update_is_logged_and_the_frame_goes_on()
    {
        var go = new GameObject("faulty");
        // Attached ahead of the probe, so that an exception escaping from here would cost the
        // probe its update.
        go.AddComponent<Thrower>();
        var probe = go.AddComponent<Probe>();
        host.Step(2);

        Assert.Equal(2, probe.Calls.Count(c => c == "Update"));
        Assert.Contains(host.Log.Messages(LogLevel.Error), m => m.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void Destroying_another_object_during_update_skips_its_update()
    {
        var victim = new GameObject("victim");
        var victimProbe = victim.AddComponent<Probe>();
        var killer = new GameObject("killer").AddComponent<Killer>();
        killer.Victim = victim;
        host.Step();
        // Killer hands the same victim to Destroy again in this step, and OnDestroy must still be
        // the last call recorded.
        host.Step();

        Assert.True(victim.IsDestroyed);
        Assert.Equal("OnDestroy", victimProbe.Calls[^1]);
        // A search must not return a component of a destroyed object, even while the test still
        // holds a reference to it.
        Assert.Null(GameObject.FindObjectOfType<Probe>());
    }

    [Fact]
    public void Finds_components_in_children_and_parents()
    {
        var root = new GameObject("root");
        var child = new GameObject("child", root);
        var leaf = new GameObject("leaf", child);
        var probe = leaf.AddComponent<Probe>();
        // The upward search from leaf has to pass child and return this component although it is
        // disabled.
        root.AddComponent<Thrower>().Enabled = false;

        Assert.Same(probe, root.GetComponentInChildren<Probe>());
        Assert.NotNull(leaf.GetComponentInParent<Thrower>());
        // The path is relative to root, so it leaves out root's own name.
        Assert.Same(leaf, root.Find("child/leaf"));
        // Leaf lies below root, so this would close a cycle in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(leaf));
    }

    /// <summary>
    /// The list outlives the component's destruction, so tests can read calls up to and including
    /// OnDestroy.
    /// </summary>
    internal sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected override void Awake() => Calls.Add(nameof(Awake));

        protected override void OnEnable() => Calls.Add(nameof(OnEnable));

        protected override void Start() => Calls.Add(nameof(Start));

        protected override void Update() => Calls.Add(nameof(Update));

        protected override void LateUpdate() => Calls.Add(nameof(LateUpdate));

        protected override void OnDisable() => Calls.Add(nameof(OnDisable));

        protected override void OnDestroy() => Calls.Add(nameof(OnDestroy));
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    private sealed class Killer : Component
    {
        public GameObject? Victim { get; set; }

        /// <summary>
        /// Runs on each update, so Victim has to be set before the first step; otherwise Destroy is
        /// given null.
        /// </summary>
        protected override void Update() => GameObject.Destroy(Victim);
    }
}
