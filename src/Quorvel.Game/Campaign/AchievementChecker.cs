using Quorvel.Game.Persistence;
using Quorvel.Game.Platform;

namespace Quorvel.Game.Campaign;

/// <summary>
/// The base product's end-of-campaign check: the ended campaign's clan is marked completed in its
/// statistic, and once every clan of the list is, <see cref="Achievements.COMPLETE_ALL_CLANS"/> is earned.
/// </summary>
public sealed class AchievementChecker
{
    public ClanList? clanList;

    public void UpdateAfterGameCompleted()
    {
        var platform = PlatformManager.instance;
        if (platform is null || clanList is null)
        {
            return;
        }

        if (clanList.GetClan(SaveManager.Instance.StateData.clanId) is { completenessStatName.Length: > 0 } ended)
        {
            platform.SetIntStat(ended.completenessStatName, 1);
        }

        if (clanList.Clans.All(clan => platform.GetStat(clan.completenessStatName) != 0))
        {
            platform.TryUnlockingAchievement(Achievements.COMPLETE_ALL_CLANS);
        }
    }
}
