namespace Bingo75.Game.Save;

/// <summary>
/// Where the save store keeps its values. Every call acts on the stored data at once (no caching), so a
/// write that has returned is kept whatever happens to the game next. Failures are reported as <see cref="SaveStorageException"/>.
/// </summary>
internal interface ISaveStorage : IDisposable
{
    bool TryRead(string key, out SaveValue value);

    void Write(string key, SaveValue value);

    bool Contains(string key);

    void Delete(string key);

    /// <summary>Makes every write so far durable.</summary>
    void Flush();

    IReadOnlyList<KeyValuePair<string, SaveValue>> ReadAll();
}
