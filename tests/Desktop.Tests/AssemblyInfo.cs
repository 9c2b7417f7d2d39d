// OpenAL keeps one current context per process; backends are opened one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
