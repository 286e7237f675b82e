using System.Text.Json;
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

    /// <summary>Positions whose entry could not be read: they keep their place, so later ids stay right, but show nothing.</summary>
    private readonly HashSet<int> dropped = [];

    /// <summary>The entry with that id, or null outside the list or for an entry left out as unreadable.</summary>
    public DictionaryItem? GetItem(int index) => index >= 0 && index < items.Count && !dropped.Contains(index) ? items[index] : null;

    /// <summary>The first readable entry whose author's description is exactly <paramref name="content"/>.</summary>
    public DictionaryItem? FindByContent(string content)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (!dropped.Contains(i) && string.Equals(items[i].content, content, StringComparison.Ordinal))
            {
                return items[i];
            }
        }

        return null;
    }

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

        var database = new DictionaryDatabase();
        database.ReadItems(file.items ?? [], relativePath);
        if (Color.TryParseHex(file.itemColor, out var color))
        {
            database.itemColor = color;
        }
        else
        {
            Debug.LogError($"{relativePath}:$.itemColor: expected a colour \"#RRGGBB\", found \"{file.itemColor}\"");
        }

        return database;
    }

    /// <summary>
    /// Reads each entry on its own, so one typo (a row id that is no row) leaves out that entry alone,
    /// named in the log, instead of the whole journal.
    /// </summary>
    private void ReadItems(List<JsonElement?> elements, string file)
    {
        for (var i = 0; i < elements.Count; i++)
        {
            if (elements[i] is not { ValueKind: JsonValueKind.Object } element)
            {
                continue;
            }

            try
            {
                items.Add(element.Deserialize<DictionaryItem>(JsonContent.Options) ?? new DictionaryItem());
            }
            catch (JsonException exception)
            {
                var (path, message) = DictionaryItemProblem.Describe(element, exception);
                var problem = new ContentException(file, $"$.items[{i}]{path}", 0, $"{message}; entry {items.Count} is left out of the journal");
                Debug.LogError(problem.Message);
                dropped.Add(items.Count);
                items.Add(new DictionaryItem());
            }
        }
    }

    internal sealed class DictionaryDatabaseFile
    {
        public List<JsonElement?> items = [];
        public string itemColor = "";
    }
}
