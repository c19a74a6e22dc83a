// The engine keeps one current world, as the game's code expects; tests take turns with it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
