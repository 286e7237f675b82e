// The engine world and the persistent data folder are process-wide; game processes are started one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
