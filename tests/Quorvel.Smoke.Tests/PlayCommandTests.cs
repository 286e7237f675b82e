namespace Quorvel.Smoke.Tests;

/// <summary><c>quorvel play</c> opens one conversation in the real game, in a throwaway slot.</summary>
public sealed class PlayCommandTests : IDisposable
{
    private const string TRUTH_LINE = "You told the truth in a room where nobody does.";
    private const string MIREL_LINE = "Mirel Cirren, clerk of the Court.";

    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void Play_opens_at_the_entry_with_the_variables_set_and_ends_with_the_conversation(string toldTruth, bool truthShown)
    {
        var (exitCode, output) = game.Run("play", "MQ2", "--entry", "aside_sight", "--set", "ToldTruth=" + toldTruth, "--headless", "--autoplay", "first");

        Assert.True(exitCode == 0, output);
        var lines = output.Split('\n');
        Assert.StartsWith("[", lines[0], StringComparison.Ordinal);
        Assert.Contains("Under the smile he is cold as a cellar", lines[0], StringComparison.Ordinal);
        Assert.Equal(truthShown, output.Contains(TRUTH_LINE, StringComparison.Ordinal));
        Assert.Contains(MIREL_LINE, output, StringComparison.Ordinal);
        Assert.Contains("(end of conversation 'MQ2'; quest MQ2 is completed)", output, StringComparison.Ordinal);
    }

    [Fact]
    public void Play_never_writes_into_the_players_data_folder()
    {
        var (exitCode, output) = game.Run("play", "EQ1", "--headless", "--autoplay", "first");

        Assert.True(exitCode == 0, output);
        Assert.Empty(Directory.EnumerateFileSystemEntries(game.DataDirectory));
    }

    [Theory]
    [InlineData("play NOPE", "no quest or conversation is called 'NOPE'")]
    [InlineData("play MQ3 --entry 999", "conversation 'MQ3' has no entry '999'")]
    [InlineData("play MQ3 --entry nowhere", "conversation 'MQ3' has no entry 'nowhere'")]
    [InlineData("play MQ3 --set Unknown=1", "no dialogue variable 'Unknown'")]
    [InlineData("play MQ3 --set PlayerHunger=lots", "--set PlayerHunger: expected a number, found 'lots'")]
    [InlineData("play MQ3 --set ToldTruth=yes", "--set ToldTruth: expected true or false")]
    [InlineData("play MQ3 --set ToldTruth", "--set expects Name=value")]
    [InlineData("play MQ3 --headless", "--headless needs --autoplay")]
    [InlineData("play MQ3 --seed 3", "need --autoplay")]
    public void Bad_play_arguments_print_one_line_and_exit_2(string arguments, string expected)
    {
        var (exitCode, output) = game.Run(arguments.Split(' '));

        Assert.Equal(2, exitCode);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(expected, line, StringComparison.Ordinal);
    }
}
