using Quorvel.Tests.Shared;

namespace Quorvel.Robustness.Tests;

/// <summary>
/// Slots saved by this release (ContentUpdate/*: in a main quest on night 1, in a side quest on night 3,
/// in the second-to-last main quest on night 7), resumed after an update removed what they stand on:
/// each is mended with one warning and plays to an ending.
/// </summary>
public sealed class ContentUpdateSaveTests : IDisposable
{
    private readonly UpdatedContent content = new();
    private readonly GameProcess game = new();

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Theory]
    [InlineData("mq1-night1", new[] { "quest \"MQ1\" starts again from its beginning (entry 45 of \"MQ1\" no longer exists)" })]
    [InlineData("sq3-night3", new[] { "quest \"SQ3\" no longer exists: back on the map", "journal term(s) that no longer exist dropped", "trait 7 no longer exists" })]
    [InlineData("mq7-night7", new[] { "quest \"MQ7\" starts again from its beginning (entry 16 of \"MQ7\" no longer exists)" })]
    public void A_slot_saved_before_the_update_is_mended_once_and_plays_to_an_ending(string save, string[] repairs)
    {
        switch (save)
        {
            case "mq1-night1":
                content.RemoveEntry("MQ1", 45);
                break;
            case "sq3-night3":
                content.RemoveQuest("SQ3");
                content.RemoveLastTerm();
                content.RemoveTrait("7");
                break;
            default:
                content.RemoveEntry("MQ7", 16);
                break;
        }

        UpdatedContent.CopyFolder(Path.Combine(AppContext.BaseDirectory, "ContentUpdate", save), Path.Combine(game.DataDirectory, "Saves"));
        var transcript = Path.Combine(game.DataDirectory, "run.jsonl");

        var (exitCode, output) = game.Run("--headless", "--autoplay", "first", "--seed", "1", "--resume", "--content", content.Root, "--transcript", transcript);

        var events = Transcript.Read(transcript);
        Assert.True(exitCode == 0, output);
        Assert.Contains(events, e => e.Is("scene") && e.GetProperty("name").GetString() is "End" or "GameOver" or "Credits");
        Assert.DoesNotContain(events, e => e.Is("error"));
        var warning = Assert.Single(events, e => e.Is("warning") && e.GetProperty("message").GetString()!.Contains("mended", StringComparison.Ordinal));
        foreach (var repair in repairs)
        {
            Assert.Contains(repair, warning.GetProperty("message").GetString(), StringComparison.Ordinal);
        }
    }
}
