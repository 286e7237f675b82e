using Quorvel.Engine.Core;

namespace Quorvel.Engine.Video;

/// <summary>Says once per clip and reason why a clip plays its poster, so a looping background does not flood the log.</summary>
internal static class VideoFailureLog
{
    private static readonly HashSet<string> reported = [];

    public static void ReportOnce(VideoClip clip, string reason)
    {
        lock (reported)
        {
            if (!reported.Add(clip.Path + "\n" + reason))
            {
                return;
            }
        }
        Debug.LogWarning($"Video \"{clip.Name}\" ({clip.Path}) cannot be decoded: {reason}. Showing its poster still instead.");
    }
}
