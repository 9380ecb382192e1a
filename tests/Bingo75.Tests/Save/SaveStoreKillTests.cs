/*
 * Kills a StoreProbe child process at chosen moments and checks what a store opened afterwards in
 * this process finds in the same file. Each test waits for the probe's line before the kill,
 * because that answer marks how far the probe has got; killing it earlier would make the result a
 * matter of timing. The kill also has to come before the reopening, since a living probe holds the
 * save.
 */
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Save;

namespace Bingo75.Tests.Save;

[Collection(ChildProcessCollection.Name)]
public sealed class SaveStoreKillTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public async Task AWriteSurvivesTheGameBeingKilledRightAfterIt()
    {
        var path = folder.PathOf("save.db");
        using (var earlier = TestStores.OpenFile(path, new Log()))
        {
            earlier.WriteInt("coin", 200);
        }

        using (var probe = StoreProbe.Start(path, "4290", "0.25", "it's \"saved\""))
        {
            Assert.Equal("written", await probe.FirstLine());
            var exitCode = probe.Kill();
            if (OperatingSystem.IsLinux())
            {
                // On Linux .NET reports a process ended by a signal as 128 plus the signal's
                // number, so SIGKILL (9) gives 137. This tells the kill from a probe that ended by
                // itself.
                Assert.Equal(128 + 9, exitCode);
            }
        }

        // A log of its own for the reopening, so that its being empty shows that the killed run's
        // save needed no repair.
        var log = new Log();
        using var reopened = TestStores.OpenFile(path, log);
        Assert.Equal(4290, reopened.ReadInt("coin"));
        Assert.Equal(0.25f, reopened.ReadFloat("music"));
        Assert.Equal("it's \"saved\"", reopened.ReadString("userName"));
        Assert.Null(reopened.Notice);
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AKillDuringAWonRoundsResultsLeavesThemAndTheirRoundOrNeither(bool inTheMiddle)
    {
        var path = folder.PathOf("save.db");
        using (var probe = StoreProbe.Start(path, "200", "0.25", "player"))
        {
            Assert.Equal("written", await probe.FirstLine());
            Assert.Equal(inTheMiddle ? "in the middle" : "kept", await probe.Ask(inTheMiddle ? "won-held 256" : "won 256"));
            probe.Kill();
        }

        using var reopened = TestStores.OpenFile(path, new Log());
        var rounds = reopened.ReadHistory();
        // Coins, tickets and the round change together. Stopped halfway, the save keeps the 200
        // coins from the start with no ticket and no round; once "kept" is answered it has 256, 4
        // and 1. The round's 56 coins are 256 - 200.
        Assert.Equal(inTheMiddle ? (200, 0, 0) : (256, 4, 1), (reopened.ReadInt("coin"), reopened.ReadInt("ticket"), rounds.Count));
        if (!inTheMiddle)
        {
            Assert.Equal(56, rounds[0].CoinsWon);
        }
    }

    [Fact]
    public async Task ASecondCopyOnTheSameSaveIsRefusedUntilTheFirstDies()
    {
        var path = folder.PathOf("save.db");
        using var first = StoreProbe.Start(path, "4290", "0.25", "first");
        Assert.Equal("written", await first.FirstLine());

        // Had it run, its coins would have replaced the first copy's at its next write.
        using (var second = StoreProbe.Start(path, "228", "0.5", "second"))
        {
            Assert.Equal(1, await second.ExitCode());
            Assert.Equal($"The save file {path} is in use by another copy of the game.", (await second.Errors()).Trim());
        }

        var refused = Assert.Throws<SaveInUseException>(() => TestStores.OpenFile(path, new Log()));
        Assert.Contains(path, refused.Message, StringComparison.Ordinal);
        Assert.Equal("4290", await first.Read("int", "coin"));

        // Another file in the same folder opens while the first copy runs, so the refusal goes by
        // the file and not by the folder or the program.
        using (var elsewhere = StoreProbe.Start(folder.PathOf("other.db"), "228", "0.5", "elsewhere"))
        {
            Assert.Equal("written", await elsewhere.FirstLine());
            Assert.Equal("228", await elsewhere.Read("int", "coin"));
        }

        // The system lets go of a dead program's lock: a crash leaves nothing stale behind.
        first.Kill();
        var log = new Log();
        using var next = TestStores.OpenFile(path, log);
        Assert.Equal(4290, next.ReadInt("coin"));
        Assert.Equal("first", next.ReadString("userName"));
        Assert.Null(next.Notice);
        Assert.Empty(log.Entries);
    }

    public void Dispose() => folder.Dispose();
}
