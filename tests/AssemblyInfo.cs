// The game's state is static, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
