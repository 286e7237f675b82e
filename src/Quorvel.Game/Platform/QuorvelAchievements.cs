/*
 * Names the ids achievement requests carry; LocalAchievementsHandler stores the member names, so
 * renaming one orphans unlocks already saved.
 */
namespace Quorvel.Game.Platform;

/// <summary>This product's achievement ids.</summary>
public enum QuorvelAchievements
{
    FINISH_MQ1 = 0,
    FINISH_MQ2 = 1,
    FINISH_MQ3 = 2,
    FINISH_MQ4 = 3,
    FINISH_MQ5 = 4,
    FINISH_MQ6 = 5,
    FINISH_MQ7 = 6,
    FINISH_MQ8 = 7,
    BAD_ENDING = 8,
    GOOD_ENDING = 9,
    DIE = 10,
    GET_TRAIT = 11,
    GET_FIVE_TRAITS = 12,
    BOTH_ENDINGS = 13,
}
