/*
 * Follows achievements and integer stats from the code that earns them through PlatformManager to
 * the file they are kept in. GetOrCreate supplies the manager, and tests unlock or set values on
 * it and then ask it for them. Restart swaps the host but keeps the SaveFolder, so a value found
 * afterwards must have come from disk. The remaining cases cover duplicate managers, a manager
 * that does not record locally, the end-of-campaign checkers and the choice of manager per
 * product.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Campaign;
using Quorvel.Game.Platform;
using Quorvel.Game.Tests.Persistence;
using Quorvel.Game.Variants;

namespace Quorvel.Game.Tests.Platform;

/// <summary>The platform manager, the achievement handlers and the end-of-campaign check.</summary>
public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// Shared by all hosts of one test; Restart must leave it alone, or nothing would be there for
    /// the next run to find.
    /// </summary>
    private readonly SaveFolder folder = new();
    private HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Acts as quitting and starting again. A manager obtained earlier belongs to the disposed
    /// host, so callers fetch a new one through GetOrCreate.
    /// </summary>
    private void Restart()
    {
        host.Dispose();
        host = new HeadlessHost();
    }

    [Fact]
    public void The_base_products_clan_check_marks_the_ended_campaigns_clan_completed()
    {
        var platform = PlatformManager.GetOrCreate();
        var clans = new Game.Campaign.ClanList { clans = [new Game.Campaign.Clan { completenessStatName = "DONE_A" }, new Game.Campaign.Clan { completenessStatName = "DONE_B" }] };
        // clanId is a zero-based index into the clan list: 1 picks the second clan, so DONE_B
        // becomes 1 while DONE_A stays 0.
        Game.Persistence.SaveManager.Instance.StateData.clanId = 1;

        new AchievementChecker { clanList = clans }.UpdateAfterGameCompleted();

        Assert.Equal((0, 1), (platform.GetStat("DONE_A"), platform.GetStat("DONE_B")));
    }

    [Fact]
    public void Achievements_kept_in_the_data_folder_are_there_next_run()
    {
        PlatformManager.GetOrCreate().TryUnlockingAchievement(QuorvelAchievements.DIE);
        PlatformManager.instance!.SetIntStat("clan", 1);

        Restart();
        var platform = PlatformManager.GetOrCreate();

        Assert.True(platform.HasUnlockedAchievement(QuorvelAchievements.DIE));
        Assert.False(platform.HasUnlockedAchievement(QuorvelAchievements.BAD_ENDING));
        Assert.Equal(1, platform.GetStat("clan"));
    }

    [Fact]
    public void A_damaged_achievements_file_counts_as_nothing_earned_and_is_replaced_on_the_next_unlock()
    {
        // Written before the manager is created, so that the broken text is what it finds on its
        // first read.
        File.WriteAllText(Path.Combine(PersistentData.Path, LocalAchievementsHandler.FILE_NAME), "{ not json");
        var platform = PlatformManager.GetOrCreate();
        Assert.False(platform.HasUnlockedAchievement(QuorvelAchievements.DIE));

        platform.TryUnlockingAchievement(QuorvelAchievements.GOOD_ENDING);
        // Without the restart the next check could be answered from memory; with it, the unlock
        // must have replaced the broken text with a readable file.
        Restart();
        Assert.True(PlatformManager.GetOrCreate().HasUnlockedAchievement(QuorvelAchievements.GOOD_ENDING));
    }

    [Fact]
    public void A_second_platform_manager_removes_itself()
    {
        var first = PlatformManager.GetOrCreate();
        // No frame is stepped before the checks, so the duplicate has to destroy its whole
        // GameObject while it is being added, leaving the first manager as the instance.
        var second = new GameObject("Another").AddComponent<PlatformManager>();

        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(first, PlatformManager.instance);
    }

    [Fact]
    public void The_null_handler_never_reports_anything()
    {
        var holder = new GameObject("Platform");
        // Kept inactive while it is put together, so that recordLocally is already false when
        // activation brings the manager up.
        holder.SetActive(false);
        holder.AddComponent<QuorvelAchievementsManager>();
        holder.AddComponent<PlatformManager>().recordLocally = false;
        holder.SetActive(true);
        var platform = PlatformManager.instance!;

        platform.TryUnlockingAchievement(QuorvelAchievements.BAD_ENDING);
        platform.SetIntStat("clan", 3);

        Assert.False(platform.HasUnlockedAchievement(QuorvelAchievements.BAD_ENDING));
        // The 3 set above is dropped, not held in memory: the stat reads 0 and no file appears.
        Assert.Equal(0, platform.GetStat("clan"));
        Assert.False(File.Exists(Path.Combine(PersistentData.Path, LocalAchievementsHandler.FILE_NAME)));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Both_endings_needs_both_at_the_end_of_a_campaign(bool bad, bool good, bool earned)
    {
        var platform = PlatformManager.GetOrCreate();
        if (bad)
        {
            platform.TryUnlockingAchievement(QuorvelAchievements.BAD_ENDING);
        }

        if (good)
        {
            platform.TryUnlockingAchievement(QuorvelAchievements.GOOD_ENDING);
        }

        // Unlocking both endings is not enough by itself; the combined achievement is granted only
        // when the checker runs at the end of a campaign.
        Assert.False(platform.HasUnlockedAchievement(QuorvelAchievements.BOTH_ENDINGS));
        new QuorvelBothEndingsAchievementChecker().UpdateAfterGameCompleted();
        Assert.Equal(earned, platform.HasUnlockedAchievement(QuorvelAchievements.BOTH_ENDINGS));
    }

    [Theory]
    [InlineData(GameVersionSymbols.DLC_1, true, false)]
    [InlineData(GameVersionSymbols.VELMOOR, false, true)]
    public void Each_product_keeps_only_its_own_achievements_manager(GameVersionSymbols product, bool quorvel, bool velmoor)
    {
        // The product has to be in place before the managers are added, since they are checked
        // without stepping a frame.
        new GameObject("Product").AddComponent<ScriptingDefineSymbols>().gameVersionSymbol = product;
        var holder = new GameObject("Managers");
        var own = holder.AddComponent<QuorvelAchievementsManager>();
        var other = holder.AddComponent<AchievementsManager>();

        Assert.Equal(quorvel, !own.IsDestroyed);
        Assert.Equal(velmoor, !other.IsDestroyed);
    }
}
