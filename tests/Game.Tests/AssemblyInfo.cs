// The game's settings are class-wide and follow the attached runtime, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
