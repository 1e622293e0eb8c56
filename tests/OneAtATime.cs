// Scenes and the clock are process-wide, so the tests of one assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
