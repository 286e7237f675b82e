using System.Globalization;

namespace Quorvel.Robustness.Tests;

/// <summary>How long each fuzz target runs: a fixed, seeded count by default; QUORVEL_FUZZ_SECONDS for a longer local hunt.</summary>
internal static class FuzzBudget
{
    public const int ITERATIONS = 300;

    public static int Seconds { get; } =
        int.TryParse(Environment.GetEnvironmentVariable("QUORVEL_FUZZ_SECONDS"), CultureInfo.InvariantCulture, out var s) && s > 0 ? s : -1;

    /// <summary>A fixed seed keeps CI repeatable; a timed local hunt picks fresh ones and prints them on failure.</summary>
    public static string? Seed(string fixedSeed) => Seconds > 0 ? null : fixedSeed;
}
