/*
 * Times single calls on one save store, which setup opens in a fresh temporary folder and cleanup
 * removes along with its file.
 */
using BenchmarkDotNet.Attributes;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Platform;
using Bingo75.Game.Save;

namespace Bingo75.Benchmarks;

/// <summary>The save store on its SQLite file: one durable write of each type, one read, one read of an absent key.</summary>
[MemoryDiagnoser]
public class SaveStoreBenchmarks
{
    private string folder = "";
    private SaveStore store = null!;
    private static readonly string[] names = ["Player 1 of Bingo 75", "Ünïcödé 🎱 player"];
    private int coins;
    private float volume;
    private int name;

    [GlobalSetup]
    public void OpenStore()
    {
        folder = Directory.CreateTempSubdirectory("bingo75-bench-").FullName;
        store = SaveFileOpener.Open(Path.Combine(folder, "save.db"), new Log(), () => DateTimeOffset.Now);
        // Gives Read a stored key to find even when no write benchmark ran before it.
        store.WriteInt(SaveKeys.Coin, 200);
    }

    [GlobalCleanup]
    public void CloseStore()
    {
        // Disposed before the delete, as Windows refuses to remove a file still open.
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void DurableWrite() => store.WriteInt(SaveKeys.Coin, ++coins);

    /// <summary>
    /// Flips between 1 and 0, so consecutive writes differ.
    /// </summary>
    [Benchmark]
    public void DurableFloatWrite() => store.WriteFloat(SaveKeys.Music, volume = 1f - volume);

    /// <summary>
    /// The low bit alternates 0 and 1, a valid index even after the counter overflows to negative.
    /// </summary>
    [Benchmark]
    public void DurableStringWrite() => store.WriteString(SaveKeys.UserName, names[name++ & 1]);

    [Benchmark]
    public int Read() => store.ReadInt(SaveKeys.Coin);

    [Benchmark]
    public int ReadAbsent() => store.ReadInt(SaveKeys.Automatic);
}
