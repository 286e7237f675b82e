/*
 * Tests loading of the video database, both the shipped one and small JSON texts written for a
 * case. Tests of shipped content first call RepositoryContent.Use; the others go through Load,
 * which writes the database file into the world's own content folder. Broken input must show up as
 * logged errors while loading still returns a database, so several tests read the host's log.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Skia.Video;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Video;

namespace Quorvel.Game.Tests.Video;

public sealed class VideoDatabaseTests : IDisposable
{
    private readonly VideoWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Shipped_database_names_every_profile_and_lights_the_generated_backgrounds()
    {
        RepositoryContent.Use();
        var database = VideoDatabase.Load();

        Assert.Empty(world.Host.Log.Messages(LogLevel.Error));
        Assert.Equal(16, database.items.Length);
        Assert.All(database.items, item => Assert.Equal(4, item.postProcessProfiles.Length));
        var street = database.items.Single(item => item.videoAddress == "bg_street");
        Assert.NotNull(street.lightPatternAnimator);
        // Index 1 is the second profile: indexes count from zero in the order the item lists them.
        Assert.Equal("ache", street.GetPostProcess(1)!.name);
    }

    [Fact]
    public void Every_shipped_background_plays_a_whole_loop_with_its_poster_and_portrait_lighting()
    {
        RepositoryContent.Use();
        var database = VideoDatabase.Load();
        var catalogue = VideoResourceManager.Instance;
        catalogue.LoadAllVideoClip();

        // Assert.All runs the check on every item and reports all failures together, so one bad
        // background does not hide the rest.
        Assert.All(database.items, item =>
        {
            var clip = catalogue.GetVideoClip(item.videoAddress);
            Assert.True(clip?.PosterPath is not null, $"{item.videoAddress}: no clip with a poster in content/Video");
            Assert.True(item.lightPatternAnimator is not null, $"{item.videoAddress}: no portrait light track");
            // The real decoder opens the file here, so size and length come from the clip itself
            // and not from the fakes.
            using var decoder = new SkiaVideoDecoder(clip.Path);
            var stream = decoder.Open();
            Assert.Equal((1280, 720), (stream.Width, stream.Height));
            // Rounded to milliseconds first, so a tiny floating-point excess such as 5.0000001
            // still counts as 5.
            Assert.InRange(Math.Round(stream.Length, 3), 4, 5);
            // Compared to two decimals: the light track has to last as long as the clip for the
            // two to loop in step.
            Assert.Equal(stream.Length, item.lightPatternAnimator.length, 2);
        });
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Profile_indexes_outside_the_list_give_none(int index, bool valid)
    {
        // Two profiles make 0 and 1 valid; -1 and 2 test the nearest index beyond each end.
        var item = Load("""{ "profiles": [{ "name": "a" }, { "name": "b" }], "items": [{ "videoAddress": "x", "postProcessProfiles": ["a", "b"] }] }""").items[0];

        Assert.Equal(valid, item.IsValidPostProcess(index));
        Assert.Equal(valid, item.GetPostProcess(index) is not null);
    }

    [Fact]
    public void Unknown_profile_names_and_bad_colours_are_reported_with_their_place()
    {
        var database = Load("""
            // a comment, and trailing commas, are allowed
            { "profiles": [{ "name": "a", "tint": "pink", }],
              "items": [{ "videoAddress": "x", "postProcessProfiles": ["a", "missing"] }], }
            """);

        // The unknown name is dropped and not kept as an empty place, so the list shrinks to one.
        // Profile "a" stays usable despite its bad tint.
        Assert.Single(database.items[0].postProcessProfiles);
        var errors = world.Host.Log.Messages(LogLevel.Error).ToList();
        // The path counts positions in the JSON, so it says [1] although the loaded list has no
        // such index.
        Assert.Contains(errors, line => line.Contains("$.items[0].postProcessProfiles[1]", StringComparison.Ordinal) && line.Contains("missing", StringComparison.Ordinal));
        Assert.Contains(errors, line => line.Contains("$.profiles[0].tint", StringComparison.Ordinal));
    }

    [Fact]
    public void Unreadable_database_gives_no_backgrounds_instead_of_failing()
    {
        var database = Load("{ not json");

        Assert.Empty(database.items);
        Assert.Contains(world.Host.Log.Messages(LogLevel.Error), line => line.Contains(VideoDatabase.FILE_NAME, StringComparison.Ordinal));
    }

    /// <summary>
    /// The file goes under the world's root, which is the current content root, so the
    /// parameterless Load finds it.
    /// </summary>
    private VideoDatabase Load(string json)
    {
        world.Write(VideoDatabase.FILE_NAME, json);
        return VideoDatabase.Load();
    }
}
