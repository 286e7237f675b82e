/*
 * Turns a scene into an animated WebP, a JPEG poster and a light track that share the scene's
 * name. Render lets the scene prepare itself once, then draws frames in parallel into a temporary
 * folder as PNG files, which the encoder joins in index order. Because Draw runs on several
 * threads at once, a scene may build state in Prepare but must only read it while drawing.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Quorvel.ArtGen.Clips;

/// <summary>Renders a scene frame by frame and writes the clip and its poster still.</summary>
internal sealed class ClipRenderer(int width, int height, int framesPerSecond, int quality)
{
    public void Render(ClipScene scene, string videoFolder)
    {
        var watch = Stopwatch.StartNew();
        var frameCount = (int)MathF.Round(scene.Seconds * framesPerSecond);
        var frameMilliseconds = 1000 / framesPerSecond;
        var work = Directory.CreateTempSubdirectory("artgen-");
        try
        {
            scene.Prepare(width, height);
            // Paths are fixed by frame index before the parallel loop, so the order in which
            // threads finish cannot shuffle the clip.
            var paths = Enumerable.Range(0, frameCount).Select(i => Path.Combine(work.FullName, $"f{i:D4}.png")).ToArray();
            Parallel.For(0, frameCount, i =>
            {
                // Phase stops short of 1: with 120 frames the last is 119/120, so the picture at
                // phase 0 is not shown twice where the loop closes.
                using var frame = RenderFrame(scene, i / (float)frameCount);
                using var file = File.Create(paths[i]);
                using var data = frame.Encode(SKEncodedImageFormat.Png, 100);
                data.SaveTo(file);
            });
            Directory.CreateDirectory(videoFolder);
            var clipPath = Path.Combine(videoFolder, scene.Name + ".webp");
            WebpEncoder.Encode(paths, frameMilliseconds, quality, clipPath);
            using (var poster = RenderFrame(scene, 0))
            using (var file = File.Create(Path.Combine(videoFolder, scene.Name + ".poster.jpg")))
            {
                using var data = poster.Encode(SKEncodedImageFormat.Jpeg, 80);
                data.SaveTo(file);
            }
            LightTrack.Write(scene, frameCount, Path.Combine(videoFolder, scene.Name + ".light.json"));
            Console.WriteLine($"{scene.Name}: {frameCount} frames {width}x{height} in {watch.Elapsed.TotalSeconds:F1} s, {new FileInfo(clipPath).Length / 1024} KiB");
        }
        finally
        {
            // Runs on failure too, so a scene or encoder that throws leaves no frames behind.
            work.Delete(recursive: true);
        }
    }

    private SKImage RenderFrame(ClipScene scene, float phase)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black);
        scene.Draw(surface.Canvas, width, height, phase);
        return surface.Snapshot();
    }
}
