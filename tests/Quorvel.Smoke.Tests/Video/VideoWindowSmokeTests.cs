using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Raylib.Hosting;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skia.Video;
using Quorvel.Engine.Video;
using SkiaSharp;

namespace Quorvel.Smoke.Tests.Video;

/// <summary>
/// A shipped background clip decoded on its worker, uploaded and drawn in a real window, with a
/// portrait layer over it: screenshots a second of video apart must differ where the video shows
/// and match where the still portrait covers it.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class VideoWindowSmokeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-video-smoke-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [DisplayFact]
    public void Playing_background_moves_behind_a_still_portrait()
    {
        var previousRoot = Content.Root;
        Content.Root = RepositoryRoot.Content;
        VideoPlayer.DecoderFactory = new SkiaVideoDecoderFactory();
        try
        {
            var early = Path.Combine(folder, "early.png");
            var late = Path.Combine(folder, "late.png");
            Play(new Picture { Shots = [(0.5, early), (1.5, late)] });
            Assert.True(File.Exists(early) && File.Exists(late), "the window did not play a second and a half of video");

            using var a = SKBitmap.Decode(early);
            using var b = SKBitmap.Decode(late);
            Assert.True(DifferingShare(a, b, new SKRectI(700, 40, 1260, 680)) > 0.02, "the video region did not change in a second of playback");
            Assert.True(DifferingShare(a, b, new SKRectI(140, 300, 300, 500)) < 0.01, "the portrait should stand still over the video");
        }
        finally
        {
            VideoPlayer.DecoderFactory = null;
            Content.Root = previousRoot;
        }
    }

    /// <summary>One window, about four seconds at 60 frames a second; the picture takes its own screenshots.</summary>
    private static void Play(Picture picture)
    {
        var code = RaylibHost.Run(new WindowOptions { MaxFrames = 240 }, () =>
        {
            Raylib_cs.Raylib.SetTargetFPS(60);
            var stage = new GameObject("stage");
            var player = stage.AddComponent<VideoPlayer>();
            player.Clip = VideoClip.FromFile(Content.Path("Video/bg_tramshelter.webp"));
            player.IsLooping = true;
            player.Play();
            picture.Player = player;
            picture.Portrait = Graphics.Renderer.LoadTexture(Content.Path("sprites/portraits/Jorra/Base.png"));
            stage.AddComponent(picture);
        });
        Assert.Equal(0, code);
    }

    private static double DifferingShare(SKBitmap a, SKBitmap b, SKRectI region)
    {
        int differing = 0, total = 0;
        for (var y = region.Top; y < region.Bottom; y += 4)
        {
            for (var x = region.Left; x < region.Right; x += 4)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                total++;
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 24)
                {
                    differing++;
                }
            }
        }
        return differing / (double)total;
    }

    /// <summary>
    /// Draws the video over the whole window and the portrait's base layer on the left, and saves the
    /// window once playback passes each shot's video time.
    /// </summary>
    private sealed class Picture : Component, IRenderable
    {
        public VideoPlayer? Player { get; set; }

        public ITexture? Portrait { get; set; }

        public List<(double VideoTime, string Path)> Shots { get; init; } = [];

        public int RenderOrder => 0;

        public void Render(IRenderer renderer)
        {
            if (Player?.Texture is { } video)
            {
                renderer.DrawTexture(video, new Rect(0, 0, video.Width, video.Height), new Rect(0, 0, renderer.Width, renderer.Height), Color.White);
            }
            if (Portrait is { } portrait)
            {
                renderer.DrawTexture(portrait, new Rect(0, 0, portrait.Width, portrait.Height), new Rect(60, 120, portrait.Width * 0.6f, portrait.Height * 0.6f), Color.White);
            }
            if (Shots.Count > 0 && Player is { Frame: >= 0 } player && player.Time >= Shots[0].VideoTime)
            {
                Raylib_cs.Rlgl.DrawRenderBatchActive(); // what was drawn so far is still batched
                var screen = Raylib_cs.Raylib.LoadImageFromScreen();
                Raylib_cs.Raylib.ExportImage(screen, Shots[0].Path);
                Raylib_cs.Raylib.UnloadImage(screen);
                Shots.RemoveAt(0);
            }
        }
    }
}
