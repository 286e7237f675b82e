/*
 * Writes a temporary content folder that lints without errors, for tests to break in one place.
 * The constants fit together: the quest names the conversation Gate, whose entries use the
 * declared actors and the variable Known. Write replaces a whole file, while EditConversation
 * changes the conversation in memory and writes it out again, so several edits add up.
 */
namespace Quorvel.Authoring.Tests.Lint;

/// <summary>A small, clean content folder; each test breaks one thing in it.</summary>
internal sealed class LintFixture : IDisposable
{
    private const string ACTORS = """
        { "actors": [
          { "id": 1, "name": "Player", "isPlayer": true },
          { "id": 2, "name": "Warden" } ] }
        """;

    private const string VARIABLES = """{ "variables": [ { "name": "Known", "initial": false } ] }""";

    private const string CONVERSATION = """
        { "id": 1, "title": "Gate", "entries": [
          { "id": 0, "links": [1] },
          { "id": 1, "actor": "Warden", "text": "Halt.", "condition": "Variable['Known'] == false",
            "translations": { "fr": { "text": "Halte." }, "pt": { "text": "Alto." }, "ru": { "text": "Стой." } },
            "links": [2] },
          { "id": 2, "actor": "Player", "menuText": "Pass.", "script": "Variable['Known'] = true",
            "translations": { "fr[Female]": { "menuText": "Passer." }, "pt": { "menuText": "Passar." }, "ru": { "menuText": "Пройти." } } }
        ] }
        """;

    private const string QUEST = """{ "title": "GATE", "type": "Side", "dialogueQuestName": "Gate", "titleTextID_quorvelQuestsTranslation": "", "descriptionTextID_quorvelQuestsTranslation": "" }""";

    public LintFixture()
    {
        Write("dialogue/actors.json", ACTORS);
        Write("dialogue/variables.json", VARIABLES);
        Write("dialogue/gate.json", CONVERSATION);
        Write("QuestsDLC/gate.json", QUEST);
        Directory.CreateDirectory(Path.Combine(Root, "fonts"));
        // The font comes from the test output folder; the linter's glyph check needs one to look
        // characters up in.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "fixture-fonts", "DejaVuSans.ttf"), Path.Combine(Root, "fonts", "DejaVuSans.ttf"));
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("quorvel-lint-").FullName;

    public void Write(string relative, string text)
    {
        var path = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// The text after the edits so far; a direct Write to dialogue/gate.json does not update it,
    /// and the next edit would overwrite that file.
    /// </summary>
    private string conversation = CONVERSATION;

    /// <summary>Replaces text in the conversation file, on top of the edits made before.</summary>
    public void EditConversation(string find, string replace)
    {
        // Fails when the text is absent, as otherwise a test would go on with unbroken content.
        Assert.Contains(find, conversation, StringComparison.Ordinal);
        conversation = conversation.Replace(find, replace, StringComparison.Ordinal);
        Write("dialogue/gate.json", conversation);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
