namespace Quorvel.Authoring.Tests.Lint;

/// <summary>A small, clean content folder; each test breaks one thing in it.</summary>
internal sealed class LintFixture : IDisposable
{
    /// <summary>
    /// The conversation refers to these actors by name, so renaming one here breaks its entries.
    /// </summary>
    private const string ACTORS = """
        { "actors": [
          { "id": 1, "name": "Player", "isPlayer": true },
          { "id": 2, "name": "Warden" } ] }
        """;

    private const string VARIABLES = """{ "variables": [ { "name": "Known", "initial": false } ] }""";

    /// <summary>
    /// The entries form a single chain, 0 to 1 to 2, so cutting one link makes the rest
    /// unreachable. Tests search for exact pieces of this text, including spacing and indentation,
    /// so reformatting it makes their edits fail.
    /// </summary>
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

    /// <summary>
    /// The quest title 'GATE' and the conversation title 'Gate' differ in case, and tests refer to
    /// each by its exact spelling.
    /// </summary>
    private const string QUEST = """{ "title": "GATE", "type": "Side", "dialogueQuestName": "Gate", "titleTextID_quorvelQuestsTranslation": "", "descriptionTextID_quorvelQuestsTranslation": "" }""";

    /// <summary>The other content files, each clean: one background with its clip, poster and light, one story event, one term, one font family.</summary>
    private static readonly (string File, string Text)[] gameFiles =
    [
        ("videos.json", """{ "profiles": [ { "name": "none" } ], "items": [ { "title": "gate", "videoAddress": "bg_gate", "postProcessProfiles": ["none"] } ] }"""),
        ("Video/bg_gate.webp", "a clip"),
        ("Video/bg_gate.poster.jpg", "a still"),
        ("Video/bg_gate.light.json", """{ "length": 1, "warm": [0.5], "cold": [0.5] }"""),
        ("Video/menu_loop.webp", "the menu's clip"),
        ("Video/gameover_loop.webp", "the game over clip"),
        ("storyEvents.json", """{ "onExecuteEvents": [ { "index": 0, "action": "GameOver" } ] }"""),
        ("dictionary.json", """{ "itemColor": "#E0B050", "items": [ { "id": "gate", "title": "Gate", "content": "A gate.", "titleTextID_dictionaryDatabaseQuorvelTranslation": "DIC_LAMPLESS_TITLE", "contentTextID_dictionaryDatabaseQuorvelTranslation": "DIC_LAMPLESS_DESC" } ] }"""),
        ("fonts.json", """{ "quorvel": [ { "setName": "OrkneyRegular", "eu": { "regular": "fonts/DejaVuSans.ttf" } } ] }"""),
        ("campaign.json", """{ "nightClock": { "nightsCount": 2 } }"""),
        ("prologue.json", """{ "cards": [ { "en": "Night.", "fr": "Nuit.", "pt": "Noite.", "ru": "Ночь." } ] }"""),
        ("presetCharacter.json", """{ "clanId": 0, "playerName": "ACTOR_NPC46" }"""),
    ];

    public LintFixture()
    {
        foreach (var (file, text) in gameFiles)
        {
            Write(file, text);
        }


        Write("dialogue/actors.json", ACTORS);
        Write("dialogue/variables.json", VARIABLES);
        Write("dialogue/gate.json", CONVERSATION);
        Write("QuestsDLC/gate.json", QUEST);
        Directory.CreateDirectory(Path.Combine(Root, "fonts"));
        // The fonts come from a fixture-fonts folder beside the test binaries. If it is missing
        // from the build output, construction throws and the tests can't start.
        foreach (var font in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "fixture-fonts")))
        {
            File.Copy(font, Path.Combine(Root, "fonts", Path.GetFileName(font)));
        }
    }

    /// <summary>
    /// Property initializers run before the constructor body, so the folder exists by the time the
    /// first Write needs it.
    /// </summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("quorvel-lint-").FullName;

    public void Write(string relative, string text)
    {
        var path = Path.Combine(Root, relative);
        // Creates missing parent folders such as Video or QuestsDLC, and does nothing when they
        // already exist.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Holds the current conversation text so that edits add up. Changing dialogue/gate.json by
    /// Write or Edit doesn't update it, and the next EditConversation would overwrite that change.
    /// </summary>
    private string conversation = CONVERSATION;

    /// <summary>Replaces text in the conversation file, on top of the edits made before.</summary>
    public void EditConversation(string find, string replace)
    {
        // Replace returns the text unchanged when nothing matches, which would leave the content
        // clean and the test checking nothing. This stops the test at the edit instead.
        Assert.Contains(find, conversation, StringComparison.Ordinal);
        conversation = conversation.Replace(find, replace, StringComparison.Ordinal);
        Write("dialogue/gate.json", conversation);
    }

    /// <summary>Replaces text in a file written before.</summary>
    public void Edit(string relative, string find, string replace)
    {
        // Reads the file as it now stands, so repeated edits build on each other. It throws if the
        // file was never written or has been deleted.
        var text = File.ReadAllText(Path.Combine(Root, relative));
        Assert.Contains(find, text, StringComparison.Ordinal);
        Write(relative, text.Replace(find, replace, StringComparison.Ordinal));
    }

    public void Delete(string relative) => File.Delete(Path.Combine(Root, relative));

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
