// The engine's clocks and input are process-wide, as in the game: tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
