// One window per process, and the board's state is process-wide.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
