using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Conversation.Seen;

/// <summary>
/// The lines the player has seen in any playthrough (conversation and entry), which lets held skip stop at
/// the first line never seen. Kept for the whole run and written to <see cref="SeenLinesFile"/>: at most
/// every <see cref="FLUSH_SECONDS"/> while lines come in, and when the game quits or the service ends.
/// It follows the data folder (--data-dir, tests) like the preference store.
/// </summary>
public sealed class SeenLines : ManualSingleton<SeenLines>
{
    /// <summary>The longest a newly seen line waits to be written, in real time.</summary>
    public const float FLUSH_SECONDS = 5f;

    private HashSet<long>? seen;
    private string? loadedFrom;
    private bool dirty;
    private float lastWrite = float.NegativeInfinity;
    private bool writeFailed;

    /// <summary>Whether the line has been shown before, in this playthrough or another.</summary>
    public bool Contains(int conversation, int entry) => Lines.Contains(SeenLinesFile.Key(conversation, entry));

    /// <summary>Records a shown line; true when it was new.</summary>
    public bool Mark(int conversation, int entry)
    {
        var added = Lines.Add(SeenLinesFile.Key(conversation, entry));
        dirty |= added;
        return added;
    }

    /// <summary>Writes the record now if a line came in since the last write. A refused write is logged once and retried later.</summary>
    public void Flush()
    {
        if (!dirty || seen is null || loadedFrom is null)
        {
            return;
        }

        lastWrite = Time.UnscaledTime;
        try
        {
            SeenLinesFile.Write(loadedFrom, seen);
            dirty = false;
            writeFailed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!writeFailed)
            {
                Debug.LogWarning($"The seen lines could not be written to {loadedFrom}: {exception.Message}");
            }

            writeFailed = true;
        }
    }

    private HashSet<long> Lines
    {
        get
        {
            var path = SeenLinesFile.PathIn(PersistentData.Path);
            if (seen is null || loadedFrom != path)
            {
                Flush();
                seen = SeenLinesFile.Read(path);
                loadedFrom = path;
                dirty = false;
            }

            return seen;
        }
    }

    protected override void OnSingletonCreate() => Application.quitting.AddListener(Flush);

    protected override void LateUpdate()
    {
        if (dirty && Time.UnscaledTime - lastWrite >= FLUSH_SECONDS)
        {
            Flush();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Application.quitting.RemoveListener(Flush);
            Flush();
        }

        base.OnDestroy();
    }
}
