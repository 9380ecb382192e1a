using Bingo75.Game.Save;
using Microsoft.Data.Sqlite;

namespace Bingo75.Game.Platform;

/// <summary>
/// What can still be taken from a damaged save into the new one: every row of its table that reads and
/// holds a value its kind allows. A row the table's checks would refuse (text under an int, a blob, a
/// number past the int) is dropped and named; the rest of the player's progress is kept.
/// </summary>
internal static class SaveSalvage
{
    /// <summary>The good values of the save at <paramref name="path"/>, read from a copy; the keys of the others in <paramref name="dropped"/>.</summary>
    public static List<KeyValuePair<string, SaveValue>> Read(string path, List<string> dropped)
    {
        var found = new Dictionary<string, SaveValue>(StringComparer.Ordinal);
        try
        {
            using var copy = SaveFileCopy.Make(path);
            using var connection = new SqliteConnection(SqliteSaveStorage.ConnectionString(copy.SavePath, SqliteOpenMode.ReadWrite));
            connection.Open();
            using var command = new SqliteCommand("SELECT key, kind, value FROM save", connection);
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                if (reader.GetValue(0) is not string key)
                {
                    continue;
                }
                if (Valid(reader.GetValue(1) as string, reader.GetValue(2)) is { } value)
                {
                    found[key] = value;
                }
                else
                {
                    dropped.Add(key);
                }
            }
        }
        catch (Exception e) when (e is SqliteException or SaveFileException)
        {
            // Not our table, or damage further on: what was read before it is kept.
        }
        return [.. found];
    }

    private static SaveValue? Valid(string? kind, object value) => (kind, value) switch
    {
        ("int", long number) when number is >= int.MinValue and <= int.MaxValue => SaveValue.Of((int)number),
        ("float", double number) => SaveValue.Of((float)number),
        ("string", string text) => SaveValue.Of(text),
        _ => null,
    };
}
