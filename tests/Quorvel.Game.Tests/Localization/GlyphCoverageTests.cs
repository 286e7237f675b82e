/*
 * Gathers shown texts with their language and place, then tries to resolve each character in the
 * fonts of that language. The texts come from the translation tables, the dialogue files, the
 * language names and ShippedTexts, and are joined into one sequence for a single nested loop. For
 * the dialogue files, Walk collects the texts from the JSON and LanguageOfKey decides which
 * translation keys count. Gaps are collected and reported together at the end, so one run shows
 * many of them.
 */
using System.Text;
using System.Text.Json;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Text;
using Quorvel.Game.Localization;
using Quorvel.TranslationGen;
using static Quorvel.Game.Localization.TranslationManager;

namespace Quorvel.Game.Tests.Localization;

/// <summary>
/// Every shipped text can be drawn, pseudo-localized too: each of its characters exists in every cut of
/// every family of its language.
/// </summary>
public sealed class GlyphCoverageTests : IDisposable
{
    /// <summary>
    /// Also acts as the filter for dialogue: a translation key whose tag is not in this table is
    /// skipped.
    /// </summary>
    private static readonly (string Column, Language Language)[] offered =
        [("EN", Language.EN), ("FR", Language.FR), ("PT", Language.PT), ("RU", Language.RU)];

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_translation_cell_and_dialogue_line_has_its_glyphs()
    {
        RepositoryContent.Use();
        var families = FontCatalog.Load().OfType<FontsSetQuorvelSO>().ToList();
        // Without families the loops below would find nothing missing and the test would pass
        // without checking anything.
        Assert.NotEmpty(families);

        // The set drops repeats, such as a letter missing several times in one text, and its
        // ordinal order keeps the report stable.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (where, language, text) in TranslationTexts().Concat(DialogueTexts()).Concat(LanguageNames()).Concat(ShippedTexts.ContentAndCodeTexts().Select(t => (t.Where, t.Language, t.Text))))
        {
            foreach (var family in families)
            {
                foreach (var font in new[] { family.fontSet.For(language, richText: false), family.fontSet.For(language, richText: true) })
                {
                    // Only cuts the font really has are tried, so a family without italics is not
                    // reported for lacking them.
                    foreach (var style in Enum.GetValues<FontStyle>().Where(s => font!.HasCut(s)))
                    {
                        // Works on runes, not chars, so a character above U+FFFF is looked up as
                        // one code point and not as two surrogates. Control characters such as
                        // line breaks have no glyph to look for.
                        foreach (var rune in text.EnumerateRunes().Where(r => !Rune.IsControl(r)))
                        {
                            if (!font!.TryResolve(rune.Value, style, out _, out _))
                            {
                                missing.Add($"{where}: U+{rune.Value:X4} '{rune}' not in {family.setName} {style} ({font.Face(style).Name})");
                            }
                        }
                    }
                }
            }
        }

        // The message stops after 40 entries, but a single gap is enough to fail.
        Assert.True(missing.Count == 0, string.Join("\n", missing.Take(40)));
    }

    private static IEnumerable<(string Where, Language Language, string Text)> TranslationTexts()
    {
        foreach (var cell in ShippedTexts.TableCells())
        {
            yield return (cell.Where, cell.Language, cell.Text);
            yield return ($"{cell.Where} pseudo-localized", cell.Language, PseudoLocalizer.Apply(cell.Text));
        }
    }

    /// <summary>The language picker lists every language by its own name, whatever the current language.</summary>
    private static IEnumerable<(string Where, Language Language, string Text)> LanguageNames()
    {
        LanguageSO[] names = [OfferedLanguages.English(), OfferedLanguages.French(), OfferedLanguages.Portuguese(), OfferedLanguages.Russian()];
        // Pairs each offered language with each name, since the Russian name, for example, must
        // also be drawable with the fonts of a French menu.
        foreach (var (_, language) in offered)
        {
            foreach (var name in names)
            {
                yield return ($"language name {name.languageOptionName} in a {language} menu", language, name.languageOptionName);
            }
        }
    }

    /// <summary>Shown texts of the dialogue database: lines, choice texts and display names, by their language key.</summary>
    private static IEnumerable<(string Where, Language Language, string Text)> DialogueTexts()
    {
        // The dialogue files may hold comments and trailing commas, which the JSON parser rejects
        // by default.
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepositoryContent.Folder, "dialogue"), "*.json", SearchOption.AllDirectories))
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file), options);
            var found = new List<(string, Language, string)>();
            // Starts in English, so a text outside any translation block is checked against the
            // English fonts.
            Walk(document.RootElement, Path.GetFileName(file), Language.EN, found);
            foreach (var text in found)
            {
                yield return text;
            }
        }
    }

    /// <summary>
    /// Goes down the JSON and hands the current language on to nested elements. With
    /// "translations": { "FR[Female]": { "text": "Oui" } }, the key switches to French and "Oui" is
    /// recorded as French. Strings count only directly under a language key or under one of the
    /// text property names; others are passed over.
    /// </summary>
    private static void Walk(JsonElement element, string where, Language language, List<(string, Language, string)> found)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            int i = 0;
            foreach (var item in element.EnumerateArray())
            {
                // The index goes into the path, so a reported gap leads to the exact element of
                // the file.
                Walk(item, $"{where}[{i++}]", language, found);
            }

            return;
        }
        if (element.ValueKind != JsonValueKind.Object)
        {
            return;
        }

        foreach (var property in element.EnumerateObject())
        {
            string path = $"{where}.{property.Name}";
            // The or is part of the pattern, so the object check applies to both names. A property
            // of either name with another kind of value goes on to the last branch.
            if (property.Name is "translations" or "displayNames" && property.Value.ValueKind == JsonValueKind.Object)
            {
                foreach (var perLanguage in property.Value.EnumerateObject())
                {
                    var keyed = LanguageOfKey(perLanguage.Name);
                    if (keyed is null)
                    {
                        // Skips the whole block beneath the key, so its texts are not mistaken for
                        // the surrounding language.
                        continue;
                    }

                    // A language key holds either the text itself or a nested element with more
                    // texts, and both take the language of the key.
                    if (perLanguage.Value.ValueKind == JsonValueKind.String)
                    {
                        found.Add(($"{path}.{perLanguage.Name}", keyed.Value, perLanguage.Value.GetString()!));
                    }
                    else
                    {
                        Walk(perLanguage.Value, $"{path}.{perLanguage.Name}", keyed.Value, found);
                    }
                }
            }
            else if (property.Name is "text" or "menuText" or "Display Name" && property.Value.ValueKind == JsonValueKind.String)
            {
                found.Add((path, language, property.Value.GetString()!));
            }
            else
            {
                Walk(property.Value, path, language, found);
            }
        }
    }

    /// <summary>The offered language of a translation key ("FR", or "FR[Female]"); null for languages not offered.</summary>
    private static Language? LanguageOfKey(string key)
    {
        // Cuts off a bracketed suffix, so "FR[Female]" is compared as "FR"; a key without a
        // bracket stays whole. Case is ignored in the comparison.
        string tag = key.Split('[')[0];
        foreach (var (column, language) in offered)
        {
            if (string.Equals(column, tag, StringComparison.OrdinalIgnoreCase))
            {
                return language;
            }
        }
        return null;
    }
}
