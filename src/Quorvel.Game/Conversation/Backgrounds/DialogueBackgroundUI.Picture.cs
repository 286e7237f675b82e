using Quorvel.Engine.Rendering;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;
using Quorvel.Game.Interface;
using Quorvel.Game.Video;

namespace Quorvel.Game.Conversation.Backgrounds;

/// <summary>
/// What the background image draws: the clip's own picture once it has one, and until then the clip's
/// poster (its opening frame as a still), so a new background is on screen from the moment it is chosen
/// instead of a black wait while the clip opens. Only the current poster is held, and only until the clip
/// shows its first frame.
/// </summary>
public sealed partial class DialogueBackgroundUI
{
    private Sprite? poster;

    /// <summary>The poster stands in for the clip: the clip has no picture of its own yet.</summary>
    public bool IsShowingPoster => poster is not null && backgroundImage?.Sprite == poster;

    /// <summary>
    /// Shows background <paramref name="index"/> straight away, at full opacity, with nothing faded from:
    /// what a scene opens on (a resumed conversation's saved background) rather than a change within it.
    /// </summary>
    public void OpenOn(int index, int postProcessProfile)
    {
        GameObject.SetActive(true);
        ChangeBackground(index, postProcessProfile);
        if (currentIndex == index)
        {
            SetOpacity(1f);
            ShowPicture();
        }
    }

    protected override void LateUpdate() => ShowPicture();

    // The video's texture is made on the first frame and again when the clip's size changes.
    private void ShowPicture()
    {
        if (backgroundImage is null || videoPlayerController is null)
        {
            return;
        }

        var texture = videoPlayerController.Texture;
        if (texture is null)
        {
            backgroundImage.Sprite = poster;
            backgroundImage.Enabled = poster is not null;
        }
        else if (backgroundImage.Sprite?.Texture != texture)
        {
            backgroundImage.Sprite = Sprite.FromTexture(texture);
            backgroundImage.Enabled = true;
            ReleasePoster();
        }
    }

    /// <summary>Takes the poster of <paramref name="item"/>'s clip, if it has one, in place of the previous one.</summary>
    private void TakePoster(VideoItem item)
    {
        ReleasePoster();
        if (VideoResourceManager.Instance.GetVideoClip(item.videoAddress)?.PosterPath is { } path)
        {
            poster = Sprite.Load(path);
        }
    }

    // A clip the Video folder lacks leaves the previous picture; with none (a resume, a play into this
    // background) its poster, when that file is there, stands in rather than a black screen.
    private void TakeMissingClipPoster(VideoItem item)
    {
        ReleasePoster();
        var path = item.videoAddress.Length > 0 ? Backdrop.PosterOf(item.videoAddress) : "";
        if (videoPlayerController?.Texture is null && path.Length > 0 && File.Exists(path))
        {
            poster = Sprite.Load(path);
        }
    }

    private void ReleasePoster()
    {
        if (poster is null)
        {
            return;
        }

        if (backgroundImage is { } image && image.Sprite == poster)
        {
            image.Sprite = null;
            image.Enabled = false;
        }

        Graphics.Renderer.DestroyTexture(poster.Texture);
        poster = null;
    }

    /// <summary>Fades the picture in over <see cref="fadeDuration"/>; a fade already under way goes on as it is.</summary>
    private void FadeIn()
    {
        if (backgroundImage is not { } image || fadeTween is { IsActive: true })
        {
            return;
        }

        fadeTween = Tween.To(() => image.Alpha, alpha => image.Alpha = alpha, 1f, fadeDuration).SetLink(this);
    }
}
