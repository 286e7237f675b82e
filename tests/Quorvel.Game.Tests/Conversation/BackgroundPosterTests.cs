/*
 * Drives a looping conversation background through a fake scene and a stepped video world, to see
 * what is on screen before a clip can be played. Three clips cover the cases: bg_cellar has a
 * poster and a decoder held in its opening, bg_street has no poster, and bg_gone has a poster but
 * no clip. The tests move time on by stepping the host and then read the background's image, its
 * alpha and whether it counts as showing a poster.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Tests.Video;
using Quorvel.Engine.UI;
using Quorvel.Engine.Video;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Persistence;
using Quorvel.Game.Tests.Video;
using Quorvel.Game.Video;

namespace Quorvel.Game.Tests.Conversation;

/// <summary>A background whose clip is slow to open: its poster is on screen meanwhile, never a black wait.</summary>
public sealed class BackgroundPosterTests : IDisposable
{
    private readonly VideoWorld world = new(decodeOnWorker: true, "bg_cellar.webp", "bg_street.webp");
    private readonly FakeConversationScene scene;
    private readonly DialogueBackgroundUI background;
    private readonly Image image;
    /// <summary>
    /// The clip stays unopened until ReleaseOpen is called, which lets a test look at the time in
    /// between for as long as it needs.
    /// </summary>
    private readonly FakeVideoDecoder slowCellar = new FakeVideoDecoder(VideoStreamInfo.Constant(4, 2, 10, 10)).HoldOpen();

    public BackgroundPosterTests()
    {
        world.Write("Video/bg_cellar.poster.jpg", "");
        world.Write("Video/bg_gone.poster.jpg", "");
        world.Decoders.For("bg_cellar", () => slowCellar);
        _ = SaveManager.Instance;
        scene = new GameObject("gameplay").AddComponent<FakeConversationScene>();
        VideoResourceManager.Instance.LoadAllVideoClip();
        background = LoopingBackground.Create(new VideoDatabase { items = [new VideoItem { videoAddress = "bg_cellar" }, new VideoItem { videoAddress = "bg_street" }, new VideoItem { videoAddress = "bg_gone" }] });
        image = background.backgroundImage!;
        // The first number of the value is the position in the video database: entry 1 shows
        // bg_cellar and entry 2 shows bg_street.
        scene.Entries[(1, 1)] = (0, 0);
        scene.Entries[(1, 2)] = (1, 0);
    }

    public void Dispose()
    {
        // Only one test releases the clip itself, so this keeps the others from tearing the world
        // down while an opening is still held.
        slowCellar.ReleaseOpen();
        world.Dispose();
    }

    private ITexture? ClipPicture => background.videoPlayerController!.Texture;

    [Fact]
    public void The_poster_fades_in_at_once_while_the_clip_opens_and_gives_way_to_its_first_frame()
    {
        scene.QuestStarted.Invoke(0);
        scene.Say(1, 1);
        world.Host.StepSeconds(background.fadeDuration + 0.1f);

        Assert.True(background.IsShowingPoster);
        Assert.True(image.Enabled);
        Assert.Equal(1f, image.Alpha);
        Assert.False(background.videoPlayerController!.VideoPlayer.IsPrepared);
        // Kept now, because the image's sprite is replaced once the clip delivers a picture.
        var posterTexture = image.Sprite!.Texture;

        slowCellar.ReleaseOpen();
        world.StepUntil(() => ClipPicture is not null && image.Sprite?.Texture == ClipPicture);

        Assert.False(background.IsShowingPoster);
        Assert.Equal(1f, image.Alpha);
        // Let go once the clip shows: only a clip still opening holds its poster.
        Assert.Throws<InvalidOperationException>(() => world.Host.Renderer.UpdateTexture(posterTexture, new byte[4]));
    }

    [Fact]
    public void A_clip_without_a_poster_fades_in_once_it_has_opened_as_before()
    {
        scene.QuestStarted.Invoke(0);
        scene.Say(1, 2);
        Assert.Equal(0f, image.Alpha);
        Assert.False(background.IsShowingPoster);

        world.StepUntil(() => ClipPicture is not null);
        world.Host.StepSeconds(background.fadeDuration + 0.1f);
        Assert.Equal(1f, image.Alpha);
    }

    [Fact]
    public void A_resume_into_a_background_whose_clip_is_missing_shows_its_poster_rather_than_black()
    {
        // Item 2 is bg_gone, so no first frame will ever replace the poster. Its alpha is full
        // after two steps, without waiting for fadeDuration.
        background.OpenOn(2, 0);
        world.Host.Step(2);

        Assert.Equal(2, background.CurrentIndex);
        Assert.True(background.IsShowingPoster);
        Assert.True(image.Enabled);
        Assert.Equal(1f, image.Alpha);
    }
}
