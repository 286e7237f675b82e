// The linter loads content through the engine's process-wide content root and log.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
