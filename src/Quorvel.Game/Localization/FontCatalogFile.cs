namespace Quorvel.Game.Localization;

/// <summary>The stored form of "fonts.json": font families of each product by symbolic name.</summary>
public sealed class FontCatalogFile
{
    public List<FontFamilyEntry> quorvel = [];
    public List<FontFamilyEntry> velmoor = [];

    /// <summary>Cuts asked last by every family, for signs the families lack (arrows, dots).</summary>
    public FontCutsEntry? symbols;
}

/// <summary>One family: the cuts for each script. A script left out uses the European cuts.</summary>
public sealed class FontFamilyEntry
{
    public string setName = "";
    public FontCutsEntry? eu;
    public FontCutsEntry? rs;
    public FontCutsEntry? jp;
    public FontCutsEntry? ch;
    public FontCutsEntry? tr;
}

/// <summary>Font files (content paths) of one script of a family; a missing cut is drawn from the nearest one present.</summary>
public sealed class FontCutsEntry
{
    public string regular = "";
    public string? bold;
    public string? italic;
    public string? boldItalic;
}
