using Quorvel.Engine.Assets;

namespace Quorvel.Game.Localization;

/// <summary>
/// "translations/boxes.json": the box of every interface row by table and row id, through named kinds
/// (button, heading, prompt...). Screens size their labels from it, and the suite checks every
/// translation fits.
/// </summary>
public sealed class InterfaceBoxes
{
    public const string FILE = "translations/boxes.json";

    public Dictionary<string, TextBox> kinds = [];

    /// <summary>Table class name, then row id, then the kind of box.</summary>
    public Dictionary<string, Dictionary<string, string>> rows = [];

    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static InterfaceBoxes Load() => JsonContent.Load<InterfaceBoxes>(Content.Path(FILE));

    /// <summary>The box of a row, or null when the row has none or names an unknown kind.</summary>
    public TextBox? For(string table, string rowId) =>
        rows.TryGetValue(table, out var byRow) && byRow.TryGetValue(rowId, out var kind) && kinds.TryGetValue(kind, out var box) ? box : null;
}
