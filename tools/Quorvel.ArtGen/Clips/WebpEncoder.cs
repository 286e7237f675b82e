using System.Diagnostics;

namespace Quorvel.ArtGen.Clips;

/// <summary>
/// Encodes numbered PNG frames into a looping animated WebP with the libwebp tools. Every frame is a
/// key frame: lossy delta frames leave slow fades (fog, glows) as stale blocks, and whole frames
/// of these scenes cost hardly more.
/// </summary>
internal static class WebpEncoder
{
    public static void Encode(IReadOnlyList<string> framePaths, int frameMilliseconds, int quality, string outputPath)
    {
        var start = new ProcessStartInfo("img2webp") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in new[] { "-loop", "0", "-lossy", "-q", quality.ToString(), "-m", "4", "-kmin", "1", "-kmax", "1", "-d", frameMilliseconds.ToString(), "-o", outputPath })
        {
            start.ArgumentList.Add(argument);
        }
        foreach (var frame in framePaths)
        {
            start.ArgumentList.Add(frame);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("img2webp could not be started; install the 'webp' package");
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"img2webp failed ({process.ExitCode}): {errors.Result}");
        }
    }
}
