/*
 * Tests the characters of each offered language's texts against the font that each family supplies
 * for that language. Texts gathers the strings once per language, Lacking names the code points a
 * font cannot resolve, and Check merges them into at most one finding per family and language. The
 * translation tables come from their shared static instances, not from the snapshot.
 */
using System.Globalization;
using System.Text;
using Quorvel.Engine.Text;
using Quorvel.Game.Frontend.Boot;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// Each font family of fonts.json can draw every text of every offered language with the font that
/// language really gets (Russian the family's "rs" cuts, or its "eu" ones when it has none; the others
/// "eu"), in every cut, through the same fallbacks the game uses. A character it lacks is drawn as a box.
/// </summary>
internal sealed class FamilyGlyphRule : ILintRule
{
    /// <summary>
    /// Besides driving the main loop, this list supplies the language picker names, so adding a
    /// language also adds its name to the texts of the others.
    /// </summary>
    private static readonly LanguageSO[] offered =
        [OfferedLanguages.English(), OfferedLanguages.French(), OfferedLanguages.Portuguese(), OfferedLanguages.Russian()];

    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        // Without fonts.json the list is empty and nothing is reported here; font sets of another
        // type are dropped.
        var families = content.Files.Fonts?.OfType<FontsSetQuorvelSO>().ToList() ?? [];
        foreach (var language in offered)
        {
            // Made into a list because each family scans it again.
            var texts = Texts(content, language).ToList();
            foreach (var family in families)
            {
                // A family that supplies no font for this language is passed over without a
                // finding.
                if (family.fontSet.For(language.languageENUM, richText: true) is not { } font)
                {
                    continue;
                }

                // The set merges repeats across texts and keeps code point order for the message,
                // while count is the number of affected texts, not of characters. Only the first
                // affected text is named.
                var missing = new SortedSet<int>();
                (string File, string Path)? first = null;
                var count = 0;
                foreach (var (file, path, text) in texts)
                {
                    var lacking = Lacking(font, text).ToList();
                    if (lacking.Count > 0)
                    {
                        missing.UnionWith(lacking);
                        first ??= (file, path);
                        count++;
                    }
                }

                if (first is { } where)
                {
                    // At most 12 characters are spelled out: with 13 missing, 12 are shown
                    // followed by "and more". The code is padded to four hex digits, so é reads
                    // U+00E9.
                    var shown = string.Join(" ", missing.Take(12).Select(c => $"'{char.ConvertFromUtf32(c)}' (U+{c.ToString("X4", CultureInfo.InvariantCulture)})"));
                    yield return new LintFinding(FontCatalog.FILE, $"$.quorvel[?(@.setName=='{family.setName}')]",
                        $"family {family.setName} draws {language.languageENUM} texts with {font.Regular.Name}, which lacks {shown}{(missing.Count > 12 ? " and more" : "")}; they show as boxes ({count} texts, first {where.File}:{where.Path})");
                }
            }
        }
    }

    private static IEnumerable<int> Lacking(Engine.Text.FontSet font, string text)
    {
        // Runes rather than chars, so a surrogate pair is looked up as one code point.
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || Rune.IsWhiteSpace(rune))
            {
                continue;
            }

            // Regular is tested even when HasCut denies it, and Distinct keeps it from being tried
            // twice. One failing cut is enough: the break leaves the style loop, so a character
            // lacking in several cuts is given once per occurrence.
            foreach (var style in Enum.GetValues<FontStyle>().Where(font.HasCut).Append(FontStyle.Regular).Distinct())
            {
                if (!font.TryResolve(rune.Value, style, out _, out _))
                {
                    yield return rune.Value;
                    break;
                }
            }
        }
    }

    /// <summary>The texts shown in a language: dialogue lines and choices, prologue cards, the compiled tables.</summary>
    private static IEnumerable<(string File, string Path, string Text)> Texts(ContentSnapshot content, LanguageSO language)
    {
        var tag = language.languageTag;
        var isDefault = language.languageENUM == TranslationManager.Language.EN;
        foreach (var conversation in content.Dialogue.Conversations)
        {
            foreach (var entry in conversation.Entries)
            {
                var (file, path) = content.Locate(conversation, entry);
                // English is read from the entry's own fields. Another language takes the
                // translations whose base tag equals its tag, ignoring case; an entry without one
                // adds no text, so the English line is not tested with that language's font.
                var texts = isDefault
                    ? [entry.Text, entry.MenuText]
                    : entry.Translations.Where(t => TranslationCoverageRule.BaseTag(t.Key).Equals(tag, StringComparison.OrdinalIgnoreCase)).SelectMany(t => new[] { t.Value.Text, t.Value.MenuText });
                foreach (var text in texts.Where(t => t.Length > 0))
                {
                    yield return (file, path, text);
                }
            }
        }

        var cards = content.Files.Prologue?.cards ?? [];
        for (var i = 0; i < cards.Count; i++)
        {
            yield return (PrologueCards.FILE, $"$.cards[{i}].{tag}", PrologueCards.TextOf(cards[i], tag));
        }

        // The name of each offered language joins the texts of the current one, so the font used
        // for English must also be able to draw the Russian name.
        foreach (var name in offered.Select(l => l.languageOptionName))
        {
            yield return ("(language picker)", "$", name);
        }

        // The enum name doubles as the column name, so English reads column "EN".
        var column = language.languageENUM.ToString();
        foreach (var (table, rows) in Tables())
        {
            foreach (var row in rows)
            {
                yield return ($"translations/{table}.csv", "$", row.GetStringData(column));
            }
        }
    }

    /// <summary>
    /// The class name becomes the csv name in a finding's file. A table is checked only if it is
    /// listed here.
    /// </summary>
    private static IEnumerable<(string Table, IEnumerable<ISheetRow> Rows)> Tables() =>
    [
        (nameof(MenuUITranslations), MenuUITranslations.Instance.Rows),
        (nameof(OtherTranslations), OtherTranslations.Instance.Rows),
        (nameof(QuorvelActorNamesTranslations), QuorvelActorNamesTranslations.Instance.Rows),
        (nameof(QuorvelDictionaryDatabaseTranslations), QuorvelDictionaryDatabaseTranslations.Instance.Rows),
        (nameof(QuorvelQuestTranslations), QuorvelQuestTranslations.Instance.Rows),
    ];
}
