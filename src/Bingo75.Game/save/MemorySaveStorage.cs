namespace Bingo75.Game.Save;

/// <summary>Values kept in memory only: for tests, and for running on when the save file can't be used.</summary>
internal sealed class MemorySaveStorage : ISaveStorage
{
    private readonly Dictionary<string, SaveValue> values = new(StringComparer.Ordinal);

    /// <summary>Copies every value of <paramref name="source"/>, so the game can go on from where it was.</summary>
    public void CopyFrom(ISaveStorage source)
    {
        foreach (var entry in source.ReadAll())
        {
            values[entry.Key] = entry.Value;
        }
    }

    public bool TryRead(string key, out SaveValue value) => values.TryGetValue(key, out value);

    public void Write(string key, SaveValue value) => values[key] = value;

    public bool Contains(string key) => values.ContainsKey(key);

    public void Delete(string key) => values.Remove(key);

    public void Flush()
    {
        // Nothing outlives the process here.
    }

    public IReadOnlyList<KeyValuePair<string, SaveValue>> ReadAll() => new List<KeyValuePair<string, SaveValue>>(values);

    public void Dispose() => values.Clear();
}
