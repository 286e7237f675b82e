using Quorvel.ArtGen.Portraits;
using SkiaSharp;

namespace Quorvel.ArtGen.Clips;

/// <summary>
/// First frames of the clips, for looking at: a scene alone, or a contact sheet of every background
/// with its particles off, where each place must be told by its shapes alone.
/// </summary>
internal static class ScenePreview
{
    public static SKImage FirstFrame(ClipScene scene, int width, int height, bool particles)
    {
        scene.Particles = particles;
        scene.Prepare(width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black);
        scene.Draw(surface.Canvas, width, height, 0f);
        scene.Particles = true;
        return surface.Snapshot();
    }

    public static void WriteSheet(IReadOnlyList<ClipScene> scenes, int width, int height, string previewFolder)
    {
        var frames = scenes.Select(scene => (scene.Name, FirstFrame(scene, width, height, particles: false))).ToList();
        using (var sheet = PortraitComposer.Sheet(frames, 480, 4))
        {
            PortraitComposer.Save(sheet, Path.Combine(previewFolder, "backgrounds.png"));
        }
        foreach (var (name, frame) in frames)
        {
            PortraitComposer.Save(frame, Path.Combine(previewFolder, "backgrounds", name + ".png"));
            frame.Dispose();
        }
        Console.WriteLine($"preview: {frames.Count} backgrounds without particles, {Path.Combine(previewFolder, "backgrounds.png")}");
    }
}
