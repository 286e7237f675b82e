/*
 * Covers the choice of a font, from the script of the current language to the loading of the
 * catalog. The selection tests give each script and kind its own font object, so the name recorded
 * for a returned object tells which field it came from. The catalog tests load from a content root
 * that is static and therefore shared, so the test that points it at a temporary folder has to put
 * it back.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Text;
using Quorvel.Game.Localization;
using static Quorvel.Game.Localization.TranslationManager;
using EngineFont = Quorvel.Engine.Text.FontSet;
using FontSet = Quorvel.Game.Localization.FontSet;

namespace Quorvel.Game.Tests.Localization;

public sealed class FontTests : IDisposable
{
    /// <summary>
    /// Loaded from disk on first use and then shared: the selection tests need distinct font
    /// objects, not distinct faces.
    /// </summary>
    private static readonly Lazy<FontFace> face = new(() => FontFace.Load(Path.Combine(RepositoryContent.Folder, "fonts", "NotoSans-Regular.ttf")));

    /// <summary>
    /// Its log is where the catalog tests look for loading errors.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A family whose every script and kind is a different font object, named for the assertion.</summary>
    private static (FontSet Set, Dictionary<EngineFont, string> Names) DistinctFamily()
    {
        var names = new Dictionary<EngineFont, string>();
        // Records each font under its name while the set is being filled. A font from another
        // family has no name here, so looking it up throws and fails the test.
        EngineFont Font(string name)
        {
            var font = new EngineFont(face.Value);
            names[font] = name;
            return font;
        }
        var set = new FontSet
        {
            euFont = Font("eu"),
            rsFont = Font("rs"),
            jpFont = Font("jp"),
            chFont = Font("ch"),
            trFont = Font("tr"),
            euTMPFont = Font("euTMP"),
            rsTMPFont = Font("rsTMP"),
            jpTMPFont = Font("jpTMP"),
            chTMPFont = Font("chTMP"),
            trTMPFont = Font("trTMP"),
        };
        return (set, names);
    }

    /// <summary>
    /// The language is set by relabelling the manager's English entry, which the tests then rely on
    /// as the current language. It has to run before a font is asked for.
    /// </summary>
    private static TranslationManager ManagerSpeaking(Language language)
    {
        var manager = new GameObject("Translation").AddComponent<TranslationManager>();
        manager.englishLanguage.languageENUM = language;
        return manager;
    }

    /// <summary>
    /// Turkish gets the European font from FontManager even though the family has a Turkish one;
    /// TranslationManager.GetFont, tested further down, does return the Turkish font.
    /// </summary>
    [Theory]
    [InlineData(Language.RU, "rs", "rsTMP")]
    [InlineData(Language.CN, "ch", "chTMP")]
    [InlineData(Language.JP, "jp", "jpTMP")]
    [InlineData(Language.TR, "eu", "euTMP")]
    [InlineData(Language.FR, "eu", "euTMP")]
    [InlineData(Language.EN, "eu", "euTMP")]
    public void Font_manager_picks_the_script_of_the_current_language(Language language, string plain, string richText)
    {
        ManagerSpeaking(language);
        var (bold, names) = DistinctFamily();
        // The names of this family are dropped on purpose: if a font were taken from it, the
        // lookup in names would throw.
        var (regular, _) = DistinctFamily();
        var fonts = new GameObject("Fonts").AddComponent<FontManager>();
        // The wanted set is added last, behind one of another weight and one of the other set
        // type, so simply taking the first set would fail.
        fonts.fontsSet.Add(new FontsSetQuorvelSO { setName = FontQuorvel.OrkneyRegular, fontSet = regular });
        fonts.fontsSet.Add(new FontsSetVelmoorSO { setName = FontVelmoor.CinzelBold, fontSet = regular });
        fonts.fontsSet.Add(new FontsSetQuorvelSO { setName = FontQuorvel.OrkneyBold, fontSet = bold });

        Assert.Equal(plain, names[fonts.GetFont(FontQuorvel.OrkneyBold)!]);
        Assert.Equal(richText, names[fonts.GetTMPFont(FontQuorvel.OrkneyBold)!]);
        // A family that was not added gives null, not a font from some other set.
        Assert.Null(fonts.GetFont(FontQuorvel.OrkneyLight));
        Assert.Null(fonts.GetFont(FontVelmoor.CinzelBlack));
    }

    [Theory]
    [InlineData(Language.RU, "rs")]
    [InlineData(Language.TR, "tr")]
    [InlineData(Language.CN, "ch")]
    [InlineData(Language.PT, "eu")]
    public void Translation_manager_font_follows_the_language(Language language, string expected)
    {
        var manager = ManagerSpeaking(language);
        var (family, names) = DistinctFamily();
        // The family is handed to the manager directly, so this test needs no FontManager.
        manager.UseFonts(family);
        Assert.Equal(expected, names[manager.GetFont()!]);
    }

    [Fact]
    public void Size_and_spacing_overrides_take_the_first_entry_for_the_language()
    {
        var settings = new FontSettings
        {
            fontSize = 40,
            lineSpace = 6,
            fontSizeLanguage = [new() { language = Language.FR, fontSize = 30 }, new() { language = Language.FR, fontSize = 28 }],
        };

        // French has two entries and the first wins, giving 30 and not 28. Russian has none and
        // gets the general size of 40.
        Assert.Equal(30, settings.GetFontSize(Language.FR));
        Assert.Equal(40, settings.GetFontSize(Language.RU));
        // No spacing override is given, so French gets the general value.
        Assert.Equal(6, settings.GetLineSpace(Language.FR));
    }

    [Fact]
    public void Shipped_catalog_has_every_family_and_a_cyrillic_serif_for_russian()
    {
        RepositoryContent.Use();
        var sets = FontCatalog.Load().OfType<FontsSetQuorvelSO>().ToList();

        Assert.Empty(host.Log.Messages(LogLevel.Error));
        // Both sides are sorted and compared in full, so a missing family fails the test and so
        // does one listed twice.
        Assert.Equal(Enum.GetValues<FontQuorvel>().Order(), sets.Select(s => s.setName).Order());
        var serif = sets.Single(s => s.setName == FontQuorvel.AveriaSerifLibreRegular).fontSet;
        // The European face lacks this Cyrillic letter, so Russian needs a different face that has
        // it.
        Assert.Null(serif.euFont!.Regular.GetGlyphId('Ж'));
        Assert.NotNull(serif.rsFont!.Regular.GetGlyphId('Ж'));
        Assert.True(serif.euFont.HasCut(FontStyle.Italic));
        // The interface's signs (continue arrow, budget dots) are drawn by every family and script, through the symbol cuts.
        foreach (var family in sets.Select(s => s.fontSet))
        {
            foreach (var sign in "▼●○")
            {
                Assert.True(family.euTMPFont!.TryResolve(sign, FontStyle.Regular, out _, out _), $"{sign} in the European cut");
                Assert.True(family.rsTMPFont!.TryResolve(sign, FontStyle.Bold, out _, out _), $"{sign} in the Russian cut");
            }
        }
    }

    [Fact]
    public void A_bad_catalog_entry_is_reported_by_its_place_and_the_others_load()
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-fonts-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "fonts"));
            File.Copy(Path.Combine(RepositoryContent.Folder, "fonts", "NotoSans-Regular.ttf"), Path.Combine(folder, "fonts", "Sans.ttf"));
            // Only the first entry is good. The others fail for three separate reasons: an unknown
            // set name, a font file that does not exist, and a path that climbs out of the content
            // folder. The trailing commas have to be accepted too, or the first entry would not
            // load.
            File.WriteAllText(Path.Combine(folder, "fonts.json"), """
                {
                  "quorvel": [
                    { "setName": "OrkneyRegular", "eu": { "regular": "fonts/Sans.ttf" } },
                    { "setName": "OrkneyHeavy", "eu": { "regular": "fonts/Sans.ttf" } },
                    { "setName": "OrkneyBold", "eu": { "regular": "fonts/Missing.ttf" } },
                    { "setName": "OrkneyLight", "eu": { "regular": "../../etc/passwd" } },
                  ],
                }
                """);
            // Must be set before the load, which resolves fonts.json and the font paths under this
            // root.
            Quorvel.Engine.Assets.Content.Root = folder;

            var sets = FontCatalog.Load();

            var loaded = Assert.IsType<FontsSetQuorvelSO>(Assert.Single(sets));
            Assert.Equal(FontQuorvel.OrkneyRegular, loaded.setName);
            // The entry names just a European font, so the Russian rich-text field has to fall
            // back to the same object.
            Assert.Same(loaded.fontSet.euFont, loaded.fontSet.rsTMPFont);
            var errors = host.Log.Messages(LogLevel.Error).ToList();
            // Places count from zero, so [1] is the second entry. Each error has to name the exact
            // property that was wrong.
            Assert.Contains(errors, e => e.StartsWith("fonts.json: $.quorvel[1].setName: expected one of", StringComparison.Ordinal));
            Assert.Contains(errors, e => e.StartsWith("fonts.json: $.quorvel[2].eu.regular: expected a TrueType font at \"fonts/Missing.ttf\"", StringComparison.Ordinal));
            Assert.Contains(errors, e => e.StartsWith("fonts.json: $.quorvel[3].eu.regular:", StringComparison.Ordinal) && e.Contains("leaves the content folder", StringComparison.Ordinal));
        }
        finally
        {
            // Runs after a failure as well; otherwise the static root would leave later tests
            // pointing at a deleted folder.
            RepositoryContent.Use();
            Directory.Delete(folder, recursive: true);
        }
    }
}
