using Bingo75.Engine.Diagnostics;

namespace Bingo75.Game.Save;

/// <summary>
/// The game's one key-value store. Keys are compared exactly; an absent key reads 0, 0.0 or "", and so
/// does a key stored with another type (logged once per key). Writes take effect for later reads at once.
/// If the storage fails while the game runs, the store goes on in memory with what it held.
/// </summary>
public sealed class SaveStore : IDisposable
{
    private readonly Log log;

    // Keys whose type fault was logged: repeating the read then builds no message.
    private readonly HashSet<string> reportedKeys = new(StringComparer.Ordinal);
    private ISaveStorage storage;

    internal SaveStore(ISaveStorage storage, Log log, string? notice)
    {
        this.storage = storage;
        this.log = log;
        Notice = notice;
    }

    /// <summary>One line for the player when the store had to start fresh or can't save; null when all is well.</summary>
    public string? Notice { get; private set; }

    public static SaveStore InMemory(Log log) => new(new MemorySaveStorage(), log, null);

    public int ReadInt(string key) => Read(key, SaveKind.Int).Int;

    public float ReadFloat(string key) => Read(key, SaveKind.Float).Float;

    public string ReadString(string key) => Read(key, SaveKind.String).Text;

    public void WriteInt(string key, int value) => Write(key, SaveValue.Of(value));

    public void WriteFloat(string key, float value)
    {
        // SQLite can't hold NaN, and no setting of the game means it: keep the value there was.
        if (float.IsNaN(value))
        {
            log.Once($"save-nan:{key}", LogLevel.Warning, $"Save key \"{key}\" was given a float that is not a number; it keeps its value.");
            return;
        }

        Write(key, SaveValue.Of(value));
    }

    public void WriteString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, SaveValue.Of(value));
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        try
        {
            return storage.Contains(key);
        }
        catch (SaveStorageException e)
        {
            FallBackToMemory(e);
            return storage.Contains(key);
        }
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        try
        {
            storage.Delete(key);
        }
        catch (SaveStorageException e)
        {
            FallBackToMemory(e);
            storage.Delete(key);
        }
    }

    /// <summary>Makes every write so far durable at once.</summary>
    public void Flush()
    {
        try
        {
            storage.Flush();
        }
        catch (SaveStorageException e)
        {
            FallBackToMemory(e);
        }
    }

    public void Dispose() => storage.Dispose();

    private SaveValue Read(string key, SaveKind kind)
    {
        ArgumentNullException.ThrowIfNull(key);
        SaveValue stored;
        bool found;
        try
        {
            found = storage.TryRead(key, out stored);
        }
        catch (SaveStorageException e)
        {
            FallBackToMemory(e);
            found = storage.TryRead(key, out stored);
        }

        if (!found)
        {
            return SaveValue.Empty(kind);
        }

        if (stored.Kind != kind)
        {
            ReportKindFault(key, stored.Kind, kind);
            return SaveValue.Empty(kind);
        }

        return stored;
    }

    private void Write(string key, SaveValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        try
        {
            storage.Write(key, value);
        }
        catch (SaveStorageException e)
        {
            FallBackToMemory(e);
            storage.Write(key, value);
        }
    }

    private void ReportKindFault(string key, SaveKind stored, SaveKind read)
    {
        if (reportedKeys.Add(key))
        {
            // Once per log as well, so reopening the store doesn't repeat the line.
            log.Once(
                $"save-kind:{key}",
                LogLevel.Warning,
                $"Save key \"{key}\" holds a {Name(stored)} but was read as a {Name(read)}; it reads as {Name(read)} empty.");
        }
    }

    private void FallBackToMemory(SaveStorageException failure)
    {
        var memory = new MemorySaveStorage();
        var kept = "what it held is kept for this session";
        try
        {
            memory.CopyFrom(storage);
        }
        catch (SaveStorageException e)
        {
            kept = $"what it held could not be read ({e.Message})";
        }

        storage.Dispose();
        storage = memory;
        log.Warning($"Save store: {failure.Message}; it goes on in memory, {kept}, and nothing more will be saved.");
        Notice = "Your progress can no longer be saved; the game goes on, but what happens from now on won't be kept.";
    }

    private static string Name(SaveKind kind) => kind switch
    {
        SaveKind.Int => "int",
        SaveKind.Float => "float",
        _ => "string",
    };
}
