/*
 * Turns the JSON font catalogue into a list of named font sets, those under "quorvel" first and
 * those under "velmoor" after, each in file order. Load reads the file and checks every name;
 * Build assembles one family from its script entries; Family gathers the cuts of one script, and
 * Face reads a single font file. One dictionary of loaded faces and one optional symbol font are
 * handed down through a whole load, so families share them. Failures travel upwards as null after
 * being logged, and each level decides whether it can do without the missing piece.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Text;
using EngineFont = Quorvel.Engine.Text.FontSet;

namespace Quorvel.Game.Localization;

/// <summary>
/// Builds the font manager's families from "fonts.json". A bad file or a font that cannot be read is
/// logged with its place in the file and leaves that family out; the game goes on.
/// </summary>
public static class FontCatalog
{
    public const string FILE = "fonts.json";

    public static List<FontsSetSO> Load(string relativePath = FILE)
    {
        FontCatalogFile file;
        try
        {
            file = JsonContent.Load<FontCatalogFile>(Content.Path(relativePath));
        }
        catch (ContentException e)
        {
            Debug.LogError(e.Message);
            return [];
        }

        // Lives for one call of Load, so a font file named by several families is read once per
        // load.
        var faces = new Dictionary<string, FontFace>(StringComparer.Ordinal);
        // Null both when no symbols are listed and when their regular cut fails to load; families
        // are then built without them.
        var symbols = file.symbols is null ? null : Family(file.symbols, $"{relativePath}: $.symbols", faces);
        var sets = new List<FontsSetSO>();
        for (int i = 0; i < file.quorvel.Count; i++)
        {
            string where = $"{relativePath}: $.quorvel[{i}]";
            // TryParse also accepts digits, even for a value the enum lacks, so IsDefined is
            // needed to turn such a number away.
            if (!Enum.TryParse<FontQuorvel>(file.quorvel[i].setName, ignoreCase: false, out var name) || !Enum.IsDefined(name))
            {
                Debug.LogError($"{where}.setName: expected one of {string.Join(", ", Enum.GetNames<FontQuorvel>())}, found \"{file.quorvel[i].setName}\"");
                continue;
            }
            if (Build(file.quorvel[i], where, faces, symbols) is { } fontSet)
            {
                sets.Add(new FontsSetQuorvelSO { setName = name, fontSet = fontSet });
            }
        }
        for (int i = 0; i < file.velmoor.Count; i++)
        {
            string where = $"{relativePath}: $.velmoor[{i}]";
            if (!Enum.TryParse<FontVelmoor>(file.velmoor[i].setName, ignoreCase: false, out var name) || !Enum.IsDefined(name))
            {
                Debug.LogError($"{where}.setName: expected one of {string.Join(", ", Enum.GetNames<FontVelmoor>())}, found \"{file.velmoor[i].setName}\"");
                continue;
            }
            if (Build(file.velmoor[i], where, faces, symbols) is { } fontSet)
            {
                sets.Add(new FontsSetVelmoorSO { setName = name, fontSet = fontSet });
            }
        }
        return sets;
    }

    /// <summary>
    /// Gives null when the European entry is absent or when the regular cut of a listed script
    /// fails to load.
    /// </summary>
    private static FontSet? Build(FontFamilyEntry entry, string where, Dictionary<string, FontFace> faces, EngineFont? symbols)
    {
        if (entry.eu is null)
        {
            Debug.LogError($"{where}.eu: expected the European cuts of the family");
            return null;
        }
        var eu = Family(entry.eu, $"{where}.eu", faces);
        if (eu is null)
        {
            return null;
        }

        // A script that is not listed borrows the European font, but one that is listed and fails
        // drops the whole family.
        var rs = entry.rs is null ? eu : Family(entry.rs, $"{where}.rs", faces);
        var jp = entry.jp is null ? eu : Family(entry.jp, $"{where}.jp", faces);
        var ch = entry.ch is null ? eu : Family(entry.ch, $"{where}.ch", faces);
        var tr = entry.tr is null ? eu : Family(entry.tr, $"{where}.tr", faces);
        if (rs is null || jp is null || ch is null || tr is null)
        {
            return null;
        }
        // A Russian name in a French menu (the language picker) is drawn by the family's Cyrillic cut.
        foreach (var other in new[] { rs, jp, ch, tr }.Distinct().Where(f => f != eu))
        {
            eu.AddFallback(other);
            other.AddFallback(eu);
        }
        if (symbols is not null)
        {
            // Runs after the scripts are linked, so symbols are added behind them; Distinct adds
            // them once to a font that serves several scripts.
            foreach (var script in new[] { eu, rs, jp, ch, tr }.Distinct())
            {
                script.AddFallback(symbols);
            }
        }
        return new FontSet
        {
            euFont = eu,
            euTMPFont = eu,
            rsFont = rs,
            rsTMPFont = rs,
            jpFont = jp,
            jpTMPFont = jp,
            chFont = ch,
            chTMPFont = ch,
            trFont = tr,
            trTMPFont = tr,
        };
    }

    /// <summary>
    /// Only the regular cut is required. A bold or italic that fails is logged and passed on as
    /// null, just like one not listed.
    /// </summary>
    private static EngineFont? Family(FontCutsEntry cuts, string where, Dictionary<string, FontFace> faces)
    {
        var regular = Face(cuts.regular, $"{where}.regular", faces);
        if (regular is null)
        {
            return null;
        }

        return new EngineFont(
            regular,
            cuts.bold is null ? null : Face(cuts.bold, $"{where}.bold", faces),
            cuts.italic is null ? null : Face(cuts.italic, $"{where}.italic", faces),
            cuts.boldItalic is null ? null : Face(cuts.boldItalic, $"{where}.boldItalic", faces));
    }

    private static FontFace? Face(string relativePath, string where, Dictionary<string, FontFace> faces)
    {
        if (faces.TryGetValue(relativePath, out var face))
        {
            return face;
        }

        try
        {
            face = FontFace.Load(Content.Path(relativePath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or ContentException)
        {
            Debug.LogError($"{where}: expected a TrueType font at \"{relativePath}\" ({e.Message})");
            return null;
        }
        // Only successes are stored, under the path as written, so a broken font is tried and
        // logged again at each place that names it.
        faces[relativePath] = face;
        return face;
    }
}
