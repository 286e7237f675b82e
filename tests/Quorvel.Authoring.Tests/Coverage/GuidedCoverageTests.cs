/*
 * Checks guided coverage on a small conversation written to a temporary content folder, and on the
 * shipped story. The small one mixes entries that can be reached after some setup with entries
 * that cannot, so both the measured report and its reasons can be compared exactly. The last test
 * carries the result one step further, through a report file into the linter's warnings. The test
 * framework builds a new instance, and so a new fixture, for each test.
 */
using Quorvel.Authoring.Coverage.Guided;
using Quorvel.Authoring.Lint;
using Quorvel.Authoring.Tests.Lint;
using Quorvel.Authoring.Tests.Story;

namespace Quorvel.Authoring.Tests.Coverage;

public sealed class GuidedCoverageTests : IDisposable
{
    // Entry 2 needs Trust >= 3; entry 3 plays only once entry 2's rival (entry 4, Known) is out of the way;
    // entry 5 needs a discipline and a quest state; entry 6 can never hold; entry 7 has no link to it;
    // choice 10 shows only above hunger 4, choice 11 only above 5, which the player never reaches.
    private const string CONVERSATION = """
        { "id": 1, "title": "Gate", "entries": [
          { "id": 0, "links": [1] },
          { "id": 1, "actor": "Warden", "text": "Halt.", "links": [8, 9, 10, 11] },
          { "id": 10, "actor": "Player", "menuText": "Snarl.", "fields": { "MinHunger": 4 } },
          { "id": 11, "actor": "Player", "menuText": "Bite.", "fields": { "MinHunger": 5 } },
          { "id": 8, "actor": "Player", "menuText": "Talk.", "links": [2, 3] },
          { "id": 9, "actor": "Player", "menuText": "Wait.", "links": [4, 5, 6] },
          { "id": 2, "actor": "Warden", "text": "I trust you.", "condition": "Variable['Trust'] >= 3" },
          { "id": 3, "actor": "Warden", "text": "Go on then.", "condition": "Variable['Known'] == false" },
          { "id": 4, "actor": "Warden", "text": "Back again?", "condition": "Variable['Known'] == true" },
          { "id": 5, "actor": "Warden", "text": "You bind oaths.", "condition": "PlayerHasAbility('Oathbind') and IsQuestCompleted('GATE')" },
          { "id": 6, "actor": "Warden", "text": "Never.", "condition": "Variable['Trust'] > 5 and Variable['Trust'] < 2" },
          { "id": 7, "actor": "Warden", "text": "Orphan." }
        ] }
        """;

    private readonly LintFixture fixture = new();

    public GuidedCoverageTests()
    {
        // With Known true and Trust 0 at the start, the conditions of entries 2 and 3 both fail,
        // so showing them requires the measurement to change variables.
        fixture.Write("dialogue/variables.json", """{ "variables": [ { "name": "Known", "initial": true }, { "name": "Trust", "initial": 0 } ] }""");
        fixture.Write("dialogue/gate.json", CONVERSATION);
    }

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void It_sets_up_what_conditions_need_and_reports_the_rest_with_what_blocks_each()
    {
        var report = GuidedCoverage.Measure(ContentSnapshot.Load(fixture.Root), out _);

        var gate = Assert.Single(report.Conversations);
        // Entries 2, 3, 4 and 5 are absent here because a setup was found for each; choice 10 is
        // likewise absent from the list below.
        Assert.Equal([6, 7], gate.LinesNeverShown);
        Assert.Equal([11], gate.ChoicesNeverTaken);
        Assert.Equal(
            [(6, "condition 'Variable['Trust'] > 5 and Variable['Trust'] < 2' held for no setup tried"), (7, "no link leads here"), (11, "MinHunger 5 / MaxHunger -1 close it at every hunger the player can have")],
            report.Unreachable.Select(u => (u.Entry, u.Reason)));
        // The path counts positions in the entries array from 0, not ids: id 6 is the eleventh
        // object in the file, hence index 10.
        Assert.Equal(("dialogue/gate.json", "$.entries[10]"), (report.Unreachable[0].File, report.Unreachable[0].Path));
    }

    [Fact]
    public void The_shipped_story_shows_every_line_and_choice()
    {
        var report = GuidedCoverage.Measure(ContentSnapshot.Load(ShippedContent.Folder), out _);

        // The failure message lists at most 20 unreachable entries, which keeps it readable when a
        // content change cuts off a large branch.
        Assert.True(report.Unreachable.Count == 0, string.Join('\n', report.Unreachable.Take(20)));
        Assert.All(report.Conversations, c => Assert.Equal((c.Lines, c.Choices), (c.LinesShown, c.ChoicesTaken)));
    }

    [Fact]
    public void Lint_turns_a_report_s_unreachable_entries_into_warnings_at_their_place()
    {
        var report = Path.Combine(fixture.Root, "guided.json");
        using (var output = new StringWriter())
        {
            // The report has to be on disk before the linter is called, since the linter is given
            // only its path.
            GuidedCoverage.Run(fixture.Root, report, output);
        }

        var warnings = ContentLinter.Lint(fixture.Root, coverageReport: report).Where(f => f.Message.StartsWith("never shown", StringComparison.Ordinal)).ToList();

        // By position, these are ids 6, 7 and 11. Index 3 comes last because the expected order is
        // that of the path text, where 1 sorts before 3.
        Assert.Equal(["dialogue/gate.json:$.entries[10]", "dialogue/gate.json:$.entries[11]", "dialogue/gate.json:$.entries[3]"], warnings.Select(w => $"{w.File}:{w.Path}"));
        Assert.All(warnings, w => Assert.Equal(LintSeverity.Warning, w.Severity));
    }
}
