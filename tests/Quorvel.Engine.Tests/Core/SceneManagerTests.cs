/*
 * Exercises scene loading on a headless host, where a requested load is carried out by the frames
 * that host.Step runs. The host field is initialised before the constructor registers two scenes,
 * each of which builds one named object that shows which scene is active. Tests that need a slow
 * scene register a third with a preparation task.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Tests.Core;

public sealed class SceneManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SceneManagerTests()
    {
        SceneManager.Register("First", 0, scene => { _ = new GameObject("first object"); });
        SceneManager.Register("Second", 1, scene => { _ = new GameObject("second object"); });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Loading_replaces_scene_objects_but_keeps_persistent_ones()
    {
        var loaded = new List<string>();
        SceneManager.sceneLoaded.AddListener(scene => loaded.Add(scene.Name));
        SceneManager.LoadScene("First");
        host.Step();
        var kept = new GameObject("service");
        GameObject.DontDestroyOnLoad(kept);
        // Single works only because the persistent object no longer counts among the scene's
        // roots; without DontDestroyOnLoad there would be two.
        var first = SceneManager.ActiveScene.RootObjects.Single();

        SceneManager.LoadScene(1);
        host.Step();

        Assert.True(first.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Equal("second object", SceneManager.ActiveScene.RootObjects.Single().Name);
        Assert.Equal(["First", "Second"], loaded);
    }

    [Fact]
    public void Background_load_holds_at_ninety_percent_until_activation_is_allowed()
    {
        var operation = SceneManager.LoadSceneAsync("Second");
        operation.AllowSceneActivation = false;
        // Five frames are more than the load needs, so it is the flag alone that holds it back.
        host.Step(5);
        Assert.Equal(0.9f, operation.Progress);
        Assert.False(operation.IsDone);

        operation.AllowSceneActivation = true;
        host.Step();
        Assert.True(operation.IsDone);
        Assert.Equal("Second", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void In_a_window_a_scene_is_built_once_its_preparation_ends_and_the_old_one_runs_meanwhile()
    {
        var preparation = new TaskCompletionSource();
        SceneManager.Register("Prepared", 2, scene => { _ = new GameObject("prepared object"); }, () => preparation.Task);
        SceneManager.LoadScene("First");
        host.Step();
        // Switched on only after "First" is active, so just the second load follows the windowed
        // rule of not blocking on the preparation.
        host.Platform.BehavesAsWindow = true;

        var operation = SceneManager.LoadSceneAsync("Prepared");
        host.Step(5);
        Assert.Equal("First", SceneManager.ActiveScene.Name);
        Assert.True(operation.Progress < 0.9f);

        preparation.SetResult();
        host.Step();
        Assert.True(operation.IsDone);
        Assert.Equal("prepared object", SceneManager.ActiveScene.RootObjects.Single().Name);
    }

    [Fact]
    public void Headless_a_scene_waits_for_its_preparation_at_once_so_runs_repeat_frame_for_frame()
    {
        var prepared = false;
        // Nullable so that a builder that never ran (null) fails the assertion as surely as one
        // that ran too early (false).
        bool? builtPrepared = null;
        SceneManager.Register("Prepared", 2, scene => builtPrepared = prepared, () => Task.Run(async () =>
        {
            await Task.Delay(50);
            prepared = true;
        }));

        var operation = SceneManager.LoadSceneAsync("Prepared");
        // A single step is enough although the preparation takes about 50 ms, because the step
        // itself blocks until the task ends.
        host.Step();

        Assert.True(operation.IsDone);
        Assert.True(builtPrepared);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_completes_without_changing_scene()
    {
        SceneManager.LoadScene("First");
        host.Step();
        var operation = SceneManager.LoadSceneAsync("Nowhere");
        host.Step();

        // The operation must finish even on failure, or a caller waiting for IsDone would wait for
        // ever.
        Assert.True(operation.IsDone);
        Assert.Equal("First", SceneManager.ActiveScene.Name);
        Assert.Contains(host.Log.Messages(LogLevel.Error), m => m.Contains("Nowhere", StringComparison.Ordinal));
    }
}
