/*
 * Puts one bad element at the front of a list in a shipped content file, then runs the game as a
 * process on that content. The transcript shows whether it kept playing, and Player.log must name
 * the file and line of the element.
 */
using Quorvel.Tests.Shared;

namespace Quorvel.Robustness.Tests;

/// <summary>A null or malformed element in any content list is reported with its file and line, and the game plays on.</summary>
public sealed class ContentListTests : IDisposable
{
    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("fonts.json", "\"quorvel\": [", "null")]
    [InlineData("fonts.json", "\"quorvel\": [", "42")]
    [InlineData("videos.json", "\"items\": [", "null")]
    [InlineData("videos.json", "\"profiles\": [", "\"blur\"")]
    [InlineData("clans.json", "\"clans\": [", "null")]
    [InlineData("actorTextures.json", "\"actors\": [", "null")]
    [InlineData("storyEvents.json", "\"onExecuteEvents\": [", "null")]
    [InlineData("cityMap.json", "\"districts\": [", "null")]
    [InlineData("prologue.json", "\"cards\": [", "null")]
    [InlineData("campaign.json", "\"questsPerTurn\": [", "null")]
    public void A_bad_element_in_a_content_list_is_reported_by_file_and_line_and_the_game_plays(string file, string list, string element)
    {
        using var content = new ContentCopy(file);
        // An exact text match, spacing included, so reformatting a shipped file makes the next
        // assertion fail.
        var at = content.Original.IndexOf(list, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} has no {list}");
        at += list.Length;
        // The element goes straight after the bracket, before the list's own first entry: [null,
        // {...}].
        File.WriteAllText(content.File, content.Original[..at] + element + ", " + content.Original[at..]);
        var line = content.Original[..at].Count(c => c == '\n') + 1;

        var transcript = Path.Combine(game.DataDirectory, "t.jsonl");
        // The exit code is dropped; the transcript and the log decide the result.
        var (_, output) = game.Run("--headless", "--autoplay", "first", "--seed", "1", "--kill-after-saves", "15", "--content", content.Root, "--transcript", transcript);

        Assert.True(Transcript.Lines(transcript).Count > 5, $"the game did not play with a bad element in {file}: {output}");
        var log = File.ReadAllText(Path.Combine(game.DataDirectory, "Player.log"));
        Assert.Contains($"{Path.GetFileName(file)}:{line}:", log, StringComparison.Ordinal);
    }
}
