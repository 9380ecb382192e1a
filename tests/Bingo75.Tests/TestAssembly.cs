// The game keeps its single instances in static references, as a running game has one of each;
// tests therefore run one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
