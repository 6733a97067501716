// Every test drives the one current player and the process-wide bus, so tests run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
