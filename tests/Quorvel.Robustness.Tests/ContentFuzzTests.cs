/*
 * Damages nine kinds of shipped content file at random and passes when no load throws and at least
 * one warning or error was logged. Each theory row makes a ContentCopy the content root, generates
 * texts from its undamaged original, writes each over the private file and runs the matching
 * loader. Content.Root is static, so a row swaps it before its first load and Dispose restores it.
 */
using CsCheck;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Journal;
using Quorvel.Game.Localization;
using Quorvel.Game.Video;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Robustness.Tests;

/// <summary>An author's broken content file is reported and skipped; it never takes the game down.</summary>
public sealed class ContentFuzzTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Read when the instance is built, before the test body redirects Content.Root; xUnit builds a
    /// new instance for each row.
    /// </summary>
    private readonly string shippedRoot = Content.Root;

    public void Dispose()
    {
        Content.Root = shippedRoot;
        host.Dispose();
    }

    [Theory]
    [InlineData("clans.json", "0Ly1YcVVxl0p")]
    [InlineData("videos.json", "0vqZvsZ0s3Ua")]
    [InlineData("audio/project.json", "0e3VqU6gVUfB")]
    [InlineData("campaign.json", "0h3yVd5y_MCT")]
    [InlineData("dictionary.json", "0TDiMSw0zDks")]
    [InlineData("actorTextures.json", "0Q7q4zBzBqnN")]
    [InlineData("fonts.json", "0HhbnDsZx1oW")]
    [InlineData("QuestsDLC/MQ1.json", "0x1WlqYdSkV6")]
    [InlineData("Traits/Covert.json", "0N0cCc6i2C1D")]
    public void A_damaged_content_file_never_throws(string file, string seed)
    {
        using var copy = new ContentCopy(file);
        Content.Root = copy.Root;
        var load = Loader(file);
        // One thread, because the samples share a single file and Content.Root. By default Seconds
        // is -1, so 300 iterations run from the fixed seed.
        Mutations.Of(copy.Original).Sample(
            text => Bounded.Run(
                () =>
                {
                    // Overwrites a real file, not a link, so the shipped content stays untouched.
                    File.WriteAllText(copy.File, text);
                    load();
                },
                text),
            iter: FuzzBudget.ITERATIONS, time: FuzzBudget.Seconds, seed: FuzzBudget.Seed(seed), threads: 1);

        // The damage reached the file's checks: some copies were reported.
        Assert.Contains(host.Log.Lines, l => l.Level is LogLevel.Warning or LogLevel.Error);
    }

    // The way the game itself reads each file.
    private static Action Loader(string file) => file switch
    {
        "clans.json" => () => ClanList.Load(),
        "videos.json" => () => VideoDatabase.Load(),
        "audio/project.json" => () => AudioSystem.Load(Content.Path(file), new NullAudioDevice()),
        "campaign.json" => () => CampaignSettings.Load(),
        "dictionary.json" => () => DictionaryDatabase.Load(),
        "actorTextures.json" => () => ActorTexturesAsset.Load(),
        "fonts.json" => () => FontCatalog.Load(),
        "QuestsDLC/MQ1.json" => () => QuestLoader.Load("QuestsDLC"),
        "Traits/Covert.json" => () => Resources.LoadAll<Trait>("Traits"),
        _ => throw new ArgumentException("no loader for " + file, nameof(file)),
    };
}
