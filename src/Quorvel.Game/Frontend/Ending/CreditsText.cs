using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Frontend.Ending;

/// <summary>
/// The credits in the current language, from content/credits/CODE.txt ("en.txt", "fr.txt"...): "# " starts
/// a heading, an empty line is a gap, "//" starts a note for authors. A language without its file reads
/// the English one.
/// </summary>
public static class CreditsText
{
    public const string FOLDER = "credits";

    public static IReadOnlyList<(string Text, bool IsHeading)> Load() => Load(LocalizedContent.Current);

    /// <summary>The credits of <paramref name="language"/> as the player sees them.</summary>
    public static IReadOnlyList<(string Text, bool IsHeading)> Load(TranslationManager.Language language)
    {
        var path = PathOf(language);
        if (!File.Exists(path))
        {
            path = PathOf(TranslationManager.Language.EN);
        }

        if (!File.Exists(path))
        {
            Debug.LogWarning($"{FOLDER}/{Path.GetFileName(path)} is missing; the credits are empty.");
            return [];
        }

        return File.ReadAllLines(path)
            .Where(line => !line.StartsWith("//", StringComparison.Ordinal))
            .Select(line => line.StartsWith("# ", StringComparison.Ordinal) ? (LocalizedContent.Shown(line[2..]), true) : (LocalizedContent.Shown(line), false))
            .ToList();
    }

    /// <summary>The credits file of <paramref name="language"/> in the content folder.</summary>
    public static string PathOf(TranslationManager.Language language) =>
        Content.Path(Path.Combine(FOLDER, LocalizedContent.Code(language) + ".txt"));
}
