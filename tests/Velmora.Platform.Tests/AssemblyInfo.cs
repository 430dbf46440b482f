// There is one stage and one clock, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
