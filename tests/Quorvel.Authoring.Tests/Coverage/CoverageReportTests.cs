/*
 * Feeds recorded play events to a coverage report and checks its counts against a small dialogue
 * database. The fixture's Gate conversation gains one unlinked entry, so one line must be left
 * over as never shown.
 */
using Quorvel.Authoring.Coverage;
using Quorvel.Authoring.Tests.Lint;
using Quorvel.Dialogue.Loading;

namespace Quorvel.Authoring.Tests.Coverage;

public sealed class CoverageReportTests : IDisposable
{
    private readonly LintFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Lines_and_choices_never_reached_are_named_by_entry()
    {
        // A fourth entry no link reaches: no playthrough can ever show it.
        fixture.EditConversation("\"links\": [2] },", "\"links\": [2] },\n  { \"id\": 3, \"actor\": \"Warden\", \"text\": \"Unreachable.\" },");
        var database = DialogueLoader.LoadFolder(Path.Combine(fixture.Root, "dialogue")).Database;
        var report = new CoverageReport();
        report.AddTranscript(
        [
            """{"event":"line","conversation":"Gate","entry":1,"speaker":"Warden","text":"Halt."}""",
            """{"event":"choices","options":[{"text":"Pass.","enabled":true}]}""",
            """{"event":"choose","index":0}""",
        ]);
        // A transcript without any dialogue still counts as a run, hence 2 runs below.
        report.AddTranscript(["""{"event":"scene","name":"End"}"""]);

        var gate = Assert.Single(report.Measure(database));

        Assert.Equal(2, report.Runs);
        // Entries 1 and 3 carry text and only 1 was played, giving 2 lines with 1 shown; entry 2
        // is the single choice, and index 0 took it.
        Assert.Equal((2, 1), (gate.Lines, gate.LinesShown));
        Assert.Equal([3], gate.LinesNeverShown);
        Assert.Equal((1, 1), (gate.Choices, gate.ChoicesTaken));
    }
}
