/*
 * Checks scene switching: replacement of scene objects, background loads that are held back, and
 * requests for unknown names. The constructor registers two scenes that build one named object
 * each; the tests request a load and then step the host to let it complete.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Tests.Core;

public sealed class SceneManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SceneManagerTests()
    {
        // The number is the index that LoadScene also accepts, so LoadScene(1) picks Second.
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
        // Takes the object out of First as well as protecting it: Single on the next line would
        // throw if it still counted among that scene's roots.
        GameObject.DontDestroyOnLoad(kept);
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
        host.Step(5);
        // Compared exactly and after five steps, so a held load must stop at this value and not
        // creep past it.
        Assert.Equal(0.9f, operation.Progress);
        Assert.False(operation.IsDone);

        operation.AllowSceneActivation = true;
        host.Step();
        Assert.True(operation.IsDone);
        Assert.Equal("Second", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_completes_without_changing_scene()
    {
        SceneManager.LoadScene("First");
        host.Step();
        var operation = SceneManager.LoadSceneAsync("Nowhere");
        host.Step();

        // A failed request still ends as done, so code that waits on IsDone does not hang.
        Assert.True(operation.IsDone);
        Assert.Equal("First", SceneManager.ActiveScene.Name);
        Assert.Contains(host.Log.Messages(LogLevel.Error), m => m.Contains("Nowhere", StringComparison.Ordinal));
    }
}
