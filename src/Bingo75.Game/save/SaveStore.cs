using System.Globalization;
using Bingo75.Engine.Diagnostics;

namespace Bingo75.Game.Save;

/// <summary>
/// The game's one key-value store. Keys are compared exactly; an absent key reads 0, 0.0 or "". A
/// number stored as the other kind of number reads as that number, and a number read as a string or a
/// string as a number reads empty (each logged once per key). Writes take effect for later reads at once.
/// If the storage fails while the game runs, the store goes on in memory with what it held. Beside the
/// values it keeps the round history (see SaveStore.History.cs).
/// </summary>
public sealed partial class SaveStore : IDisposable
{
    private readonly Log log;
    private readonly Func<DateTimeOffset> clock;

    // Keys whose type fault was logged: repeating the read then builds no message.
    private readonly HashSet<string> reportedKeys = new(StringComparer.Ordinal);

    // Held for the store's life (the save file's lock, so no second copy of the game plays on the same
    // save); null when in memory only.
    private readonly IDisposable? saveLock;
    private ISaveStorage storage;
    private IRoundHistory history;

    // How deep the groups of writes in progress are nested: only the outermost one begins and ends.
    private int groupDepth;
    private bool flushAfterGroup;

    // What the group in progress has written (a null value for a delete): a storage that fails in the
    // middle of a group (a full disk refuses its commit, and takes back all of it) leaves the whole
    // group in memory, as the game meant it, rather than none of it. Room for any group of the game.
    private readonly List<(string Key, SaveValue? Value)> groupWrites = new(32);

    /// <param name="history">The round history, in the same storage as the values.</param>
    /// <param name="clock">What stamps each round of the history with the moment it ended.</param>
    internal SaveStore(ISaveStorage storage, IRoundHistory history, Func<DateTimeOffset> clock, Log log, string? notice, IDisposable? saveLock = null)
    {
        this.storage = storage;
        this.history = history;
        this.clock = clock;
        this.log = log;
        Notice = notice;
        this.saveLock = saveLock;
    }

    /// <summary>One line for the player when the store had to start fresh or can't save; null when all is well.</summary>
    public string? Notice { get; private set; }

    public int ReadInt(string key) => Read(key, SaveKind.Int).Int;

    public float ReadFloat(string key) => Read(key, SaveKind.Float).Float;

    public string ReadString(string key) => Read(key, SaveKind.String).Text;

    public void WriteInt(string key, int value) => Write(key, SaveValue.Of(value));

    /// <summary>Adds <paramref name="amount"/> (less than 0 takes away) to the int under the key, stopping at the int's ends; the new value.</summary>
    public int AddInt(string key, int amount)
    {
        var sum = Balance.Add(ReadInt(key), amount);
        WriteInt(key, sum);
        return sum;
    }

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
        return Use(key, static (store, key) => store.storage.Contains(key));
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (groupDepth > 0)
        {
            groupWrites.Add((key, null));
        }
        Use(key, static (store, key) =>
        {
            store.storage.Delete(key);
            return true;
        });
    }

    /// <summary>
    /// Makes what <paramref name="write"/> writes one change of the save: a game killed in the middle of
    /// it keeps all of it or none, and it waits for the disk once. A fault thrown by the writing keeps none.
    /// Groups inside a group are part of it.
    /// </summary>
    public void WriteTogether<TState>(TState state, Action<SaveStore, TState> write)
    {
        if (groupDepth++ == 0)
        {
            Use(0, static (store, _) =>
            {
                store.storage.BeginGroup();
                return true;
            });
        }
        var kept = false;
        try
        {
            write(this, state);
            kept = true;
        }
        finally
        {
            if (--groupDepth == 0)
            {
                Use(kept, static (store, keep) =>
                {
                    store.storage.EndGroup(keep);
                    return true;
                });
                groupWrites.Clear();
                groupRounds.Clear();
                if (flushAfterGroup)
                {
                    flushAfterGroup = false;
                    Flush();
                }
            }
        }
    }

    /// <summary>Makes every write so far durable at once.</summary>
    public void Flush()
    {
        // The file is folded once the group is kept; it can't be in the middle of one.
        if (groupDepth > 0)
        {
            flushAfterGroup = true;
            return;
        }
        Use(0, static (store, _) =>
        {
            store.storage.Flush();
            return true;
        });
    }

    public void Dispose()
    {
        history.Dispose();
        storage.Dispose();
        saveLock?.Dispose();
    }

    private SaveValue Read(string key, SaveKind kind)
    {
        ArgumentNullException.ThrowIfNull(key);
        var (found, stored) = Use(key, static (store, key) => (store.storage.TryRead(key, out var value), value));
        if (!found)
        {
            return SaveValue.Empty(kind);
        }

        if (stored.Kind != kind)
        {
            var read = stored.AsNumber(kind);
            ReportKindFault(key, stored.Kind, read);
            return read;
        }

        return stored;
    }

    private void Write(string key, SaveValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (groupDepth > 0)
        {
            groupWrites.Add((key, value));
        }
        Use((key, value), static (store, entry) =>
        {
            store.storage.Write(entry.key, entry.value);
            return true;
        });
    }

    /// <summary>
    /// Runs one operation on the storage or the history; when it fails, the store goes on in memory and
    /// the operation is done there. The operations are static, so a call allocates nothing.
    /// </summary>
    private TResult Use<TState, TResult>(TState state, Func<SaveStore, TState, TResult> operation)
    {
        try
        {
            return operation(this, state);
        }
        catch (SaveStorageException e)
        {
            FallBackToMemory(e);
            return operation(this, state);
        }
    }

    private void ReportKindFault(string key, SaveKind stored, SaveValue read)
    {
        if (reportedKeys.Add(key))
        {
            var reads = read.Kind switch
            {
                SaveKind.String => "it reads as an empty string",
                SaveKind.Int => $"it reads as {read.Int.ToString(CultureInfo.InvariantCulture)}",
                _ => $"it reads as {read.Float.ToString(CultureInfo.InvariantCulture)}",
            };
            // Once per log as well, so reopening the store doesn't repeat the line.
            log.Once(
                $"save-kind:{key}",
                LogLevel.Warning,
                $"Save key \"{key}\" holds {Name(stored)} but was read as {Name(read.Kind)}; {reads}.");
        }
    }

    private void FallBackToMemory(SaveStorageException failure)
    {
        // A group that failed part way is let go on the file first, so what is copied is what was kept;
        // the whole group is then written again in memory, as the game meant it.
        if (groupWrites.Count > 0 || groupRounds.Count > 0)
        {
            LetGroupGo();
        }
        // The history before the values: it is read on the storage's connection, which the values' take-over closes.
        var rounds = history.CopyToMemory(out var roundsUnread);
        history.Dispose();
        history = rounds;
        for (var i = 0; i < groupRounds.Count && history.IsKept; i++)
        {
            history.Append(groupRounds[i]);
        }
        storage = MemorySaveStorage.TakeOver(storage, out var unread);
        foreach (var (key, value) in groupWrites)
        {
            if (value is { } written)
            {
                storage.Write(key, written);
            }
            else
            {
                storage.Delete(key);
            }
        }
        var kept = unread != null ? $"what it held could not be read ({unread})"
            : roundsUnread != null ? $"its values are kept for this session, but not its round history ({roundsUnread})"
            : "what it held is kept for this session";
        log.Warning($"Save store: {failure.Message}; it goes on in memory, {kept}, and nothing more will be saved.");
        Notice = "Your progress can no longer be saved; the game goes on, but what happens from now on won't be kept.";
    }

    private void LetGroupGo()
    {
        try
        {
            storage.EndGroup(keep: false);
        }
        catch (SaveStorageException)
        {
            // The storage let it go already, or can't any more: closing it lets go of it either way.
        }
    }

    private static string Name(SaveKind kind) => kind switch
    {
        SaveKind.Int => "an int",
        SaveKind.Float => "a float",
        _ => "a string",
    };
}
