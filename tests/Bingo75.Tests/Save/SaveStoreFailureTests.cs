/*
 * Breaks a store's storage in the middle of a game, one operation or all at once, and checks that
 * the store drops it, warns once and goes on in memory.
 */
using Bingo75.Engine.Diagnostics;

namespace Bingo75.Tests.Save;

public sealed class SaveStoreFailureTests
{
    [Theory]
    [InlineData("write", 200)]
    [InlineData("read", 200)]
    [InlineData("has", 200)]
    [InlineData("delete", 200)]
    [InlineData("flush", 200)]
    [InlineData("everything", 0)]
    public void AStorageThatFailsMidGameLeavesTheStoreRunningOnMemory(string failing, int coinsKept)
    {
        var log = new Log();
        var storage = new FailingStorage(failing);
        using var store = TestStores.On(storage, log);
        store.WriteInt("coin", 200);
        store.WriteString("gift", "pending");
        storage.Broken = true;

        store.WriteInt("ticket", 10);
        store.DeleteKey("gift");
        store.Flush();

        // With "everything" failing, the 200 coins written before the break are lost and read as
        // 0. The ticket, written after it, reads as 10 in each case.
        Assert.Equal(coinsKept, store.ReadInt("coin"));
        Assert.Equal(10, store.ReadInt("ticket"));
        Assert.False(store.HasKey("gift"));
        Assert.True(storage.Disposed);
        Assert.Equal(1, TestStores.Warnings(log));
        Assert.Contains("the disk is full", log.Entries[0].Message, StringComparison.Ordinal);
        Assert.Equal("Your progress can no longer be saved; the game goes on, but what happens from now on won't be kept.", store.Notice);
    }
}
