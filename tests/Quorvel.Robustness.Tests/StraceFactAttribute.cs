namespace Quorvel.Robustness.Tests;

/// <summary>
/// A test that kills the game inside system calls; skipped, with the reason, where strace cannot run,
/// except under CI, which installs it: there a missing strace fails the test instead of hiding it.
/// </summary>
public sealed class StraceFactAttribute : FactAttribute
{
    public StraceFactAttribute()
    {
        if (Strace.Unavailable is { } reason && Environment.GetEnvironmentVariable("CI") != "true")
        {
            Skip = reason;
        }
    }
}
