/*
 * Loads a small dictionary file from a temporary content folder and checks how an entry whose
 * title id matches no row is handled. The content root and the log sinks are shared by the whole
 * process, so the constructor redirects them and Dispose puts them back.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Game.Journal;

namespace Quorvel.Game.Tests.Journal;

public sealed class DictionaryDatabaseTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dictionary").FullName;
    private readonly string oldRoot = Content.Root;
    private readonly MemoryLogSink log = new();

    public DictionaryDatabaseTests()
    {
        Content.Root = folder;
        Debug.AddSink(log);
    }

    public void Dispose()
    {
        Debug.RemoveSink(log);
        // Restored before the folder is deleted, so the root does not point at a missing
        // directory.
        Content.Root = oldRoot;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void An_entry_with_a_row_id_that_is_no_row_is_left_out_alone_and_named_and_later_ids_stay_right()
    {
        File.WriteAllText(Path.Combine(folder, DictionaryDatabase.CONTENT_FILE), """
            { "itemColor": "#E0B050", "items": [
              { "id": "a", "content": "First.", "titleTextID_dictionaryDatabaseQuorvelTranslation": "DIC_LAMPLESS_TITLE" },
              { "id": "b", "content": "Typo.", "titleTextID_dictionaryDatabaseQuorvelTranslation": "DIC_LAMPLES_TITLE" },
              { "id": "c", "content": "Third.", "titleTextID_dictionaryDatabaseQuorvelTranslation": "DIC_LIGHT_TITLE" } ] }
            """);

        var database = DictionaryDatabase.Load();

        // Ids are positions in the file: the place of "b" stays empty, so "c" keeps id 2 instead
        // of moving up to 1.
        Assert.Equal(("a", "c"), (database.GetItem(0)?.id, database.GetItem(2)?.id));
        Assert.Null(database.GetItem(1));
        Assert.Null(database.FindByContent("Typo."));
        var error = Assert.Single(log.Messages(LogLevel.Error));
        Assert.Contains("$.items[1].titleTextID_dictionaryDatabaseQuorvelTranslation: no row \"DIC_LAMPLES_TITLE\"", error, StringComparison.Ordinal);
    }
}
