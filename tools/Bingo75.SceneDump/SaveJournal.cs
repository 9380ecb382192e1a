/*
 * Stands in for the save on disk during a scripted run and keeps a dated log of what the store
 * asks of it. Writes, deletes, flushes and group marks are noted in call order, while reads pass
 * through silently. The values themselves live in a memory storage.
 */
using System.Globalization;
using Bingo75.Game.Save;

namespace Bingo75.SceneDump;

/// <summary>A save kept in memory that writes down, with the game time, every change the store makes to it.</summary>
internal sealed class SaveJournal(Func<double> now) : ISaveStorage
{
    private readonly MemorySaveStorage values = new();

    public List<string> Lines { get; } = [];

    public bool TryRead(string key, out SaveValue value) => values.TryRead(key, out value);

    public void Write(string key, SaveValue value)
    {
        Note($"write {key} = {Shown(value)}");
        values.Write(key, value);
    }

    public bool Contains(string key) => values.Contains(key);

    public void Delete(string key)
    {
        Note("delete " + key);
        values.Delete(key);
    }

    public void Flush() => Note("flush");

    public void BeginGroup() => Note("begin");

    public void EndGroup(bool keep) => Note(keep ? "keep" : "drop");

    public IReadOnlyList<KeyValuePair<string, SaveValue>> ReadAll() => values.ReadAll();

    /// <summary>Every value held now, by key.</summary>
    public IEnumerable<string> Final() =>
        values.ReadAll().OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key} = {Shown(pair.Value)}");

    /// <summary>
    /// Nothing is cleared, so the lines and the final values can still be read after disposal.
    /// </summary>
    public void Dispose()
    {
    }

    private void Note(string line) => Lines.Add(now().ToString("0.000", CultureInfo.InvariantCulture) + " " + line);

    /// <summary>
    /// The kind stands in front so that int 1 and string "1" differ in a comparison, and "R" keeps
    /// floats exact.
    /// </summary>
    private static string Shown(SaveValue value) => value.Kind switch
    {
        SaveKind.Int => "int " + value.Int.ToString(CultureInfo.InvariantCulture),
        SaveKind.Float => "float " + value.Float.ToString("R", CultureInfo.InvariantCulture),
        _ => "string \"" + value.Text + "\"",
    };
}
