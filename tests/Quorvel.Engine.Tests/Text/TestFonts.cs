/*
 * Builds one FontSet from four face files the first time Sans is read. Lazy hands the same set to
 * later readers, or throws the same exception again if the load failed.
 */
using Quorvel.Engine.Text;

namespace Quorvel.Engine.Tests.Text;

/// <summary>The shipped DejaVu faces, loaded once for all tests.</summary>
internal static class TestFonts
{
    private static readonly Lazy<FontSet> sans = new(() => new FontSet(
        FontFace.Load(Path.Combine(FontsFolder, "DejaVuSans.ttf")),
        FontFace.Load(Path.Combine(FontsFolder, "DejaVuSans-Bold.ttf")),
        FontFace.Load(Path.Combine(FontsFolder, "DejaVuSans-Oblique.ttf")),
        FontFace.Load(Path.Combine(FontsFolder, "DejaVuSans-BoldOblique.ttf"))));

    public static FontSet Sans => sans.Value;

    public static string FontsFolder
    {
        get
        {
            // Climbs from the output folder to the drive root, so the build depth does not matter.
            // Only DejaVuSans.ttf is looked for here.
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                var candidate = Path.Combine(folder.FullName, "content", "fonts");
                if (File.Exists(Path.Combine(candidate, "DejaVuSans.ttf")))
                {
                    return candidate;
                }
            }
            throw new DirectoryNotFoundException("content/fonts not found above the test binaries.");
        }
    }
}
