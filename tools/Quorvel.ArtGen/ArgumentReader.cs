/*
 * Turns command-line name and value pairs into an options record, starting from defaults and
 * replacing one property per pair, so an option left out keeps its default and a repeated one
 * takes its last value.
 */
namespace Quorvel.ArtGen;

internal sealed record ArtGenOptions(string Content, string? Only, int Width, int Height, int FramesPerSecond, int Quality, string? Preview = null);

internal static class ArgumentReader
{
    public static ArtGenOptions Read(string[] args)
    {
        var options = new ArtGenOptions("content", null, 1280, 720, 25, 60);
        // Index i sits on a name and i + 1 on its value, so --width 640 --fps 30 is read at i = 0
        // and i = 2.
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            options = args[i] switch
            {
                "--content" => options with { Content = value },
                "--only" => options with { Only = value },
                "--preview" => options with { Preview = value },
                "--width" => options with { Width = int.Parse(value) },
                "--height" => options with { Height = int.Parse(value) },
                "--fps" => options with { FramesPerSecond = int.Parse(value) },
                "--quality" => options with { Quality = int.Parse(value) },
                _ => throw new ArgumentException($"unknown option {args[i]}"),
            };
        }
        return options;
    }
}
