using System.Diagnostics;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Save;

/// <summary>
/// A disk that fills while the game plays: the player is told once that progress is not being kept,
/// play goes on from memory, nothing kept before is lost, and the next start on a disk with room reads
/// the last good state and saves again. On a real file system that fills (a small tmpfs, where the
/// test may mount one), and on a storage that fails its writes as a full disk does.
/// </summary>
[Collection(ChildProcessCollection.Name)]
public sealed class FullDiskTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();
    private bool mounted;

    [SmallDiskFact]
    public void ADiskThatFillsInPlayKeepsWhatWasSavedAndTheGamePlaysOn()
    {
        Mount();
        var path = folder.PathOf("save.db");
        using (var game = new GameHarness(SceneNumbers.Menu, store: TestStores.OpenFile(path, log), prepare: MenuKit.SetUp(store => store.WriteInt(SaveKeys.Coin, 500))))
        {
            game.Host.Frame();
            Buy(game, ShopPanelBuilder.SmallPackName);
            Assert.Null(game.Store.Notice);
            Fill();

            Buy(game, ShopPanelBuilder.LargePackName);
            Buy(game, ShopPanelBuilder.SmallPackName);

            Assert.Equal((470 - 80 - 30, 10 + 3 + 9 + 3), (game.Store.ReadInt(SaveKeys.Coin), game.Store.ReadInt(SaveKeys.Ticket)));
            Assert.Equal("Your progress can no longer be saved; the game goes on, but what happens from now on won't be kept.", game.Store.Notice);
            Assert.Single(log.Entries, entry => entry.Level == LogLevel.Warning);
            Assert.Equal(((470 - 80 - 30).ToString(), "25"), (game.Text(MenuHudBuilder.CoinsName), game.Text(MenuHudBuilder.TicketsName)));
        }

        File.Delete(folder.PathOf("filler"));
        using var later = TestStores.OpenFile(path, log);
        Assert.Equal((470, 13), (later.ReadInt(SaveKeys.Coin), later.ReadInt(SaveKeys.Ticket)));
        Assert.Null(later.Notice);
        later.WriteInt(SaveKeys.Coin, 471);
        Assert.Equal(471, later.ReadInt(SaveKeys.Coin));
    }

    [Fact]
    public void AStorageThatFailsItsWritesInPlaySaysSoOnceAndTheGamePlaysOn()
    {
        var storage = new FailingStorage("end group");
        using var game = new GameHarness(SceneNumbers.Menu, store: TestStores.On(storage, log), prepare: MenuKit.SetUp(store => store.WriteInt(SaveKeys.Coin, 500)));
        game.Host.Frame();
        storage.Broken = true;

        Buy(game, ShopPanelBuilder.SmallPackName);
        Buy(game, ShopPanelBuilder.SmallPackName);

        Assert.Equal((440, 16), (game.Store.ReadInt(SaveKeys.Coin), game.Store.ReadInt(SaveKeys.Ticket)));
        Assert.NotNull(game.Store.Notice);
        Assert.Single(log.Entries, entry => entry.Level == LogLevel.Warning);
    }

    public void Dispose()
    {
        if (mounted)
        {
            Run("umount", folder.FullPath);
        }
        folder.Dispose();
    }

    /// <summary>A pack bought in the shop, and the notice of it (which closes the shop) gone.</summary>
    private static void Buy(GameHarness game, string pack)
    {
        game.Press(MenuButtonsBuilder.ShopName);
        game.Press(pack);
        game.Host.Advance(MenuManager.NoticeSeconds + 0.5);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    private void Mount()
    {
        Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder.FullPath);
        mounted = true;
    }

    /// <summary>Takes every byte the disk has left.</summary>
    private void Fill()
    {
        using var filler = File.Create(folder.PathOf("filler"));
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }
}
