// The engine world is process-wide; tests that run it take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
