using System.Globalization;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation.Rolls;

/// <summary>
/// Chance-based outcomes: percentile rolls, a roll that lands in one of several percentage ranges,
/// weighted picks and shuffles. Every number comes from <see cref="Source"/>, so a seeded source
/// makes tests and headless runs repeat exactly.
/// </summary>
public static class RandomProbability
{
    public const int DEFAULT_RANGE = 100;

    /// <summary>The source every roll draws from; replace it with a seeded one to repeat a run.</summary>
    public static IRandomSource Source
    {
        get => chosen.Value ?? unseeded.Value;
        set => chosen.Value = value;
    }

    // A source set before a game's host starts goes with it; otherwise each game rolls its own dice.
    private static readonly ContextLocal<IRandomSource> chosen = new(inherit: true);
    private static readonly ContextState<IRandomSource> unseeded = new(static () => new SeededRandomSource());

    /// <summary>A uniform integer from 1 to 100 inclusive, plus <paramref name="modificator"/>.</summary>
    public static int RandomK100(int modificator) => Source.Range(1, DEFAULT_RANGE + 1) + modificator;

    public static int GetRandomProbabilityRange(int[] minProbabilities, int[] maxProbabilities) =>
        GetRandomProbabilityRange(minProbabilities, maxProbabilities, 0, DEFAULT_RANGE);

    public static int GetRandomProbabilityRange(int[] minProbabilities, int[] maxProbabilities, int rangeModificator) =>
        GetRandomProbabilityRange(minProbabilities, maxProbabilities, rangeModificator, DEFAULT_RANGE);

    /// <summary>
    /// Rolls 0..<paramref name="range"/> plus the modifier and returns the index of the range
    /// min[i]..max[i] (inclusive) it falls into. A roll below the first range counts as the first
    /// and one above the last as the last; a roll in a gap, or arrays that do not match, give 0.
    /// </summary>
    public static int GetRandomProbabilityRange(int[] minProbabilities, int[] maxProbabilities, int rangeModificator, int range)
    {
        ArgumentNullException.ThrowIfNull(minProbabilities);
        ArgumentNullException.ThrowIfNull(maxProbabilities);
        if (minProbabilities.Length != maxProbabilities.Length)
        {
            Debug.LogError("Something went bad");
            return 0;
        }

        var baseRoll = Source.Range(0, range + 1);
        var roll = baseRoll + rangeModificator;
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Roll result: {0} | Base roll: {1} | Modificator: {2}", roll, baseRoll, rangeModificator));
        return RangeIndex(minProbabilities, maxProbabilities, roll);
    }

    private static int RangeIndex(int[] minProbabilities, int[] maxProbabilities, int roll)
    {
        ArgumentNullException.ThrowIfNull(minProbabilities);
        ArgumentNullException.ThrowIfNull(maxProbabilities);
        var last = Math.Min(minProbabilities.Length, maxProbabilities.Length) - 1;
        for (var i = 0; i <= last; i++)
        {
            if ((i == 0 || roll >= minProbabilities[i]) && (i == last || roll <= maxProbabilities[i]))
            {
                return i;
            }
        }

        Debug.LogError("Probabilities ranges doesnt cover all 01-100 percentage.");
        return 0;
    }

    /// <summary>An index picked with chances proportional to the weights; -1 for no weights.</summary>
    public static int GetRandomProbabilityIndex(float[] probabilities)
    {
        ArgumentNullException.ThrowIfNull(probabilities);
        var remaining = probabilities.Sum() * Source.Value();
        for (var i = 0; i < probabilities.Length; i++)
        {
            if (remaining < probabilities[i])
            {
                return i;
            }

            remaining -= probabilities[i];
        }

        return probabilities.Length - 1;
    }

    /// <summary>
    /// Reorders the elements in place so that every order is equally likely: each position takes an
    /// element from itself or the positions after it (swapping with any position would favour some orders).
    /// </summary>
    public static void Shuffle<T>(IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Source.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
