using BenchmarkDotNet.Attributes;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Platform;
using Bingo75.Game.Save;

namespace Bingo75.Benchmarks;

/// <summary>The save store on its SQLite file: one durable write, one read, one read of an absent key.</summary>
[MemoryDiagnoser]
public class SaveStoreBenchmarks
{
    private string folder = "";
    private SaveStore store = null!;
    private int coins;

    [GlobalSetup]
    public void OpenStore()
    {
        folder = Directory.CreateTempSubdirectory("bingo75-bench-").FullName;
        store = SaveFileOpener.Open(Path.Combine(folder, "save.db"), new Log(), () => DateTimeOffset.Now);
        store.WriteInt(SaveKeys.Coin, 200);
    }

    [GlobalCleanup]
    public void CloseStore()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void DurableWrite() => store.WriteInt(SaveKeys.Coin, ++coins);

    [Benchmark]
    public int Read() => store.ReadInt(SaveKeys.Coin);

    [Benchmark]
    public int ReadAbsent() => store.ReadInt(SaveKeys.Automatic);
}
