// The engine's own tests take turns: the whole assembly runs in a few seconds, so running its classes
// side by side would gain nothing measurable.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
