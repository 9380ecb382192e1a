namespace Bingo75.Tests.Save;

/// <summary>
/// Tests that start another program run alone. A program being started holds a copy of every file the
/// test process has open until it runs, so for that moment it holds the lock of a save another test is
/// letting go of, and that test's next opening finds its own save "in use by another copy of the game".
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ChildProcessCollection
{
    public const string Name = "tests that start other programs";
}
