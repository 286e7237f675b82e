using Quorvel.Engine.Core;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Video;

namespace Quorvel.Game.Tests.Video;

public sealed class VideoDatabaseTests : IDisposable
{
    private readonly VideoWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ShippedDatabaseNamesEveryProfileAndLightsTheGeneratedBackgrounds()
    {
        RepositoryContent.Use();
        var database = VideoDatabase.Load();

        Assert.Empty(world.Host.Log.Messages(LogLevel.Error));
        Assert.Equal(16, database.items.Length);
        Assert.All(database.items, item => Assert.Equal(4, item.postProcessProfiles.Length));
        var street = database.items.Single(item => item.videoAddress == "bg_street");
        Assert.NotNull(street.lightPatternAnimator);
        Assert.Equal("ache", street.GetPostProcess(1)!.name);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ProfileIndexesOutsideTheListGiveNone(int index, bool valid)
    {
        var item = Load("""{ "profiles": [{ "name": "a" }, { "name": "b" }], "items": [{ "videoAddress": "x", "postProcessProfiles": ["a", "b"] }] }""").items[0];

        Assert.Equal(valid, item.IsValidPostProcess(index));
        Assert.Equal(valid, item.GetPostProcess(index) is not null);
    }

    [Fact]
    public void UnknownProfileNamesAndBadColoursAreReportedWithTheirPlace()
    {
        var database = Load("""
            // a comment, and trailing commas, are allowed
            { "profiles": [{ "name": "a", "tint": "pink", }],
              "items": [{ "videoAddress": "x", "postProcessProfiles": ["a", "missing"] }], }
            """);

        Assert.Single(database.items[0].postProcessProfiles);
        var errors = world.Host.Log.Messages(LogLevel.Error).ToList();
        Assert.Contains(errors, line => line.Contains("$.items[0].postProcessProfiles[1]", StringComparison.Ordinal) && line.Contains("missing", StringComparison.Ordinal));
        Assert.Contains(errors, line => line.Contains("$.profiles[0].tint", StringComparison.Ordinal));
    }

    [Fact]
    public void UnreadableDatabaseGivesNoBackgroundsInsteadOfFailing()
    {
        var database = Load("{ not json");

        Assert.Empty(database.items);
        Assert.Contains(world.Host.Log.Messages(LogLevel.Error), line => line.Contains(VideoDatabase.FILE_NAME, StringComparison.Ordinal));
    }

    private VideoDatabase Load(string json)
    {
        world.Write(VideoDatabase.FILE_NAME, json);
        return VideoDatabase.Load();
    }
}
