// Each test starts a game process with a window; one at a time keeps the virtual display quiet.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
