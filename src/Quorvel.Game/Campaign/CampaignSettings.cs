using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign;

/// <summary>The campaign's night budgets and hunger tables, authored in one content file.</summary>
public sealed class CampaignSettings
{
    public const string FILE_NAME = "campaign.json";

    public TimeControllerSettings nightClock = new();
    public HungerTables hunger = new();

    /// <summary>
    /// Reads <see cref="FILE_NAME"/> from the content folder. A missing or broken file is logged and
    /// gives the defaults (50 nights of 2 quests, no hunger events), so the game can still be played.
    /// </summary>
    public static CampaignSettings Load()
    {
        var path = Content.Path(FILE_NAME);
        if (!File.Exists(path))
        {
            Debug.LogWarning($"{FILE_NAME} does not exist; using the default night clock and no hunger events.");
            return new CampaignSettings();
        }

        var settings = Resources.TryLoad<CampaignSettings>(path) ?? new CampaignSettings();
        settings.Repair();
        return settings;
    }

    // Null arrays from "field": null would otherwise crash the night loop later, far from the file.
    private void Repair()
    {
        nightClock ??= new TimeControllerSettings();
        nightClock.questsPerTurn ??= [];
        nightClock.questsPerTurn.RemoveAll(entry => entry is null);
        hunger ??= new HungerTables();
        hunger.afterQuestEvents = RepairRows(hunger.afterQuestEvents);
        hunger.endNightQuests = RepairRows(hunger.endNightQuests);
    }

    private static HungerData[] RepairRows(HungerData[]? rows)
    {
        var kept = (rows ?? []).Where(row => row is not null).ToArray();
        foreach (var row in kept)
        {
            row.warningQuests = (row.warningQuests ?? []).Where(title => !string.IsNullOrEmpty(title)).ToArray();
        }

        return kept;
    }
}
