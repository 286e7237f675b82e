namespace Quorvel.Engine.Core;

/// <summary>
/// Scenes are registered as build actions (a name, a build index and the code that creates their
/// objects). Loading one destroys every object not kept with <see cref="GameObject.DontDestroyOnLoad"/>
/// and then builds the new scene. Loads happen at the start of the next frame, never in the middle of one.
/// A scene may name work it needs done first (<c>prepare</c>, run off the main thread): its load waits
/// for that work frame by frame, so the scene on screen keeps running; headless, where no window can
/// freeze and runs must repeat exactly, the load waits for it at once.
/// </summary>
public static class SceneManager
{
    private static readonly ContextState<State> state = new(static () => new State());

    /// <summary>Raised after a scene is built, with the new scene.</summary>
#pragma warning disable IDE1006 // the name the game's code knows it by
    public static GameEvent<Scene> sceneLoaded => state.Value.sceneLoaded;
#pragma warning restore IDE1006

    /// <summary>The scene most recently loaded (new objects go into it).</summary>
    public static Scene ActiveScene => ActiveSceneOrDefault;

    /// <summary>Holds the objects kept across loads (read it to walk them; objects enter it through <see cref="GameObject.DontDestroyOnLoad"/>).</summary>
    public static Scene PersistentScene => state.Value.persistent;

    internal static Scene ActiveSceneOrDefault => state.Value.active ??= new Scene("Untitled", -1);

    /// <summary>Number of registered scenes with a build index.</summary>
    public static int SceneCountInBuildSettings => state.Value.byIndex.Count;

    /// <summary>Registers a scene that can be loaded by name and, when <paramref name="buildIndex"/> is 0 or more, by build index.</summary>
    /// <param name="name">The scene's name.</param>
    /// <param name="buildIndex">Its build index, or -1 for a scene reached by name only.</param>
    /// <param name="build">Builds the scene's objects.</param>
    /// <param name="prepare">
    /// Called on the main thread when a load of the scene is due: the work the scene needs before it is
    /// built (started by the call if it was not running). The scene is built once that task has ended.
    /// </param>
    public static void Register(string name, int buildIndex, Action<Scene> build, Func<Task>? prepare = null)
    {
        var definition = new SceneDefinition(name, buildIndex, build, prepare);
        var (byName, byIndex) = (state.Value.byName, state.Value.byIndex);
        byName[name] = definition;
        if (buildIndex >= 0)
        {
            byIndex[buildIndex] = definition;
        }
    }

    public static bool IsRegistered(string name) => state.Value.byName.ContainsKey(name);

    /// <summary>The name of the scene at a build index, or null.</summary>
    public static string? NameOf(int buildIndex) => state.Value.byIndex.TryGetValue(buildIndex, out var d) ? d.Name : null;

    public static void LoadScene(string name) => Queue(Find(name), new AsyncOperation());

    public static void LoadScene(int buildIndex) => Queue(Find(buildIndex), new AsyncOperation());

    public static AsyncOperation LoadSceneAsync(string name) => Queue(Find(name), new AsyncOperation());

    public static AsyncOperation LoadSceneAsync(int buildIndex) => Queue(Find(buildIndex), new AsyncOperation());

    internal static void Reset()
    {
        var s = state.Value;
        s.pending.Clear();
        s.byName.Clear();
        s.byIndex.Clear();
        s.sceneLoaded.RemoveAllListeners();
        s.active = null;
        s.persistent = new Scene("DontDestroyOnLoad", -1);
    }

    internal static void ProcessPendingLoads()
    {
        var pending = state.Value.pending;
        if (pending.Count == 0)
        {
            return;
        }

        // Only the first queued load may activate; later ones wait their turn, as on a real loader.
        var load = pending[0];
        if (!IsPrepared(load.Definition))
        {
            return;
        }

        if (load.Operation.Progress < 0.9f)
        {
            load.Operation.Progress = 0.9f;
            if (!load.Operation.AllowSceneActivation)
            {
                return;
            }
        }

        if (!load.Operation.AllowSceneActivation)
        {
            return;
        }

        pending.RemoveAt(0);
        Activate(load);
    }

    private static bool IsPrepared(SceneDefinition definition)
    {
        if (definition.Prepare?.Invoke() is not { IsCompleted: false } preparation)
        {
            return true;
        }

        if (!Hosting.Application.IsHeadless)
        {
            return false;
        }

        // Its failure is the preparer's to report; the scene is built either way.
        ((IAsyncResult)preparation).AsyncWaitHandle.WaitOne();
        return true;
    }

    private static void Activate(PendingLoad load)
    {
        var old = ActiveSceneOrDefault;
        foreach (var root in old.RootObjects.ToArray())
        {
            GameObject.Destroy(root);
        }

        var scene = new Scene(load.Definition.Name, load.Definition.BuildIndex);
        state.Value.active = scene;
        try
        {
            load.Definition.Build(scene);
        }
        catch (Exception exception)
        {
            Debug.LogError($"Building scene \"{scene.Name}\" failed: {exception.Message}");
            Debug.LogException(exception);
        }

        load.Operation.Complete();
        sceneLoaded.Invoke(scene);
    }

    private static AsyncOperation Queue(SceneDefinition? definition, AsyncOperation operation)
    {
        if (definition is null)
        {
            // An unknown scene is a content fault: it was reported, we stay where we are, and nobody waits forever.
            operation.Complete();
            return operation;
        }

        state.Value.pending.Add(new PendingLoad(definition, operation));
        return operation;
    }

    private static SceneDefinition? Find(string name)
    {
        if (state.Value.byName.TryGetValue(name, out var definition))
        {
            return definition;
        }

        Debug.LogError($"Scene \"{name}\" is not registered.");
        return null;
    }

    private static SceneDefinition? Find(int buildIndex)
    {
        if (state.Value.byIndex.TryGetValue(buildIndex, out var definition))
        {
            return definition;
        }

        Debug.LogError($"No scene has build index {buildIndex}.");
        return null;
    }

    private sealed record SceneDefinition(string Name, int BuildIndex, Action<Scene> Build, Func<Task>? Prepare);

    private sealed record PendingLoad(SceneDefinition Definition, AsyncOperation Operation);

    private sealed class State
    {
        public readonly Dictionary<string, SceneDefinition> byName = [];
        public readonly Dictionary<int, SceneDefinition> byIndex = [];
        public readonly List<PendingLoad> pending = [];
        public readonly GameEvent<Scene> sceneLoaded = new();
        public Scene? active;
        public Scene persistent = new("DontDestroyOnLoad", -1);
    }
}
