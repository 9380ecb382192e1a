/*
 * Wraps an in-memory storage and logs the writes, flushes and group boundaries that reach it, so
 * that a test can see which values were written between a "begin" and its "keep". Reads, key
 * checks and deletes pass through without an entry.
 */
using Bingo75.Game.Save;

namespace Bingo75.Tests.Save;

/// <summary>Keeps the order of what the store asked of it.</summary>
internal sealed class JournalStorage : ISaveStorage
{
    private readonly MemorySaveStorage values = new();

    public List<string> Journal { get; } = [];

    /// <summary>Every value written, as "key = value", in order.</summary>
    public List<string> Values { get; } = [];

    public bool TryRead(string key, out SaveValue value) => values.TryRead(key, out value);

    public void Write(string key, SaveValue value)
    {
        Journal.Add("write " + key);
        Values.Add($"{key} = {value}");
        values.Write(key, value);
    }

    public bool Contains(string key) => values.Contains(key);

    public void Delete(string key) => values.Delete(key);

    public void Flush() => Journal.Add("flush");

    public void BeginGroup() => Journal.Add("begin");

    /// <summary>
    /// Notes the outcome without undoing anything: values of a dropped group stay readable, since
    /// Write has already stored them.
    /// </summary>
    public void EndGroup(bool keep) => Journal.Add(keep ? "keep" : "drop");

    public IReadOnlyList<KeyValuePair<string, SaveValue>> ReadAll() => values.ReadAll();

    public void Dispose()
    {
    }
}
