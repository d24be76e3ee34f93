using Xunit;

// the game keeps its records in statics, so tests run one at a time
[assembly: CollectionBehavior(DisableTestParallelization = true)]
