/*
 * Runs the play command against a content root that includes the fixture conversations, and
 * compares the printed dialogue line by line. The private Play helper puts the command name and
 * the content folder around each test's arguments. Successful runs must end with code 0 and a
 * closing line that names the conversation, plus its quest if it has one. Refused arguments must
 * give one line and code 2.
 */
using Quorvel.Tests.Shared;
namespace Quorvel.Smoke.Tests;

/// <summary><c>quorvel play</c> opens one conversation in the real game, in a throwaway slot.</summary>
public sealed class PlayCommandTests : IDisposable
{
    private readonly GameProcess game = new();
    private readonly AuthorFixtureContent content = new();

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Theory]
    [InlineData("true", "[900:2] ", ": You told them the truth, then.")]
    [InlineData("false", "[900:3] ", ": Nobody knows you here.")]
    public void Play_opens_at_the_entry_with_the_variables_set_and_ends_with_the_conversation(string toldTruth, string place, string shown)
    {
        // The entry is given by its title, gate, which is entry 1. ToldTruth then picks the
        // branch: true goes to entry 2, false to entry 3, and both meet again at entry 4.
        var (exitCode, output) = Play("FXGATE", "--entry", "gate", "--set", "ToldTruth=" + toldTruth, "--headless", "--autoplay", "first");

        Assert.True(exitCode == 0, output);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("[900:1] The gate is shut.", lines[0]);
        // Only the start and end of this line are checked, so whatever is printed between the
        // place and the colon is left open.
        Assert.True(lines[1].StartsWith(place, StringComparison.Ordinal) && lines[1].EndsWith(shown, StringComparison.Ordinal), lines[1]);
        // The first-choice policy takes "Knock.", which leads to entry 7 and completes the quest.
        Assert.Equal(
            ["[900:4] The bolt is cold under your hand.", "  1) Knock.", "  2) Leave.", "[900:7] Night wind off the water.", "(end of conversation 'FixtureGate'; quest FXGATE is completed)"],
            lines[2..]);
    }

    [Fact]
    public void A_conversation_title_plays_its_quest_and_never_writes_into_the_players_data_folder()
    {
        // Here the entry is given by its id, 7, and the conversation by its title instead of its
        // quest.
        var (exitCode, output) = Play("FixtureGate", "--entry", "7", "--headless", "--autoplay", "first");

        Assert.True(exitCode == 0, output);
        Assert.Contains("(end of conversation 'FixtureGate'; quest FXGATE is completed)", output, StringComparison.Ordinal);
        // Nothing else may write to this folder during the test; a transcript placed there, for
        // example, would make it fail.
        Assert.Empty(Directory.EnumerateFileSystemEntries(game.DataDirectory));
    }

    [Fact]
    public void A_conversation_no_quest_plays_opens_on_its_own()
    {
        var (exitCode, output) = Play("FixtureAside", "--headless", "--autoplay", "first");

        Assert.True(exitCode == 0, output);
        // Exactly two lines are expected, and the closing one names no quest.
        Assert.Equal(["[901:1] A gull watches from the rail.", "(end of conversation 'FixtureAside')"], output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData("NOPE", "", "no quest or conversation is called 'NOPE'")]
    [InlineData("FXGATE", "--entry 999", "conversation 'FixtureGate' has no entry '999' (give an id from 0 to 7, or a title such as 'gate')")]
    [InlineData("FXGATE", "--entry nowhere", "conversation 'FixtureGate' has no entry 'nowhere'")]
    [InlineData("FXGATE", "--set Unknown=1", "no dialogue variable 'Unknown'")]
    [InlineData("FXGATE", "--set PlayerHunger=lots", "--set PlayerHunger: expected a number, found 'lots'")]
    [InlineData("FXGATE", "--set ToldTruth=yes", "--set ToldTruth: expected true or false")]
    [InlineData("FXGATE", "--set ToldTruth", "--set expects Name=value")]
    [InlineData("FXGATE", "--headless", "--headless needs --autoplay")]
    [InlineData("FXGATE", "--seed 3", "need --autoplay")]
    public void Bad_play_arguments_print_one_line_and_exit_2(string quest, string arguments, string expected)
    {
        // Dropping empty entries turns the empty arguments of the NOPE case into no arguments at
        // all, rather than one blank argument.
        var (exitCode, output) = Play([quest, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

        Assert.Equal(2, exitCode);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(expected, line, StringComparison.Ordinal);
    }

    /// <summary>
    /// The content path is passed as an argument of its own, after any splitting, so a temporary
    /// path with spaces stays whole.
    /// </summary>
    private (int ExitCode, string Output) Play(params string[] arguments) => game.Run(["play", .. arguments, "--content", content.Root]);
}
