using Quorvel.Game.Effects;

namespace Quorvel.Game.Video;

/// <summary>One background: its clip, the post-processing profiles a line may pick, the portrait lighting and a sound.</summary>
public sealed class VideoItem
{
    public string title = "";

    public string descrition = "";

    /// <summary>The clip's name in the video catalogue.</summary>
    public string videoAddress = "";

    public PostProcessProfile[] postProcessProfiles = [];

    /// <summary>The portrait lighting over this background; null leaves the portraits in their default light.</summary>
    public LightPattern? lightPatternAnimator;

    /// <summary>Sound event played once when the background is shown; "" for none.</summary>
    public string AudioFx = "";

    public bool HasVideo() => VideoResourceManager.Instance.HasVideo(videoAddress);

    public PostProcessProfile? GetPostProcess(int profileIndex) =>
        IsValidPostProcess(profileIndex) ? postProcessProfiles[profileIndex] : null;

    public bool IsValidPostProcess(int id) => id >= 0 && id < postProcessProfiles.Length;
}
