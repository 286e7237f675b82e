/*
 * Looks up the characters of each entry's texts in the fonts found below the content's fonts
 * folder, and gives one finding per entry that has characters no font can draw. It runs only when
 * the snapshot has no font families. The fonts are loaded up front, shared by all lookups and
 * released when the enumeration ends.
 */
using System.Globalization;
using System.Text;
using Quorvel.Engine.Text;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// Every character of every conversation text can be drawn by one of the fonts in content/fonts (read
/// by the game's own font reader): a missing glyph shows as an empty box in the game. Content with a
/// fonts.json is checked family by family instead (<see cref="FamilyGlyphRule"/>).
/// </summary>
internal sealed class GlyphCoverageRule : ILintRule
{
    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        if (content.Files.Fonts is not null)
        {
            yield break;
        }

        var fontFolder = Path.Combine(content.Root, "fonts");
        // ToList loads each font once; a lazy query would load them again at each lookup and leave
        // those copies undisposed.
        var fonts = Directory.Exists(fontFolder)
            ? Directory.EnumerateFiles(fontFolder, "*", SearchOption.AllDirectories).Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)).Select(FontFace.Load).ToList()
            : [];
        // The finally block also runs when the caller stops enumerating early, so the fonts are
        // released then too.
        try
        {
            if (fonts.Count == 0)
            {
                yield return new LintFinding("fonts", "$", "no font (.ttf or .otf) in content/fonts; no text can be drawn");
                yield break;
            }

            // Answers are kept across entries, since a character no font has costs a probe of each
            // font.
            var known = new Dictionary<int, bool>();
            bool IsDrawable(int codePoint)
            {
                if (!known.TryGetValue(codePoint, out var drawable))
                {
                    drawable = fonts.Any(f => f.GetGlyphId(codePoint) is not null);
                    known[codePoint] = drawable;
                }

                return drawable;
            }

            foreach (var conversation in content.Dialogue.Conversations)
            {
                foreach (var entry in conversation.Entries)
                {
                    // The entry's own texts and its translations are pooled, so a character
                    // missing from several languages is listed once. It passes if any one font has
                    // it.
                    var texts = new[] { entry.Text, entry.MenuText }.Concat(entry.Translations.Values.SelectMany(t => new[] { t.Text, t.MenuText }));
                    var missing = texts.SelectMany(CodePoints).Distinct().Where(c => !IsDrawable(c)).ToArray();
                    if (missing.Length > 0)
                    {
                        var (file, path) = content.Locate(conversation, entry);
                        var shown = string.Join(" ", missing.Select(c => $"'{char.ConvertFromUtf32(c)}' (U+{c.ToString("X4", CultureInfo.InvariantCulture)})"));
                        yield return new LintFinding(file, path, $"no font has a glyph for {shown}");
                    }
                }
            }
        }
        finally
        {
            fonts.ForEach(f => f.Dispose());
        }
    }

    private static IEnumerable<int> CodePoints(string text) =>
        text.EnumerateRunes().Where(r => !Rune.IsControl(r) && !Rune.IsWhiteSpace(r)).Select(r => r.Value);
}
