using System.Globalization;

namespace Quorvel.Authoring.Autoplay;

/// <summary>Picks among the options a player has: the first, a seeded random one, or the next of a plan.</summary>
public sealed class AutoplayPolicy
{
    private readonly Random random;
    private readonly Queue<int> plan = new();
    private readonly bool isRandom;

    public AutoplayPolicy(string policy, int seed)
    {
        random = new Random(seed);
        isRandom = policy == "random";
        if (policy is not ("first" or "random"))
        {
            foreach (var line in File.ReadAllLines(policy))
            {
                var text = line.Trim();
                if (text.Length > 0 && !text.StartsWith('#'))
                {
                    plan.Enqueue(int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture) - 1);
                }
            }
        }
    }

    /// <summary>The index of the option to take among <paramref name="count"/> options; the planned step when it is valid.</summary>
    public int Choose(int count)
    {
        if (plan.TryDequeue(out var planned) && planned >= 0 && planned < count)
        {
            return planned;
        }

        return isRandom ? random.Next(count) : 0;
    }
}
