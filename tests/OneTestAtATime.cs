// The engine and the game are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
