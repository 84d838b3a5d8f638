// The game keeps process-wide state (the clock's statics, the death flag, the open save), so game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
