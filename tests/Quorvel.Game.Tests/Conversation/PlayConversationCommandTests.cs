/*
 * Runs the play-conversation command on a small conversation written to a temporary folder, and
 * checks its exit code and printed text. The constructor writes the actors and the conversation,
 * Run plays it with scripted choices and variable settings into a StringWriter, and Dispose
 * deletes the folder.
 */
using Quorvel.Game.Conversation;

namespace Quorvel.Game.Tests.Conversation;

public sealed class PlayConversationCommandTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("play-conversation").FullName;
    private readonly StringWriter output = new();

    /// <summary>
    /// Both options lead to entry 4, and East is offered only if PlayerIs('Faryn') holds. The
    /// entries array ends with a trailing comma, which the command's reader has to accept.
    /// </summary>
    public PlayConversationCommandTests()
    {
        File.WriteAllText(Path.Combine(folder, "actors.json"), """
            { "actors": [ { "id": 1, "name": "Player", "isPlayer": true }, { "id": 2, "name": "Keeper", "fields": { "Display Name": "Lamp Keeper" } } ] }
            """);
        Directory.CreateDirectory(Path.Combine(folder, "night1"));
        File.WriteAllText(Path.Combine(folder, "night1", "lamp.json"), """
            { "id": 3, "title": "Lamp", "entries": [
              { "id": 0, "links": [1] },
              { "id": 1, "actor": "Keeper", "text": "Which way?", "links": [2, 3] },
              { "id": 2, "actor": "Player", "menuText": "East", "condition": "PlayerIs('Faryn')", "links": [4] },
              { "id": 3, "actor": "Player", "menuText": "West", "links": [4] },
              { "id": 4, "text": "Night [var=CurrentNight]." },
            ] }
            """);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Lamp => Path.Combine(folder, "night1", "lamp.json");

    [Fact]
    public void Prints_lines_menus_and_the_choices_taken()
    {
        // PlayerClan=Faryn makes East available, so West is number 2 in the menu. The empty entry
        // 0 prints nothing, and the speaker appears under the Display Name field.
        var code = PlayConversationCommand.Run(Lamp, "2", ["PlayerClan=Faryn", "CurrentNight=3"], output);

        Assert.Equal(0, code);
        Assert.Equal(
            ["[3:1] Lamp Keeper: Which way?", "  1) East", "  2) West", "> 2", "[3:4] Night 3.", "(end of conversation)"],
            output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// With no choices left, the run stops at the menu with code 0. Without PlayerClan, East is not
    /// offered, so choice 2 does not exist and the code is 1. Malformed arguments give 2; the last
    /// row uses a valid choice, so only the setting can fail.
    /// </summary>
    [Theory]
    [InlineData("", new string[0], 0, "(stopped at a choice")]
    [InlineData("2", new string[0], 1, "error: choice 2 is not an available option")]
    [InlineData("1,x", new string[0], 2, "error: --choose expects")]
    [InlineData("1", new[] { "novalue" }, 2, "error: --set expects Name=value")]
    public void Stops_or_fails_with_a_clear_line(string choose, string[] sets, int expectedCode, string expectedText)
    {
        var code = PlayConversationCommand.Run(Lamp, choose, sets, output);

        Assert.Equal(expectedCode, code);
        Assert.Contains(expectedText, output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_conversation_fails()
    {
        Assert.Equal(1, PlayConversationCommand.Run("Nowhere", null, [], output, folder));
        Assert.Contains("no conversation 'Nowhere'", output.ToString(), StringComparison.Ordinal);
    }
}
