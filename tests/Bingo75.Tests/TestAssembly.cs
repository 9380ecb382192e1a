// Test classes run side by side, each on a thread of its own; the tests of one class run one after
// another. That is safe because every world is its own: the game's single instances (GameEvent.instent,
// AudioManager.instance, ...) and the carousel's reference points are thread-static, and a world keeps
// to the thread that steps it. A new test keeps it so:
// - it makes its own world (GameHarness, EngineScene or a host of its own) and steps it on its own
//   thread; it shares no world, store or harness with another test through a static field;
// - it keeps to its own files (TempFolder) and leaves the process alone: no environment variables, no
//   current directory, no console;
// - what it measures is its own: allocation through GC.GetAllocatedBytesForCurrentThread, time as game
//   time; nothing of the wall clock or of the whole process;
// - a class whose tests cannot share the machine goes into a collection of its own with
//   [CollectionDefinition(..., DisableParallelization = true)].
// The game keeps it so too: a static field that changes is [ThreadStatic] (StaticStateTests), and a
// cache shared by every world is one that threads can share (NumberText's texts).
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
