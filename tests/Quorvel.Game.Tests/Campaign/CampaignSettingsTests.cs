/*
 * Exercises CampaignSettings.Load against a campaign.json in a temporary content folder. Each test
 * writes the file, or leaves it out, before loading, then checks the resulting night budgets and
 * hunger tables. A memory sink on the static Debug log captures what loading reports, so it is
 * added in the constructor and removed in Dispose.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;

namespace Quorvel.Game.Tests.Campaign;

public sealed class CampaignSettingsTests : IDisposable
{
    private readonly TempContent content = new();
    private readonly MemoryLogSink log = new();

    public CampaignSettingsTests() => Debug.AddSink(log);

    public void Dispose()
    {
        // Debug is static and outlives the test, so a sink left behind would go on collecting
        // messages from later tests.
        Debug.RemoveSink(log);
        content.Dispose();
    }

    [Fact]
    public void The_campaign_file_gives_budgets_and_hunger_tables()
    {
        // The text has trailing commas and a "$schema" property on purpose: loading has to accept
        // the first and not trip over the second.
        content.Write("campaign.json", """
            {
              "$schema": "schema/campaign.schema.json",
              "nightClock": { "nightsCount": 2, "standardQuestsPerTurn": 1, "questsPerTurn": [ { "night": 1, "questsAmount": 3 }, ] },
              "hunger": {
                "afterQuestEvents": [ { "invokeValue": 3, "warningQuests": ["W1", "W2"] } ],
                "endNightQuests": [ { "invokeValue": 5, "warningQuests": ["W3"] } ],
              },
            }
            """);

        var settings = CampaignSettings.Load();

        Assert.Equal((2, 1), (settings.nightClock.nightsCount, settings.nightClock.standardQuestsPerTurn));
        Assert.Equal((1, 3), (settings.nightClock.questsPerTurn[0].night, settings.nightClock.questsPerTurn[0].questsAmount));
        Assert.Equal(["W1", "W2"], settings.hunger.afterQuestEvents.Single(r => r.invokeValue == 3).warningQuests);
        Assert.Equal(["W3"], settings.hunger.endNightQuests.Single(r => r.invokeValue == 5).warningQuests);
    }

    /// <summary>
    /// A null text means no file is written. A missing file is only a warning, while a value of the
    /// wrong type is an error; both give the same defaults.
    /// </summary>
    [Theory]
    [InlineData(null, LogLevel.Warning)]
    [InlineData("""{ "nightClock": { "nightsCount": "many" } }""", LogLevel.Error)]
    public void A_missing_or_broken_file_is_logged_and_gives_the_defaults(string? text, LogLevel level)
    {
        if (text is not null)
        {
            content.Write("campaign.json", text);
        }

        var settings = CampaignSettings.Load();

        // Assert.Single returns the only message of that level, so a second report of the same
        // problem would fail too. The message has to name the file.
        Assert.Contains("campaign.json", Assert.Single(log.Messages(level)), StringComparison.Ordinal);
        Assert.Equal((50, 2), (settings.nightClock.nightsCount, settings.nightClock.standardQuestsPerTurn));
        Assert.Empty(settings.hunger.afterQuestEvents);
    }

    [Fact]
    public void Nulls_in_the_file_do_not_reach_the_night_loop()
    {
        // Explicit nulls are valid JSON and could replace the lists. A null list must load as
        // empty, a null row must be dropped, and a row with null quests must stay with an empty
        // list, so two rows go in and one comes out.
        content.Write("campaign.json", """
            { "nightClock": { "questsPerTurn": null }, "hunger": { "afterQuestEvents": [ null, { "invokeValue": 1, "warningQuests": null } ], "endNightQuests": null } }
            """);

        var settings = CampaignSettings.Load();

        Assert.Empty(settings.nightClock.questsPerTurn);
        Assert.Empty(Assert.Single(settings.hunger.afterQuestEvents).warningQuests);
        Assert.Empty(settings.hunger.endNightQuests);
    }
}
