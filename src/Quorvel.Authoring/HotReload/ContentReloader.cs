using System.Diagnostics;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Debug = Quorvel.Engine.Core.Debug;

namespace Quorvel.Authoring.HotReload;

/// <summary>
/// Author mode: watches the content's dialogue and quest folders and, once their files have been quiet
/// for <see cref="QUIET_SECONDS"/> (a generator or an editor writes in bursts), reloads them between
/// two frames on the main thread. The watcher's own threads only note that something changed.
/// </summary>
public sealed class ContentReloader : Component
{
    public const double QUIET_SECONDS = 0.3;

    private readonly List<FileSystemWatcher> watchers = [];
    private readonly ContentChanges dialogueChanges = new();
    private readonly ContentChanges questChanges = new();
    private Action<string> report = _ => { };

    /// <summary>Starts watching; <paramref name="report"/> receives what each reload did (the executable gives the console).</summary>
    public static ContentReloader Create(Action<string> report)
    {
        var holder = new GameObject("Content Reloader");
        holder.SetActive(false);
        GameObject.DontDestroyOnLoad(holder);
        var reloader = holder.AddComponent<ContentReloader>();
        reloader.report = report;
        holder.SetActive(true);
        return reloader;
    }

    protected override void Awake()
    {
        Watch(DialogueManager.CONTENT_FOLDER, dialogueChanges);
        Watch(QuestsMap.QUESTS_FOLDER, questChanges);
        // Authors often run the copy beside the program by mistake: say which folder is watched.
        Report($"Author mode: watching {Content.Path(DialogueManager.CONTENT_FOLDER)} and {Content.Path(QuestsMap.QUESTS_FOLDER)}.");
    }

    protected override void LateUpdate()
    {
        if (dialogueChanges.TakeWhenQuiet(QUIET_SECONDS))
        {
            Report(ContentReload.Dialogue());
        }

        if (questChanges.TakeWhenQuiet(QUIET_SECONDS))
        {
            Report(ContentReload.Quests());
        }
    }

    protected override void OnDestroy()
    {
        foreach (var watcher in watchers)
        {
            watcher.Dispose();
        }

        watchers.Clear();
    }

    private void Watch(string folder, ContentChanges changes)
    {
        var path = Content.Path(folder);
        if (!Directory.Exists(path))
        {
            Debug.LogWarning($"Author mode: {folder} does not exist, so it is not watched.");
            return;
        }

        var watcher = new FileSystemWatcher(path, "*.json")
        {
            IncludeSubdirectories = true,
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.DirectoryName | NotifyFilters.LastWrite | NotifyFilters.Size,
        };
        watcher.Changed += (_, _) => changes.Mark();
        watcher.Created += (_, _) => changes.Mark();
        watcher.Deleted += (_, _) => changes.Mark();
        watcher.Renamed += (_, _) => changes.Mark();
        // Too many changes at once: some were missed, so reload everything.
        watcher.Error += (_, _) => changes.Mark();
        watcher.EnableRaisingEvents = true;
        watchers.Add(watcher);
    }

    private void Report(string? message)
    {
        if (message is not null)
        {
            Debug.Log(message);
            report(message);
        }
    }

    /// <summary>Changes noted on watcher threads, taken on the main thread once they stop coming.</summary>
    private sealed class ContentChanges
    {
        private long lastChange;
        private int pending;

        public void Mark()
        {
            Interlocked.Exchange(ref lastChange, Stopwatch.GetTimestamp());
            Volatile.Write(ref pending, 1);
        }

        public bool TakeWhenQuiet(double seconds) =>
            Volatile.Read(ref pending) == 1
            && Stopwatch.GetElapsedTime(Interlocked.Read(ref lastChange)).TotalSeconds >= seconds
            && Interlocked.Exchange(ref pending, 0) == 1;
    }
}
