namespace Quorvel.Game.Tests;

/// <summary>
/// Tests whose result depends on what runs beside them: one asserts a worker has not finished right
/// after starting it (beside other tests the thread pool can pick the work up at once), one counts the
/// bytes a steady frame allocates (a worker's late completion lands in a counted frame). They run after
/// the others, by themselves, as the whole suite once ran.
/// </summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string NAME = "Alone";
}
