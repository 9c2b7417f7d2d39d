// The board keeps process-wide state (single instances, the favourites), so tests run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
