using Quorvel.Engine.Core;

namespace Quorvel.Game.Platform;

/// <summary>
/// The one entry point for achievement requests, alive from its first creation to the end of the run.
/// Requests are fire-and-forget; without a valid achievements manager (the other product) they are dropped.
/// </summary>
public sealed class PlatformManager : Component
{
    private static readonly ContextLocal<PlatformManager> registered = new();

    /// <summary>Keep achievements in the data folder (<see cref="LocalAchievementsHandler"/>); otherwise the null handler.</summary>
    public bool recordLocally = true;

    public QuorvelAchievementsManager? achievementsManager;

#pragma warning disable IDE1006 // The registered manager keeps the name the store and achievement pieces call it by.
    public static PlatformManager? instance => registered.Value is { IsDestroyed: false } ? registered.Value : null;
#pragma warning restore IDE1006

    /// <summary>The registered manager, created (with its achievements manager) when none exists yet.</summary>
    public static PlatformManager GetOrCreate()
    {
        if (instance is { } existing)
        {
            return existing;
        }

        var holder = new GameObject(nameof(PlatformManager));
        holder.SetActive(false);
        holder.AddComponent<QuorvelAchievementsManager>();
        var manager = holder.AddComponent<PlatformManager>();
        holder.SetActive(true);
        return manager;
    }

    public void TryUnlockingAchievement(QuorvelAchievements achievement) => Manager?.TryUnlockingAchievement(achievement);

    /// <summary>One of the base product's achievements: its manager stands only when that product is selected, so here the request goes nowhere.</summary>
    public void TryUnlockingAchievement(Achievements achievement) => GetComponent<AchievementsManager>()?.TryUnlockingAchievement(achievement);

    public bool IsValidAchievement(QuorvelAchievements achievement) => Manager?.IsValidAchievement(achievement) ?? false;

    public bool HasUnlockedAchievement(QuorvelAchievements achievement) => Manager?.HasUnlockedAchievement(achievement) ?? false;

    public void ClearAchievements() => Manager?.ClearAchievements();

    public void SetIntStat(string stat, int value) => Manager?.SetIntStat(stat, value);

    public int GetStat(string stat) => Manager?.GetStat(stat) ?? 0;

    protected override void Awake()
    {
        if (instance is not null)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        registered.Value = this;
        GameObject.DontDestroyOnLoad(GameObject);
        achievementsManager = GetComponent<QuorvelAchievementsManager>();
        achievementsManager?.Init(recordLocally ? new LocalAchievementsHandler() : null);
    }

    private QuorvelAchievementsManager? Manager => achievementsManager is { IsDestroyed: false } ? achievementsManager : null;
}
