namespace Quorvel.Robustness.Tests;

/// <summary>Runs one fuzzed input with a time limit, so a hang fails with its input instead of stalling the run.</summary>
internal static class Bounded
{
    public static readonly TimeSpan LIMIT = TimeSpan.FromSeconds(10);

    public static void Run(Action action, string input)
    {
        var work = Task.Run(action);
        if (!work.Wait(LIMIT))
        {
            throw new TimeoutException($"no answer within {LIMIT.TotalSeconds} s for input: {Shorten(input)}");
        }
    }

    private static string Shorten(string input) => input.Length <= 400 ? input : input[..400] + "…";
}
