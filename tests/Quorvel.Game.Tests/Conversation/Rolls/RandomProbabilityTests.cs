/*
 * Tests the dice rolls, weighted picks and shuffles of RandomProbability. Its random source is
 * static, so each test installs one before rolling: a scripted source where exact draws and bounds
 * matter, a seeded one where many draws are measured. A log sink captures the messages that report
 * a roll or a bad set of ranges. Dispose removes the sink and restores the earlier source, so
 * later tests do not inherit either.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Conversation.Rolls;

namespace Quorvel.Game.Tests.Conversation.Rolls;

public sealed class RandomProbabilityTests : IDisposable
{
    /// <summary>
    /// Parallel arrays with both ends inclusive: range 0 covers 1 to 40 and range 1 covers 41 to
    /// 100.
    /// </summary>
    private static readonly int[] splitMin = [1, 41];
    private static readonly int[] splitMax = [40, 100];
    private readonly IRandomSource original = RandomProbability.Source;
    private readonly MemoryLogSink log = new();

    public RandomProbabilityTests() => Debug.AddSink(log);

    public void Dispose()
    {
        Debug.RemoveSink(log);
        RandomProbability.Source = original;
    }

    /// <summary>
    /// The modifier is added before the range is chosen: 15 + 30 = 45 falls in range 1. 10 - 20 =
    /// -10 lies below all ranges and gives index 0, while 100 + 50 = 150 lies above them and gives
    /// the last index.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(40, 0, 0)]
    [InlineData(41, 0, 1)]
    [InlineData(100, 0, 1)]
    [InlineData(15, 30, 1)]
    [InlineData(10, -20, 0)]
    [InlineData(100, 50, 1)]
    public void A_roll_lands_in_its_range_and_rolls_outside_all_ranges_land_in_the_nearest_end(int baseRoll, int modifier, int expected)
    {
        var source = new ScriptedRandomSource(baseRoll);
        RandomProbability.Source = source;

        Assert.Equal(expected, RandomProbability.GetRandomProbabilityRange(splitMin, splitMax, modifier));
        // The upper bound is exclusive, so the base roll runs from 0 to 100, and exactly one draw
        // is made.
        Assert.Equal((0, 101), Assert.Single(source.RangesAsked));
        Assert.Contains($"Roll result: {baseRoll + modifier} | Base roll: {baseRoll} | Modificator: {modifier}", log.Messages(LogLevel.Debug));
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_roll_in_a_gap_between_ranges_reports_the_gap_and_gives_the_first()
    {
        // The ranges 1 to 40 and 50 to 100 leave 41 to 49 uncovered, and 45 falls in that hole.
        RandomProbability.Source = new ScriptedRandomSource(45);

        Assert.Equal(0, RandomProbability.GetRandomProbabilityRange([1, 50], [40, 100]));
        Assert.Equal(["Probabilities ranges doesnt cover all 01-100 percentage."], log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Ranges_of_different_lengths_are_refused_without_rolling()
    {
        // No answers are scripted, so a draw would also fail by reading past the end of the array.
        var source = new ScriptedRandomSource();
        RandomProbability.Source = source;

        Assert.Equal(0, RandomProbability.GetRandomProbabilityRange([1, 41], [100], 0, 50));
        Assert.Empty(source.RangesAsked);
        Assert.Equal(["Something went bad"], log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(55)]
    [InlineData(200)]
    public void A_single_range_takes_every_roll(int modifier)
    {
        // The modifier doubles as the seed. With 200, each total lies above 100, yet index 0 is
        // still the nearest end.
        RandomProbability.Source = new SeededRandomSource(modifier);

        Assert.Equal(0, RandomProbability.GetRandomProbabilityRange([1], [100], modifier));
    }

    [Fact]
    public void A_custom_range_rolls_up_to_and_including_its_top()
    {
        var source = new ScriptedRandomSource(20);
        RandomProbability.Source = source;

        RandomProbability.GetRandomProbabilityRange([1], [20], 0, 20);

        Assert.Equal((0, 21), source.RangesAsked[0]);
    }

    [Fact]
    public void A_percentile_roll_spans_1_to_100_plus_the_modifier()
    {
        // A modifier of -10 shifts 1..100 to -9..90. 5000 draws make it very unlikely to miss
        // either end, and the fixed seed makes the result repeatable.
        RandomProbability.Source = new SeededRandomSource(11);

        var rolls = Enumerable.Range(0, 5000).Select(_ => RandomProbability.RandomK100(-10)).ToList();

        Assert.Equal(-9, rolls.Min());
        Assert.Equal(90, rolls.Max());
    }

    /// <summary>
    /// The draw is a fraction of the total weight: with weights 1 and 1, 0.49 gives 0.98, inside
    /// the first, while 0.5 gives 1.0, which already belongs to the second. Zero weights are passed
    /// over even at draw 0, a draw of 1.0 still gives the last index, and an empty array gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0f, 5f }, 0.0f, 2)]
    [InlineData(new[] { 0f, 0f, 5f }, 1.0f, 2)]
    [InlineData(new[] { 1f, 1f }, 0.49f, 0)]
    [InlineData(new[] { 1f, 1f }, 0.5f, 1)]
    [InlineData(new[] { 1f, 1f }, 1.0f, 1)]
    [InlineData(new float[0], 0.3f, -1)]
    public void A_weighted_pick_walks_the_weights(float[] weights, float draw, int expected)
    {
        RandomProbability.Source = new ScriptedRandomSource(draw);

        Assert.Equal(expected, RandomProbability.GetRandomProbabilityIndex(weights));
    }

    [Fact]
    public void Weighted_picks_follow_the_weights_over_many_draws()
    {
        RandomProbability.Source = new SeededRandomSource(2024);
        float[] weights = [1, 3, 6];
        var counts = new int[3];

        const int DRAWS = 50_000;
        for (var i = 0; i < DRAWS; i++)
        {
            counts[RandomProbability.GetRandomProbabilityIndex(weights)]++;
        }

        // The weights sum to 10, so the expected shares are 0.1, 0.3 and 0.6, with a small margin
        // for chance.
        Assert.InRange(counts[0] / (double)DRAWS, 0.09, 0.11);
        Assert.InRange(counts[1] / (double)DRAWS, 0.28, 0.32);
        Assert.InRange(counts[2] / (double)DRAWS, 0.58, 0.62);
    }

    [Fact]
    public void Shuffling_makes_every_order_equally_likely_and_keeps_the_elements()
    {
        RandomProbability.Source = new SeededRandomSource(7);
        var counts = new Dictionary<string, int>();

        const int SHUFFLES = 60_000;
        for (var i = 0; i < SHUFFLES; i++)
        {
            int[] order = [0, 1, 2];
            RandomProbability.Shuffle(order);
            var key = string.Join("", order);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        // Three elements have 3! = 6 orders, and each must turn up about 9,400 to 10,600 times in
        // 60,000 shuffles.
        Assert.Equal(6, counts.Count);
        Assert.All(counts.Values, count => Assert.InRange(count / (double)SHUFFLES, 1 / 6.0 - 0.01, 1 / 6.0 + 0.01));
    }

    [Fact]
    public void The_same_seed_repeats_the_same_rolls()
    {
        // Each call installs a freshly seeded source, and the shuffle, roll and pick then draw
        // from it in the same order, so both runs must match.
        int[] Play()
        {
            RandomProbability.Source = new SeededRandomSource(99);
            var list = new List<int> { 1, 2, 3, 4, 5 };
            RandomProbability.Shuffle(list);
            return [.. list, RandomProbability.RandomK100(0), RandomProbability.GetRandomProbabilityIndex([1, 2, 3])];
        }

        Assert.Equal(Play(), Play());
    }
}
