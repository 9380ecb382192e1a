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

    /// <summary>Starts a group of writes that is kept whole or not at all: none is kept until <see cref="EndGroup"/>.</summary>
    void BeginGroup();

    /// <summary>Keeps the group's writes (all at once, durably), or with <paramref name="keep"/> false lets them all go.</summary>
    void EndGroup(bool keep);

    IReadOnlyList<KeyValuePair<string, SaveValue>> ReadAll();
}
