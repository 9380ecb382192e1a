using System.Globalization;
using Bingo75.Game.Save;
using Microsoft.Data.Sqlite;

namespace Bingo75.Game.Platform;

/// <summary>
/// The layout of the save file (docs/save-format.md) and the checks made when it is opened. A file of
/// an older layout would be migrated here, keyed on user_version.
/// </summary>
internal static class SqliteSaveSchema
{
    public const int Version = 1;

    // SQLite keeps this text as written; the check on opening compares it word for word.
    public const string TableSql = """
        CREATE TABLE save (
            key TEXT PRIMARY KEY NOT NULL,
            kind TEXT NOT NULL CHECK (kind IN ('int', 'float', 'string')),
            value NOT NULL CHECK (
                (kind = 'int' AND typeof(value) = 'integer' AND value BETWEEN -2147483648 AND 2147483647)
                OR (kind = 'float' AND typeof(value) = 'real')
                OR (kind = 'string' AND typeof(value) = 'text'))
        ) WITHOUT ROWID
        """;

    public const string HistoryTable = "round_history";

    // The round history: a table of its own, recognised by its statement as the values' table is.
    public const string HistoryTableSql = """
        CREATE TABLE round_history (
            id INTEGER PRIMARY KEY,
            played_at TEXT NOT NULL,
            mode TEXT NOT NULL CHECK (mode IN ('free', 'challenge', 'island', 'classic')),
            outcome TEXT NOT NULL CHECK (outcome IN ('won', 'clock', 'penalty', 'balls', 'home', 'other')),
            cards INTEGER NOT NULL,
            challenges TEXT NOT NULL CHECK (json_valid(challenges)),
            bingos INTEGER NOT NULL,
            patterns TEXT NOT NULL CHECK (json_valid(patterns)),
            too_late INTEGER NOT NULL,
            not_called_yet INTEGER NOT NULL,
            no_new_line INTEGER NOT NULL,
            time_left INTEGER NOT NULL,
            coins_won INTEGER NOT NULL,
            tickets_spent INTEGER NOT NULL,
            level_before INTEGER NOT NULL,
            level_after INTEGER NOT NULL
        )
        """;

    /// <summary>The index the statistics read the won rounds' time left by.</summary>
    public const string HistoryIndexSql = "CREATE INDEX round_history_wins ON round_history (outcome, time_left)";

    /// <summary>The columns after the id, in the order the table, the CSV and the insert list them.</summary>
    public static readonly string HistoryColumns = string.Join(", ", HistoryNames.Columns);

    public const int BusyTimeoutMilliseconds = 5000;

    // Durability: every write is its own transaction, and synchronous=FULL syncs the WAL at each commit,
    // so a write that has returned survives a crash of the game and a power cut alike. Measured on the
    // development machine (ext4 on a virtual disk), a durable write takes 0.29 ms median against 0.03 ms
    // with synchronous=NORMAL; that is inside the 1 ms budget, and the game writes at a few moments of a
    // round, never every frame, so the stronger mode costs nothing the player can see.
    private const string Settings = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        """;

    private static readonly string BusyTimeout = string.Create(CultureInfo.InvariantCulture, $"PRAGMA busy_timeout = {BusyTimeoutMilliseconds}");

    private static ReadOnlySpan<byte> Header => "SQLite format 3\0"u8;

    /// <summary>
    /// False when the file is there but can't be a database: SQLite is then never let near it, as closing
    /// such a file deletes the -wal and -shm files beside it, which are to be kept with it.
    /// </summary>
    public static bool LooksLikeADatabase(string path)
    {
        if (!File.Exists(path))
        {
            return true;
        }

        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[Header.Length];
        return file.Length == 0 || (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length && header.SequenceEqual(Header));
    }

    /// <summary>
    /// Sets the connection up and checks that the file holds our table; on a writable connection, a new
    /// file gets the table. True when the file held nothing yet.
    /// </summary>
    /// <exception cref="SaveFileException">The file is damaged, newer than this game, or not ours.</exception>
    public static bool Prepare(SqliteConnection connection, bool writable)
    {
        Execute(connection, null, BusyTimeout);

        // Looked at before WAL mode is set, which would change a file that turns out not to be ours.
        var isNew = IsNew(connection, null);
        if (!writable)
        {
            return isNew;
        }

        Execute(connection, null, Settings);
        if (isNew)
        {
            // IMMEDIATE takes SQLite's write lock first, so nothing else writing the file can create the table meanwhile.
            using var transaction = connection.BeginTransaction(deferred: false);
            if (IsNew(connection, transaction))
            {
                Execute(connection, transaction, TableSql);
                Execute(connection, transaction, $"PRAGMA user_version = {Version}");
            }

            transaction.Commit();
        }
        else
        {
            // One write at once, of what is there already: a save that can't take writes (its index
            // read-only, the disk full) is found now, when the player can be told, not at the first coin.
            Execute(connection, null, $"PRAGMA user_version = {Version}");
        }

        return isNew;
    }

    /// <summary>True for a file with nothing in it yet, false for a sound save file.</summary>
    /// <exception cref="SaveFileException">Anything else.</exception>
    private static bool IsNew(SqliteConnection connection, SqliteTransaction? transaction)
    {
        var version = Convert.ToInt64(Scalar(connection, transaction, "PRAGMA user_version"), CultureInfo.InvariantCulture);
        if (version > Version)
        {
            throw new SaveFileException(SaveFileProblem.Newer, $"the save file has layout version {version}; this game knows {Version}");
        }

        var objects = Convert.ToInt64(Scalar(connection, transaction, "SELECT count(*) FROM sqlite_schema"), CultureInfo.InvariantCulture);
        if (version == 0 && objects == 0)
        {
            return true;
        }

        if (version != Version || !IsOurTable(Scalar(connection, transaction, "SELECT sql FROM sqlite_schema WHERE type = 'table' AND name = 'save'") as string))
        {
            throw new SaveFileException(SaveFileProblem.Damaged, "the file is a database, but not laid out as a save file");
        }

        var check = Scalar(connection, transaction, "PRAGMA quick_check") as string;
        if (check != "ok")
        {
            throw new SaveFileException(SaveFileProblem.Damaged, $"the integrity check found: {check}");
        }

        return false;
    }

    // Whitespace is left out of the comparison: a build whose sources have other line endings writes
    // the same table with other white space.
    private static bool IsOurTable(string? sql) => sql != null && SameWords(sql, TableSql);

    /// <summary>Whether two statements are the same words, whatever the white space between them.</summary>
    public static bool SameWords(string sql, string other) => Words(sql).SequenceEqual(Words(other));

    private static string[] Words(string sql) => sql.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static object? Scalar(SqliteConnection connection, SqliteTransaction? transaction, string sql)
    {
        using var command = new SqliteCommand(sql, connection, transaction);
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, SqliteTransaction? transaction, string sql)
    {
        using var command = new SqliteCommand(sql, connection, transaction);
        command.ExecuteNonQuery();
    }
}
