namespace Quorvel.Robustness.Tests;

/// <summary>
/// Tests that measure the whole test process (its managed memory): they run after the others, by
/// themselves, so no test beside them moves their numbers.
/// </summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string NAME = "Alone";
}
