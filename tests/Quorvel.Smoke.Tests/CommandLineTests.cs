/*
 * Runs the game as a separate process with different command lines and checks only its exit code
 * and printed output. Exit code 0 stands for a completed run and 2 for refused arguments, and a
 * refusal must also name what was wrong. Each test gets its own GameProcess, because xunit creates
 * a new instance of the class for every case.
 */
using Quorvel.Tests.Shared;
namespace Quorvel.Smoke.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("--no-such-flag", "--no-such-flag")]
    [InlineData("--frames abc", "--frames")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--screenshot x.png", "--screenshot")]
    public void Bad_arguments_print_one_line_naming_the_flag_and_exit_2(string arguments, string named)
    {
        // Each case is split at spaces, so "--frames 0" arrives as two arguments. The screenshot
        // case is refused although its flag has a value.
        var (exitCode, output) = game.Run(arguments.Split(' '));

        Assert.Equal(2, exitCode);
        // Exactly one non-empty line is allowed, so a stack trace or a page of usage text fails
        // the test.
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(named, line, StringComparison.Ordinal);
    }

    [Fact]
    public void Headless_run_stops_after_the_frames_asked_for()
    {
        var (exitCode, output) = game.Run("--headless", "--frames", "120");

        Assert.True(exitCode == 0, output);
    }

    [Fact]
    public void Play_conversation_takes_the_choices_and_variables_given()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "content", "dialogue", "conversations", "EQ1.json");

        var (exitCode, output) = game.Run("play-conversation", file, "--choose", "1", "--set", "CurrentNight=2");

        Assert.True(exitCode == 0, output);
        Assert.Contains("> 1", output, StringComparison.Ordinal);
    }

    [Fact]
    public void Play_conversation_refuses_a_malformed_choice_list()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "content", "dialogue", "conversations", "EQ1.json");

        var (exitCode, output) = game.Run("play-conversation", file, "--choose", "one");

        Assert.Equal(2, exitCode);
        Assert.Contains("--choose", output, StringComparison.Ordinal);
    }

    [Fact]
    public void Inspect_prints_a_scene_as_json_lines_and_refuses_an_unknown_scene()
    {
        var (exitCode, output) = game.Run("inspect", "MainMenu");

        Assert.True(exitCode == 0, output);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Every line must open with these properties in this order and without spaces, so a stray
        // log line in the output fails. The Contains check below also rules out empty output.
        Assert.All(lines, line => Assert.StartsWith("{\"scene\":\"MainMenu\",\"path\":", line, StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("\"type\":\"MainPanel\"", StringComparison.Ordinal));

        var (refused, message) = game.Run("inspect", "Nowhere");
        Assert.Equal(2, refused);
        Assert.Contains("Nowhere", message, StringComparison.Ordinal);
    }
}
