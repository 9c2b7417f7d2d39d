// The board keeps process-wide state (single instances, the favourites, the current engine), so tests run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
