using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Game.Journal;

/// <summary>The journal's fixed list of entries and the colour of highlighted mentions.</summary>
public sealed class DictionaryDatabase
{
    public const string CONTENT_FILE = "dictionary.json";

    public List<DictionaryItem> items = [];

    public Color itemColor = Color.White;

    /// <summary>The entry with that id, or null outside the list.</summary>
    public DictionaryItem? GetItem(int index) => index >= 0 && index < items.Count ? items[index] : null;

    /// <summary>
    /// Reads the database from content ("itemColor" as "#RRGGBB"). A missing or broken file, or a colour
    /// that is not one, is logged; the game goes on with what could be read.
    /// </summary>
    public static DictionaryDatabase Load(string relativePath = CONTENT_FILE)
    {
        var file = Resources.TryLoad<DictionaryDatabaseFile>(Content.Path(relativePath));
        if (file is null)
        {
            Debug.LogWarning($"No journal entries loaded from {relativePath}.");
            return new DictionaryDatabase();
        }

        var database = new DictionaryDatabase { items = file.items ?? [] };
        if (Color.TryParseHex(file.itemColor, out var color))
        {
            database.itemColor = color;
        }
        else
        {
            Debug.LogError($"{relativePath}:$.itemColor: expected a colour \"#RRGGBB\", found \"{file.itemColor}\"");
        }

        database.items.RemoveAll(item => item is null);
        return database;
    }

    internal sealed class DictionaryDatabaseFile
    {
        public List<DictionaryItem> items = [];
        public string itemColor = "";
    }
}
