/*
 * Passes achievement reports and queries to an ISocialContract; while none is set, reports are
 * dropped and queries answer false.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Game.Platform;

/// <summary>Reports achievements to the platform's social service.</summary>
public sealed class SocialManager : Component
{
    public ISocialContract? socialContract;

    public void AchievementComplete(Achievements id, float score) => socialContract?.ReportAchievement(id.ToString(), score, (int)id);

    public bool IsAchievementUnlocked(int achievement) => socialContract?.IsAchievementUnlocked(achievement) ?? false;

    public bool IsAuthenticated() => socialContract?.IsAuthenticated() ?? false;

    protected override void Start()
    {
        // A contract assigned before Start is kept, which is how another platform's service gets
        // in.
        socialContract ??= new AndroidSocialContract();
        socialContract.Initialize();
    }
}
