/*
 * Keeps one clip per resolved path for all events of the system, from the first request until
 * DisposeClips runs.
 */
namespace Quorvel.Engine.Audio;

/// <summary>Clip loading: each file is loaded once; a file that fails is reported once and then plays silence.</summary>
public sealed partial class AudioSystem
{
    private readonly Dictionary<string, IAudioClip?> clips = [];

    internal string ResolveClipPath(string clip) => System.IO.Path.GetFullPath(System.IO.Path.Combine(clipRoot, clip));

    internal IAudioClip? GetClip(string path, EventDescription owner)
    {
        if (clips.TryGetValue(path, out var cached))
        {
            return cached;
        }

        IAudioClip? clip = null;
        try
        {
            // The first event to ask for a path decides whether it is streamed; later owners get
            // the cached clip whatever their own setting.
            clip = Device.LoadClip(path, owner.Definition.Stream);
        }
        catch (AudioClipException e)
        {
            ReportOnce($"Audio clip of {owner.Path} cannot be played, the event stays silent: {e.Message}");
        }

        // Null is stored too, so a failed file is not loaded again.
        clips[path] = clip;
        return clip;
    }

    private void DisposeClips()
    {
        foreach (var clip in clips.Values)
        {
            clip?.Dispose();
        }

        clips.Clear();
    }
}
