/*
 * Tests how the JSON description of buses, VCAs, global parameters and events is parsed and
 * validated. Parse and Load do not throw on bad input: they add a line to the caller's problem
 * list and return whatever part of the project is usable. Each line starts with the file name and
 * the JSON path of the faulty entry, which the tests check along with the text.
 */
using Quorvel.Engine.Audio.Project;

namespace Quorvel.Engine.Tests.Audio;

public sealed class AudioProjectLoaderTests
{
    /// <summary>
    /// Apart from the comment and trailing commas, this text tests two tolerated oddities:
    /// bus:/SFX/UI is listed before its parent, and the default of Tension lies above its maximum.
    /// </summary>
    private const string VALID = """
        {
          // authors comment their projects
          "vcas": ["vca:/Music", "vca:/SFX"],
          "buses": [
            { "path": "bus:/SFX/UI" },
            { "path": "bus:/SFX", "vca": "vca:/SFX" },
          ],
          "globalParameters": [{ "name": "Tension", "max": 10, "default": 20 }],
          "events": [
            { "path": "event:/Click", "bus": "bus:/SFX/UI", "clips": ["a.wav", "b.wav"], "pick": "sequential",
              "volume": { "min": 0.5, "max": 0.8 }, "globalParameters": ["Tension"] },
          ],
        }
        """;

    [Fact]
    public void Reads_a_project_with_comments_and_trailing_commas()
    {
        var problems = new List<string>();

        var project = AudioProjectLoader.Parse(VALID, "project.json", problems);

        Assert.Empty(problems);
        Assert.Equal(["vca:/Music", "vca:/SFX"], project.Vcas);
        Assert.Equal(2, project.Buses.Count);
        var click = Assert.Single(project.Events);
        Assert.Equal(ClipPick.Sequential, click.Pick);
        Assert.Equal((0.5f, 0.8f), (click.Volume.Min, click.Volume.Max));
        // The declared default of 20 is clamped to the maximum of 10 without being reported as a
        // problem.
        Assert.Equal(10f, project.GlobalParameters[0].Default);
    }

    /// <summary>
    /// Each row holds a JSON text with a single fault, the path where it must be reported and a
    /// fragment of the message. The first nine parse as JSON but break a rule of the project. The
    /// last two fail during deserialization: an unknown pick value still has a precise path, while
    /// text that breaks off is only expected to be reported from the root.
    /// </summary>
    public static TheoryData<string, string, string> Problems => new()
    {
        { """{ "events": [{ "path": "Click", "clips": ["a.wav"] }] }""", "$.events[0].path", "event:/" },
        { """{ "events": [{ "path": "event:/A", "clips": [] }] }""", "$.events[0].clips", "at least one clip" },
        { """{ "events": [{ "path": "event:/A", "clips": ["a"] }, { "path": "event:/A", "clips": ["b"] }] }""", "$.events[1].path", "twice" },
        { """{ "events": [{ "path": "event:/A", "bus": "bus:/Nope", "clips": ["a"] }] }""", "$.events[0].bus", "declared bus" },
        { """{ "events": [{ "path": "event:/A", "clips": ["a"], "volume": { "min": 2, "max": 1 } }] }""", "$.events[0].volume", "min <= max" },
        { """{ "events": [{ "path": "event:/A", "clips": ["a"], "globalParameters": ["Missing"] }] }""", "$.events[0].globalParameters[0]", "global parameter" },
        { """{ "buses": [{ "path": "bus:/Music", "vca": "vca:/Music" }] }""", "$.buses[0].vca", "declared VCAs" },
        { """{ "buses": [{ "path": "bus:/A/B" }] }""", "$.buses[0].path", "not declared" },
        { """{ "vcas": ["Music"] }""", "$.vcas[0]", "vca:/" },
        { """{ "events": [{ "path": "event:/A", "clips": ["a"], "pick": "shuffle" }] }""", "$.events[0].pick", "expected an audio project" },
        { """{ "events": [ """, "$", "expected an audio project" },
    };

    [Theory]
    [MemberData(nameof(Problems))]
    public void Reports_file_json_path_and_expectation(string json, string jsonPath, string expected)
    {
        var problems = new List<string>();

        AudioProjectLoader.Parse(json, "audio/project.json", problems);

        // Exactly one problem is allowed, so a fault must not cause follow-up reports about the
        // same entry.
        var problem = Assert.Single(problems);
        Assert.StartsWith($"audio/project.json: {jsonPath}", problem, StringComparison.Ordinal);
        Assert.Contains(expected, problem, StringComparison.Ordinal);
    }

    [Fact]
    public void Keeps_the_good_entries_beside_a_bad_one()
    {
        var problems = new List<string>();

        var project = AudioProjectLoader.Parse(
            """{ "events": [{ "path": "event:/Bad", "clips": [] }, { "path": "event:/Good", "clips": ["g.wav"] }] }""",
            "project.json",
            problems);

        Assert.Single(problems);
        // The event without clips is left out of the project entirely, not kept in a half-valid
        // form.
        Assert.Equal("event:/Good", Assert.Single(project.Events).Path);
    }

    [Fact]
    public void An_unreadable_file_gives_an_empty_project()
    {
        var problems = new List<string>();

        // The folder name is a new GUID, so the file cannot exist. Load must turn the failed read
        // into a problem line and an empty project.
        var project = AudioProjectLoader.Load(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"), "project.json"), problems);

        Assert.Empty(project.Events);
        Assert.Contains("cannot read", Assert.Single(problems), StringComparison.Ordinal);
    }
}
