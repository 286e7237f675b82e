/*
 * Checks that ids which vanish from the content after a release are reported as warnings. The
 * constructor lints the untouched fixture and has the linter write its id map; each test then
 * compares the folder with that map. Findings carry the map's file name, because the removed thing
 * no longer has a place in the content. The map must therefore be written before any edit.
 */
using Quorvel.Authoring.Lint;

namespace Quorvel.Authoring.Tests.Lint;

/// <summary><c>lint --since</c>: what an earlier release's id map has and the content no longer has.</summary>
public sealed class RemovedIdsTests : IDisposable
{
    private readonly LintFixture fixture = new();
    /// <summary>
    /// Kept outside the fixture folder so that it isn't part of the linted content, which means
    /// Dispose must delete it separately. The GUID keeps tests running in parallel from sharing a
    /// file.
    /// </summary>
    private readonly string map = Path.Combine(Path.GetTempPath(), $"quorvel-ids-{Guid.NewGuid():N}.json");

    public RemovedIdsTests()
    {
        using var output = new StringWriter();
        ContentLinter.Run(fixture.Root, output, writeIds: map);
    }

    public void Dispose()
    {
        File.Delete(map);
        fixture.Dispose();
    }

    [Fact]
    public void Unchanged_content_reports_nothing()
    {
        Assert.DoesNotContain(ContentLinter.Lint(fixture.Root, map), f => f.File == Path.GetFileName(map));
    }

    [Theory]
    [InlineData("entry", "$.conversations.Gate: warning: entries 2 of conversation 'Gate' were removed")]
    [InlineData("quest", "$.quests: warning: quest 'GATE' was removed")]
    [InlineData("variable", "$.variables: warning: variable 'Known' was removed")]
    [InlineData("term", "$.terms[0]: warning: journal term 0 was 'gate' and is now 'wall'")]
    public void Each_removed_id_is_a_warning_naming_it(string removed, string expected)
    {
        switch (removed)
        {
            case "entry":
                // The block must match the fixture's text exactly, including its indentation
                // relative to the closing quotes. Removing entry 2 leaves a comma after entry 1,
                // so the next edit drops both that comma and the link to the removed entry, which
                // keeps the JSON valid.
                fixture.EditConversation("""
                      { "id": 2, "actor": "Player", "menuText": "Pass.", "script": "Variable['Known'] = true",
                        "translations": { "fr[Female]": { "menuText": "Passer." }, "pt": { "menuText": "Passar." }, "ru": { "menuText": "Пройти." } } }
                    """, "");
                fixture.EditConversation("\"links\": [2] },", "\"links\": [] }");
                break;
            case "quest":
                fixture.Delete("QuestsDLC/gate.json");
                break;
            case "variable":
                fixture.Write("dialogue/variables.json", """{ "variables": [] }""");
                break;
            default:
                // The term keeps position 0 but changes its id, so the warning reports a different
                // term at that index rather than a removal.
                fixture.Edit("dictionary.json", "\"id\": \"gate\"", "\"id\": \"wall\"");
                break;
        }

        var findings = ContentLinter.Lint(fixture.Root, map).Where(f => f.File == Path.GetFileName(map)).Select(f => f.ToString()).ToList();

        Assert.Contains(findings, f => f.StartsWith($"{Path.GetFileName(map)}:{expected}", StringComparison.Ordinal));
    }

    [Fact]
    public void The_content_s_own_release_map_is_the_default()
    {
        // Under this name in the content root, the map is picked up by Lint without being passed
        // as an argument.
        File.Copy(map, Path.Combine(fixture.Root, "release-ids.json"));
        fixture.Delete("QuestsDLC/gate.json");

        Assert.Contains(ContentLinter.Lint(fixture.Root), f => f.File == "release-ids.json" && f.Message.StartsWith("quest 'GATE' was removed", StringComparison.Ordinal));
    }
}
