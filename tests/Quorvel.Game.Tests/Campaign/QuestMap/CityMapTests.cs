/*
 * Checks how the city map file is read: which district each quest stands on, what a district is
 * called in each language, and what is dropped and logged when the file is faulty. One test reads
 * the shipped content; the others write a small cityMap.json to temporary content and capture the
 * log. In each case loading must return a usable map instead of throwing.
 */
using Quorvel.Engine.Assets;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Tests.Localization;

namespace Quorvel.Game.Tests.Campaign.QuestMap;

public sealed class CityMapTests
{
    [Fact]
    public void Every_quest_picked_on_the_shipped_map_stands_on_a_district_named_in_every_language()
    {
        // The content root is shared static state, so it is put back in the finally block even
        // when an assertion fails; otherwise later tests would read the shipped content.
        var previous = Content.Root;
        RepositoryContent.Use();
        try
        {
            var map = CityMap.Load();
            // Only quests the player can pick need a district; the others may be missing from the
            // map.
            var unplaced = QuestLoader.Load("QuestsDLC").Where(q => q.IsSelectable && map.DistrictOf(q.title) is null).Select(q => q.title);
            Assert.Empty(unplaced);
            Assert.All(map.districts, d => Assert.All(new[] { "EN", "FR", "PT", "RU" }, language => Assert.True(d.names.ContainsKey(language), $"{d.key} has no {language} name")));
        }
        finally
        {
            Content.Root = previous;
        }
    }

    /// <summary>
    /// The rows cover a coordinate above 1, a position with one number, and a key already taken.
    /// The last has a valid position, so the key alone is at fault.
    /// </summary>
    [Theory]
    [InlineData("""{ "key": "Low", "position": [0.2, 1.5], "quests": ["A"] }""", "position must be two numbers from 0 to 1")]
    [InlineData("""{ "key": "Low", "position": [0.2], "quests": ["A"] }""", "position must be two numbers from 0 to 1")]
    [InlineData("""{ "key": "Dock", "position": [0.2, 0.2], "quests": ["A"] }""", "empty or used twice")]
    public void A_district_that_cannot_be_placed_is_reported_and_left_off_the_map(string district, string reason)
    {
        using var content = new TempContent().Write("cityMap.json", $$"""
            { "districts": [ { "key": "Dock", "position": [0.5, 0.5], "quests": ["B"] }, {{district}} ] }
            """);
        using var log = new LogCapture();

        var map = CityMap.Load();

        // The good district listed first must survive its faulty neighbour, and quest A goes
        // unplaced along with the district that held it.
        Assert.Equal(["Dock"], map.districts.Select(d => d.key));
        Assert.Null(map.DistrictOf("A"));
        Assert.Contains(log.Errors, e => e.Contains("cityMap.json", StringComparison.Ordinal) && e.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void A_quest_placed_twice_keeps_its_first_district_and_a_missing_name_falls_back_to_english()
    {
        using var content = new TempContent().Write("cityMap.json", """
            { "districts": [
                { "key": "Dock", "position": [0.1, 0.1], "names": { "EN": "The Dock" }, "quests": ["A"] },
                { "key": "Hill", "position": [0.9, 0.9], "quests": ["A", "B"] } ] }
            """);
        using var log = new LogCapture();

        var map = CityMap.Load();

        Assert.Equal("Dock", map.DistrictOf("A")?.key);
        Assert.Equal("Hill", map.DistrictOf("B")?.key);
        Assert.Equal("The Dock", map.DistrictOf("A")?.NameIn(Quorvel.Game.Localization.TranslationManager.Language.RU));
        // Hill has no names at all, so not even English is there to fall back on and its key is
        // shown.
        Assert.Equal("Hill", map.DistrictOf("B")?.NameIn(Quorvel.Game.Localization.TranslationManager.Language.FR));
        // The path counts from zero and points at the second listing of A, the one that is
        // ignored.
        Assert.Single(log.Errors, e => e.StartsWith("cityMap.json:$.districts[1].quests[0]: quest 'A' is already placed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_or_broken_map_file_gives_an_empty_map()
    {
        using var content = new TempContent().Write("cityMap.json", "{ \"districts\": [ { ");
        using var log = new LogCapture();

        Assert.Empty(CityMap.Load().districts);
        Assert.Empty(CityMap.Load("absent.json").districts);
        Assert.NotEmpty(log.Errors);
    }
}
