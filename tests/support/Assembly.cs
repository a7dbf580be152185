// A process has one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
