// The engine's clocks and input are process-wide, as in the game, and some tests change the culture: they take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
