using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Game.Persistence;

/// <summary>
/// Named whole-number statistics of achievements, for a console whose store keeps none itself. The
/// desktop keeps its achievements and statistics in the local handler's file, so no slot writes this
/// record here (<see cref="SaveManager.SaveAchievementStats"/> does nothing).
/// </summary>
public sealed class PsAchievementsStatsSave : SaveBase
{
    public const string NAME = "AchievementStats";

    public List<string> keys = [];
    public List<int> values = [];

    public PsAchievementsStatsSave()
        : base(-1, NAME)
    {
    }

    private protected override JsonTypeInfo StoredForm => RecordJson.context.PsAchievementsStatsSave;

    /// <summary>Replaces the value of <paramref name="name"/>, or adds the statistic.</summary>
    public void SetIntStat(string name, int value)
    {
        var index = keys.IndexOf(name);
        if (index >= 0 && index < values.Count)
        {
            values[index] = value;
            return;
        }

        keys.Add(name);
        values.Add(value);
    }

    /// <summary>The value of <paramref name="name"/>; 0 for a statistic never set.</summary>
    public int GetIntStat(string name)
    {
        var index = keys.IndexOf(name);
        return index >= 0 && index < values.Count ? values[index] : 0;
    }

    public override void Clear()
    {
        keys = [];
        values = [];
    }
}
