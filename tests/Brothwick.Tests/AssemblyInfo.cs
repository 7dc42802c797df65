// The engine is a set of statics, as a game engine is: tests share it and run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
