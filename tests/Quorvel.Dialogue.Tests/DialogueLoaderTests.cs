/*
 * Checks how DialogueLoader turns JSON files into a DialogueDatabase and how it reports what it
 * cannot use. Most tests pass name and text pairs to LoadFiles, then look at the errors (file,
 * JSON path, line, message) and at what is left in the database. A problem never discards more
 * than it has to: a dangling link is dropped alone, a broken or duplicate conversation is left
 * out, and the other files still load. The last test runs the same loader over the shipped
 * dialogue folder.
 */
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;

namespace Quorvel.Dialogue.Tests;

public class DialogueLoaderTests
{
    /// <summary>
    /// Gives the broken conversations a valid actor list, so an unknown name such as 'Nobody' is
    /// the only thing wrong in its row.
    /// </summary>
    private const string ACTORS = """{ "actors": [ { "id": 1, "name": "Player", "isPlayer": true }, { "id": 2, "name": "Oswin" } ] }""";

    [Fact]
    public void Fixture_database_loads_entries_fields_links_and_translations()
    {
        var database = new Fixture().Database;

        var greeting = database.GetEntry(1, 1)!;
        Assert.Equal(2, greeting.ActorId);
        Assert.Equal(1, greeting.ConversantId);
        Assert.Equal("4", greeting.GetField("BackgroundID"));
        // The actor can also be read as a field, where its id comes back as text, not as a number.
        Assert.Equal("2", greeting.GetField(DialogueEntry.ACTOR_FIELD));
        Assert.Null(greeting.GetField("PostProcessProfile"));
        Assert.Equal("Witaj, [var=PlayerName].", greeting.GetText("PL"));
        // There is no separate female text, so the lookup falls back from "PL[Female]" to "PL".
        // "DE" has no text at all and falls back to the default.
        Assert.Equal("Witaj, [var=PlayerName].", greeting.GetText("PL[Female]"));
        Assert.Equal("Welcome, [var=PlayerName].", greeting.GetText("DE"));
        Assert.Equal([2, 3, 4], greeting.Links.Select(l => l.DestinationEntryId));
        // A link names both conversation and entry, so it can lead into another conversation, here
        // from conversation 4 to entry 6 of conversation 1.
        Assert.Equal(new DialogueLink(1, 6), database.GetEntry(4, 2)!.Links.Single());
        Assert.Equal(LinkPriority.Highest, database.GetEntry(2, 0)!.Links[2].Priority);
        Assert.Equal(3.0, database.Variables.Single(v => v.Name == "Coins").InitialValue);
        Assert.Equal("Oswin z targu", database.GetActor("Oswin")!.GetDisplayName("PL[Male]"));
        Assert.Equal("Oswin", database.GetActor("Oswin")!.GetDisplayName("DE"));
        Assert.Equal(new Dictionary<string, string> { ["names"] = "ROW_7", ["other"] = "12" }, database.GetActor("Oswin")!.Fields[0].TextIds);
        Assert.Equal("Wanderer", database.GetActor(1)!.GetDisplayName(null));
    }

    /// <summary>
    /// Each row has a single defect, the JSON path it must be reported at and a part of the
    /// message. A missing property has no value to point at, so the path is that of the object or
    /// list that lacks it ("$" or "$.entries"); other defects point at the offending value itself.
    /// A misspelled name such as 'condtion' is an error, since ignoring it would silently drop the
    /// condition.
    /// </summary>
    [Theory]
    [InlineData("""{ "title": "T", "entries": [] }""", "$", "missing required property 'id'")]
    [InlineData("""{ "id": "one", "title": "T", "entries": [] }""", "$.id", "expected an integer, found the string \"one\"")]
    [InlineData("""{ "id": 1, "title": "T", "entries": [ { "id": 1 } ] }""", "$.entries", "expected a start entry with id 0")]
    [InlineData("""{ "id": 1, "title": "T", "entries": [ { "id": 0, "condtion": "true" } ] }""", "$.entries[0].condtion", "unknown property 'condtion'")]
    [InlineData("""{ "id": 1, "title": "T", "entries": [ { "id": 0, "actor": "Nobody" } ] }""", "$.entries[0].actor", "no actor is named 'Nobody'")]
    [InlineData("""{ "id": 1, "title": "T", "entries": [ { "id": 0, "fields": { "Min Hunger": [1] } } ] }""", "$.entries[0].fields['Min Hunger']", "found an array")]
    [InlineData("""{ "id": 1, "title": "T", "entries": [ { "id": 0, "links": [ { "to": 0, "priority": "Urgent" } ] } ] }""", "$.entries[0].links[0].priority", "found \"Urgent\"")]
    [InlineData("""{ "id": 1, "title": "T", "entries": [ { "id": 0 }, { "id": 0 } ] }""", "$.entries[1].id", "entry id 0 is already used")]
    public void A_broken_conversation_is_left_out_with_file_path_and_expectation(string json, string path, string message)
    {
        var result = DialogueLoader.LoadFiles([("actors.json", ACTORS), ("broken.json", json)]);

        var error = Assert.Single(result.Errors);
        Assert.Equal("broken.json", error.File);
        Assert.Equal(path, error.JsonPath);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
        // Unlike a dangling link, these defects cost the whole conversation.
        Assert.Empty(result.Database.Conversations);
    }

    [Theory]
    [InlineData("""{ "to": 9 }""", "$.entries[0].links[0]", "entry 9")]
    [InlineData("""{ "conversation": "Elsewhere", "to": 0 }""", "$.entries[0].links[0].conversation", "\"Elsewhere\"")]
    public void A_dangling_link_is_dropped_and_the_conversation_kept(string link, string path, string message)
    {
        // With $$ only doubled braces insert a value, so the single ones stay JSON. The bad link
        // comes first, followed by the short form 1, which means entry 1 of the same conversation.
        var json = $$"""{ "id": 1, "title": "T", "entries": [ { "id": 0, "links": [ {{link}}, 1 ] }, { "id": 1, "text": "x" } ] }""";

        var result = DialogueLoader.LoadFiles([("c.json", json)]);

        var error = Assert.Single(result.Errors);
        // An unknown entry number is reported at the link, an unknown conversation at its own
        // property.
        Assert.Equal(path, error.JsonPath);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
        // The good link after the bad one survives, with the short form filled in to conversation
        // 1, entry 1.
        Assert.Equal(new DialogueLink(1, 1), Assert.Single(result.Database.GetEntry(1, 0)!.Links));
    }

    [Fact]
    public void Invalid_json_names_the_line_and_other_files_still_load()
    {
        var good = """{ "id": 2, "title": "Good", "entries": [ { "id": 0, "text": "ok", }, ], } // trailing commas and comments are fine""";

        var result = DialogueLoader.LoadFiles([("bad.json", "{\n  \"id\": 1,\n  \"title\": \n}"), ("good.json", good)]);

        var error = Assert.Single(result.Errors);
        Assert.Equal("bad.json", error.File);
        Assert.Contains("line 4", error.Message, StringComparison.Ordinal);
        // The JSON library's own message ends in a LineNumber counted from zero, which would
        // contradict the line given here, counted from one.
        Assert.DoesNotContain("LineNumber", error.Message, StringComparison.Ordinal);
        Assert.Equal(4, error.Line);
        Assert.NotNull(result.Database.GetConversation("Good"));
    }

    [Theory]
    [InlineData("\"links\": [ 9 ]", 5, "$.entries[0].links[0]")]
    [InlineData("\"actor\": \"Nobody\"", 5, "$.entries[0].actor")]
    [InlineData("\"fields\": { \"Min Hunger\": [1] }", 5, "$.entries[0].fields['Min Hunger']")]
    public void Findings_name_the_line_of_the_value_they_point_at(string property, long line, string path)
    {
        var json = "// a comment line\n{\n  \"id\": 1, \"title\": \"T\",\n  \"entries\": [ { \"id\": 0,\n    " + property + " } ]\n}";

        var result = DialogueLoader.LoadFiles([("actors.json", ACTORS), ("c.json", json)]);

        var error = Assert.Single(result.Errors);
        Assert.Equal((path, line), (error.JsonPath, error.Line));
        Assert.StartsWith($"c.json:{line}: {path}: ", error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Conversations_that_reuse_an_id_or_title_keep_the_first()
    {
        var first = """{ "id": 1, "title": "A", "entries": [ { "id": 0 } ] }""";
        var sameId = """{ "id": 1, "title": "B", "entries": [ { "id": 0 } ] }""";
        var sameTitle = """{ "id": 2, "title": "A", "entries": [ { "id": 0 } ] }""";

        var result = DialogueLoader.LoadFiles([("a.json", first), ("b.json", sameId), ("c.json", sameTitle)]);

        // Files are taken in the order given and the first holder of an id or title wins. The
        // second file clashes only by id and the third only by title, so each is reported at the
        // property that clashes.
        Assert.Equal(["b.json:$.id", "c.json:$.title"], result.Errors.Select(e => $"{e.File}:{e.JsonPath}"));
        Assert.Equal("A", Assert.Single(result.Database.Conversations).Title);
    }

    [Fact]
    public void The_shipped_dialogue_content_loads_without_errors()
    {
        var folder = Path.Combine(RepositoryRoot.Content, "dialogue");

        var result = DialogueLoader.LoadFolder(folder);

        // Comparing the errors as strings makes a failure print each finding with its file and
        // line.
        Assert.Empty(result.Errors.Select(e => e.ToString()));
        // An empty folder would load without errors too, so the test also asks for at least one
        // conversation.
        Assert.NotEmpty(result.Database.Conversations);
    }
}
