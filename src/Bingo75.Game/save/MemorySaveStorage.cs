namespace Bingo75.Game.Save;

/// <summary>Values kept in memory only: for tests, and for running on when the save file can't be used.</summary>
internal sealed class MemorySaveStorage : ISaveStorage
{
    // Room for every key of the game, so that a key written for the first time in play (the gift at a win) allocates nothing.
    private readonly Dictionary<string, SaveValue> values = new(64, StringComparer.Ordinal);

    /// <summary>
    /// Takes over every value of <paramref name="source"/>, so the game goes on from where it was, and
    /// closes it. When the values can't be read, the copy starts empty and <paramref name="unread"/> says why.
    /// </summary>
    public static MemorySaveStorage TakeOver(ISaveStorage source, out string? unread)
    {
        var memory = new MemorySaveStorage();
        unread = null;
        try
        {
            foreach (var entry in source.ReadAll())
            {
                memory.values[entry.Key] = entry.Value;
            }
        }
        catch (SaveStorageException e)
        {
            unread = e.Message;
        }

        source.Dispose();
        return memory;
    }

    public bool TryRead(string key, out SaveValue value) => values.TryGetValue(key, out value);

    public void Write(string key, SaveValue value) => values[key] = value;

    public bool Contains(string key) => values.ContainsKey(key);

    public void Delete(string key) => values.Remove(key);

    public void Flush()
    {
        // Nothing outlives the process here.
    }

    public void BeginGroup()
    {
        // Nothing outlives the process here, so nothing can be kept in part either.
    }

    public void EndGroup(bool keep)
    {
        // A group that failed in memory failed on a fault of the game, not of the storage: what it wrote stands.
    }

    public IReadOnlyList<KeyValuePair<string, SaveValue>> ReadAll() => new List<KeyValuePair<string, SaveValue>>(values);

    public void Dispose() => values.Clear();
}
