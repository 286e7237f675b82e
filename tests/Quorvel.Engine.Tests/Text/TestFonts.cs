/*
 * Loads the four faces on first use; Lazy runs the loading once even when tests run in parallel,
 * and a failed load is remembered and thrown again on each later access.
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

    public static string FontsFolder => Path.Combine(RepositoryRoot.Content, "fonts");
}
