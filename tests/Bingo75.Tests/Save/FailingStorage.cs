/*
 * Wraps a memory storage and throws from one chosen operation while Broken is set. Each operation
 * passes its own name to FailIf before it touches the values, so a failed write or delete leaves
 * them as they were.
 */
using Bingo75.Game.Save;

namespace Bingo75.Tests.Save;

/// <summary>A storage that breaks on demand in one operation, as a full disk or a vanished drive would.</summary>
internal sealed class FailingStorage(string failingOperation) : ISaveStorage
{
    private readonly MemorySaveStorage values = new();

    /// <summary>
    /// Can be switched in the middle of a test; values written earlier survive it.
    /// </summary>
    public bool Broken { get; set; }

    public bool Disposed { get; private set; }

    public bool TryRead(string key, out SaveValue value)
    {
        FailIf("read");
        return values.TryRead(key, out value);
    }

    public void Write(string key, SaveValue value)
    {
        FailIf("write");
        values.Write(key, value);
    }

    public bool Contains(string key)
    {
        FailIf("has");
        return values.Contains(key);
    }

    public void Delete(string key)
    {
        FailIf("delete");
        values.Delete(key);
    }

    public void Flush() => FailIf("flush");

    public void BeginGroup() => FailIf("begin group");

    /// <summary>
    /// Groups are not carried out: ending one with keep false undoes no writes.
    /// </summary>
    public void EndGroup(bool keep) => FailIf("end group");

    public IReadOnlyList<KeyValuePair<string, SaveValue>> ReadAll()
    {
        FailIf("read all");
        return values.ReadAll();
    }

    public void Dispose() => Disposed = true;

    private void FailIf(string operation)
    {
        // The name "everything" breaks each operation that calls FailIf; Dispose doesn't, so it
        // still works.
        if (Broken && (operation == failingOperation || failingOperation == "everything"))
        {
            throw new SaveStorageException("the disk is full", new IOException("No space left on device"));
        }
    }
}
