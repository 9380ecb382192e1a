/*
 * Keeps played rounds as rows of a SQLite table and hands them back as a list, as worked-out
 * figures or as an in-memory copy. Open or InMemory first settles which layout the database has,
 * and that choice stands for the object's life: with the known layout an insert statement and the
 * figures' queries are prepared, otherwise reads come back empty and Append throws. Append binds a
 * row to the prepared insert, while ReadAll runs an ordinary command and parses the text columns
 * back. SQLite errors in adding, reading and working out figures leave as SaveStorageException;
 * those met while opening pass through unchanged.
 */
using System.Globalization;
using System.Text.Json;
using Bingo75.Game.Save;
using Microsoft.Data.Sqlite;

namespace Bingo75.Game.Platform;

/// <summary>
/// The round history in its own table of the save file (docs/save-format.md), on the connection of the
/// save's values, so a round's row is written in the same transaction as the round's results. A file
/// without the table gains it when it is opened for writing; a table of another layout, from a newer
/// game, is left as it is. Rows are only ever inserted.
/// </summary>
internal sealed class SqliteRoundHistory : IRoundHistory
{
    /// <summary>
    /// T and Z are quoted, so they are plain letters here and Z converts nothing: Append has to
    /// turn the time to UTC itself. Fractions of a second are not stored.
    /// </summary>
    private const string WhenFormat = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    private readonly SqliteConnection connection;
    private readonly bool ownsConnection;
    /// <summary>
    /// Fixed when the object is made. The two nullable fields below are set exactly when this is
    /// Ours, so testing them for null tests the layout.
    /// </summary>
    private readonly Layout layout;
    private readonly SqliteStatement? insert;
    private readonly SqliteRoundFigures? queries;
    /// <summary>
    /// One instance, refilled at each call of Figures: a caller still holding an earlier result
    /// sees it change.
    /// </summary>
    private readonly RoundFigures figures = new();
    /// <summary>
    /// Shared by both lists of a row, so a span from List holds good only until the next call of
    /// List.
    /// </summary>
    private byte[] text = new byte[64];
    private bool disposed;

    private SqliteRoundHistory(SqliteConnection connection, bool ownsConnection, Layout layout)
    {
        this.connection = connection;
        this.ownsConnection = ownsConnection;
        this.layout = layout;
        if (layout == Layout.Ours)
        {
            // The id is left out, so SQLite numbers the row itself, one past the largest id; the
            // streak queries count on that. The numbers ?1 to ?15 follow the order of
            // HistoryColumns, and Append binds by the same numbers, so a new column must be added
            // in each place.
            insert = new SqliteStatement(connection, $"INSERT INTO {SqliteSaveSchema.HistoryTable} ({SqliteSaveSchema.HistoryColumns}) VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?10, ?11, ?12, ?13, ?14, ?15)");
            queries = new SqliteRoundFigures(connection);
        }
    }

    private enum Layout
    {
        Ours,

        /// <summary>A save opened for reading only that has no history yet: it reads empty.</summary>
        None,

        /// <summary>A table of a layout this game does not know.</summary>
        Foreign,
    }

    /// <summary>
    /// True for a save without a history table as well, though Append throws there; only an unknown
    /// layout counts as not kept.
    /// </summary>
    public bool IsKept => layout != Layout.Foreign;

    /// <summary>The history on the save file's connection; <paramref name="create"/> gives a file without one its table.</summary>
    /// <exception cref="SqliteException">The file could not be read or written.</exception>
    public static SqliteRoundHistory Open(SqliteConnection connection, bool create)
    {
        // This first look needs no write lock, so a save that already has its table opens without
        // waiting for a writer.
        var layout = Find(connection, null);
        if (layout == Layout.None && create)
        {
            // IMMEDIATE takes SQLite's write lock first, so nothing else can make the table meanwhile.
            using var transaction = connection.BeginTransaction(deferred: false);
            // Looked up again under the lock: another connection may have made the table since the
            // first look, and creating it twice would fail.
            layout = Find(connection, transaction);
            if (layout == Layout.None)
            {
                Create(connection, transaction);
                layout = Layout.Ours;
            }
            transaction.Commit();
        }
        return new SqliteRoundHistory(connection, ownsConnection: false, layout);
    }

    /// <summary>An empty history in memory, for a store that keeps nothing on disk.</summary>
    public static SqliteRoundHistory InMemory()
    {
        // A database in memory lasts as long as its connection, so the history owns this one and
        // closes it in Dispose.
        var connection = Memory();
        Create(connection, null);
        return new SqliteRoundHistory(connection, ownsConnection: true, Layout.Ours);
    }

    public void Append(in RoundHistoryRow row)
    {
        if (insert == null)
        {
            throw new InvalidOperationException("a round can't be added to a save opened for reading, or to a history of another layout");
        }
        try
        {
            Span<byte> when = stackalloc byte[WhenFormat.Length + 8];
            // A round at 14:05:09 with offset +02:00 is stored as 12:05:09Z, 20 bytes in a buffer
            // of 24 + 8 = 32.
            row.When.UtcDateTime.TryFormat(when, out var whenLength, WhenFormat, CultureInfo.InvariantCulture);
            insert.Bind(1, when[..whenLength]);
            insert.Bind(2, HistoryNames.Of(row.Mode));
            insert.Bind(3, HistoryNames.Of(row.Outcome));
            insert.Bind(4, row.Cards);
            insert.Bind(5, List(row.Challenges));
            insert.Bind(6, row.Bingos);
            insert.Bind(7, List(row.Patterns));
            insert.Bind(8, row.TooLate);
            insert.Bind(9, row.NotCalledYet);
            insert.Bind(10, row.NoNewLine);
            insert.Bind(11, row.TimeLeft);
            insert.Bind(12, row.CoinsWon);
            insert.Bind(13, row.TicketsSpent);
            insert.Bind(14, row.LevelBefore);
            insert.Bind(15, row.LevelAfter);
            // No transaction is begun here: the row joins the one open on the connection, or is
            // committed by itself when there is none.
            insert.Run();
        }
        catch (SqliteException e)
        {
            throw Failure("written", e);
        }
    }

    public IReadOnlyList<RoundHistoryRow> ReadAll()
    {
        var rows = new List<RoundHistoryRow>();
        if (layout != Layout.Ours)
        {
            return rows;
        }
        try
        {
            // Ids grow with each insert, so this is the order in which the rounds were added.
            using var command = new SqliteCommand($"SELECT {SqliteSaveSchema.HistoryColumns} FROM {SqliteSaveSchema.HistoryTable} ORDER BY id", connection);
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                rows.Add(ReadRow(reader));
            }
        }
        catch (SqliteException e)
        {
            throw Failure("read", e);
        }
        return rows;
    }

    public RoundFigures Figures(int patternIds)
    {
        try
        {
            if (queries != null)
            {
                queries.Read(figures, patternIds);
            }
            else
            {
                figures.Clear(patternIds);
            }
            return figures;
        }
        catch (SqliteException e)
        {
            throw Failure("read", e);
        }
    }

    public IRoundHistory CopyToMemory(out string? unread)
    {
        unread = null;
        if (layout == Layout.Foreign)
        {
            return new SqliteRoundHistory(Memory(), ownsConnection: true, Layout.Foreign);
        }
        var copy = InMemory();
        try
        {
            // ReadAll finishes before the first row is copied, so a failed read leaves the copy
            // empty rather than partly filled. The rows get new ids from 1, in the same order.
            foreach (var row in ReadAll())
            {
                copy.Append(row);
            }
        }
        catch (SaveStorageException e)
        {
            unread = e.Message;
        }
        return copy;
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        // The statements go before the connection they were prepared on.
        insert?.Dispose();
        queries?.Dispose();
        if (ownsConnection)
        {
            connection.Dispose();
        }
    }

    /// <summary>Which history the file holds: none, ours, or one of another layout.</summary>
    private static Layout Find(SqliteConnection connection, SqliteTransaction? transaction)
    {
        using var command = new SqliteCommand("SELECT sql FROM sqlite_schema WHERE type = 'table' AND name = $name", connection, transaction);
        command.Parameters.AddWithValue("$name", SqliteSaveSchema.HistoryTable);
        // No row gives null, hence None. A table with one column more has other words in its
        // statement and is Foreign; the index is not looked at.
        return command.ExecuteScalar() switch
        {
            null => Layout.None,
            string sql when SqliteSaveSchema.SameWords(sql, SqliteSaveSchema.HistoryTableSql) => Layout.Ours,
            _ => Layout.Foreign,
        };
    }

    private static void Create(SqliteConnection connection, SqliteTransaction? transaction)
    {
        // The table comes first because the index is built on it. Neither statement tolerates an
        // existing table, so callers must know there is none.
        foreach (var sql in new[] { SqliteSaveSchema.HistoryTableSql, SqliteSaveSchema.HistoryIndexSql })
        {
            using var command = new SqliteCommand(sql, connection, transaction);
            command.ExecuteNonQuery();
        }
    }

    private static SqliteConnection Memory()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = ":memory:", Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static RoundHistoryRow ReadRow(SqliteDataReader reader)
    {
        HistoryNames.TryMode(reader.GetString(1), out var mode);
        HistoryNames.TryOutcome(reader.GetString(2), out var outcome);
        // The reader counts columns from 0 and the insert's parameters from 1, so each index here
        // is one less than in Append.
        return new RoundHistoryRow(
            mode, outcome, reader.GetInt32(3), ParseList(reader.GetString(4)), reader.GetInt32(5), ParseList(reader.GetString(6)),
            reader.GetInt32(7), reader.GetInt32(8), reader.GetInt32(9), reader.GetInt32(10), reader.GetInt32(11), reader.GetInt32(12),
            reader.GetInt32(13), reader.GetInt32(14))
        {
            // The quoted Z is matched as a letter and gives no offset; without AssumeUniversal the
            // time would be taken as local.
            When = DateTimeOffset.ParseExact(reader.GetString(0), WhenFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal),
        };
    }

    /// <summary>The list as a JSON array ("[1,6,13]"), written into a buffer kept for it: binding it allocates nothing.</summary>
    private ReadOnlySpan<byte> List(IReadOnlyList<int> list)
    {
        // An int takes at most 11 characters (-2147483648) and a comma one more, plus the two
        // brackets. Five numbers need 62 bytes and fit the first 64; six need 74, and the buffer
        // grows to 128. An empty list gives [], which is still valid JSON for the table's check.
        var most = 2 + (list.Count * 12);
        if (text.Length < most)
        {
            text = new byte[Math.Max(most, text.Length * 2)];
        }
        var length = 0;
        text[length++] = (byte)'[';
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0)
            {
                text[length++] = (byte)',';
            }
            list[i].TryFormat(text.AsSpan(length), out var written, provider: CultureInfo.InvariantCulture);
            length += written;
        }
        text[length++] = (byte)']';
        return text.AsSpan(0, length);
    }

    private static List<int> ParseList(string json)
    {
        var list = new List<int>();
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(json));
        while (reader.Read())
        {
            // Brackets arrive as tokens of their own and are passed over, as is a number that
            // doesn't fit an int.
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value))
            {
                list.Add(value);
            }
        }
        return list;
    }

    private static SaveStorageException Failure(string what, SqliteException e) =>
        new($"the round history could not be {what} ({e.Message})", e);
}
