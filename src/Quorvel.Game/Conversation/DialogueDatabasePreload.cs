using System.Diagnostics;
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Debug = Quorvel.Engine.Core.Debug;

namespace Quorvel.Game.Conversation;

/// <summary>
/// Reads the dialogue database on a worker ahead of the gameplay scene that needs it, so the size of
/// the story never freezes the window: the load starts when the services are created (during boot)
/// and the gameplay scene is built only once it has ended. Each gameplay scene takes its own copy (the
/// game writes the party's names into the actors); the next copy is read once that scene has ended, so
/// only one is held at a time.
/// </summary>
public sealed class DialogueDatabasePreload : Component
{
    private static readonly ContextLocal<DialogueDatabasePreload> instance = new();
    private Task<Loaded>? loading;
    private bool checkedFresh;

    /// <summary>The preload of the running services, or none (tests that build a manager on their own database).</summary>
    public static DialogueDatabasePreload? Instance => instance.Value is { IsDestroyed: false } ? instance.Value : null;

    /// <summary>
    /// The read in progress or done, started when none is; when a finished read no longer matches the
    /// files (another content folder, an author's edit), a new one starts in its place.
    /// </summary>
    public Task Ready
    {
        get
        {
            var task = Begin();
            if (task.IsCompletedSuccessfully && !checkedFresh)
            {
                checkedFresh = true;
                if (!task.Result.Stamp.Equals(FolderStamp.Of(Folder)))
                {
                    loading = null;
                    return Begin();
                }
            }

            return task;
        }
    }

    /// <summary>
    /// The database for the gameplay scene being built, waited for when the read has not ended (a scene
    /// built without going through its load).
    /// </summary>
    public DialogueDatabase Take()
    {
        var task = (Task<Loaded>)Ready;
        if (!task.IsCompleted)
        {
            var waited = Stopwatch.StartNew();
            task.Wait();
            Debug.LogWarning($"Waited {waited.ElapsedMilliseconds} ms for the dialogue database.");
        }

        loading = null;
        var loaded = task.Result;
        foreach (var error in loaded.Errors)
        {
            Debug.LogError("Dialogue content: " + error);
        }

        return loaded.Database;
    }

    /// <summary>Starts reading the copy for the next gameplay scene, unless one is read or held already.</summary>
    public void Prefetch()
    {
        if (!Application.IsQuitting)
        {
            Begin();
        }
    }

    protected override void Awake()
    {
        if (instance.Value is { IsDestroyed: false } && instance.Value != this)
        {
            Enabled = false;
            return;
        }

        instance.Value = this;
        Begin();
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
        {
            instance.Value = null;
        }
    }

    private static string Folder => Content.Path(DialogueManager.CONTENT_FOLDER);

    private Task<Loaded> Begin()
    {
        if (loading is null)
        {
            var folder = Folder;
            checkedFresh = false;
            loading = Task.Run(() => Read(folder));
        }

        return loading;
    }

    private static Loaded Read(string folder)
    {
        var stamp = FolderStamp.Of(folder);
        try
        {
            var result = DialogueLoader.LoadFolder(folder);
            return new Loaded(stamp, result.Database, result.Errors);
        }
        catch (Exception exception)
        {
            // The loader reports content faults itself; this is the disk or the runtime failing.
            return new Loaded(stamp, DialogueDatabase.Empty, [new DialogueContentError(folder, "$", "cannot be read: " + exception.Message)]);
        }
    }

    private sealed record Loaded(FolderStamp Stamp, DialogueDatabase Database, IReadOnlyList<DialogueContentError> Errors);
}
