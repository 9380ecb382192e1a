// The game's classes reach one another through static fields that hold one live object each, as a
// running game has one world. Worlds that follow one another in a process start clean, since each
// object clears its field as its world ends, but two worlds stepping at once on two threads would
// reach each other's objects through those fields: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
