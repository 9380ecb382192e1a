using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Bingo75.Game.Platform;

/// <summary>
/// One prepared statement of the save file, run straight on SQLite so that running it allocates
/// nothing: values are bound as they are (no boxing), texts go in as UTF-8 through one reused buffer,
/// and texts read back are compared as bytes. A command of Microsoft.Data.Sqlite allocates each time
/// it runs (its data reader, the binding of its parameters, the value boxed): 464 bytes for a write, so
/// every bingo's score cost the frame that saved it. Failures are thrown as <see cref="SqliteException"/>,
/// as the commands throw them.
/// </summary>
internal sealed class SqliteStatement : IDisposable
{
    private readonly sqlite3 database;
    private readonly sqlite3_stmt statement;
    private byte[] text = new byte[256];

    public SqliteStatement(SqliteConnection connection, string sql)
    {
        database = connection.Handle!;
        Check(raw.sqlite3_prepare_v2(database, sql, out statement));
    }

    /// <summary>The position of a named parameter, for the binds.</summary>
    public int Parameter(string name)
    {
        var index = raw.sqlite3_bind_parameter_index(statement, name);
        return index > 0 ? index : throw new ArgumentException($"the statement has no parameter {name}", nameof(name));
    }

    public void Bind(int index, int value) => Check(raw.sqlite3_bind_int(statement, index, value));

    public void Bind(int index, double value) => Check(raw.sqlite3_bind_double(statement, index, value));

    /// <summary>Binds a text; SQLite copies it, so the buffer is free again at once.</summary>
    public void Bind(int index, string value)
    {
        if (value.Length == 0)
        {
            // An empty span has no address, which SQLite would take for NULL.
            Check(raw.sqlite3_bind_text(statement, index, utf8z.FromSpan("\0"u8)));
            return;
        }
        var bytes = Encoding.UTF8.GetMaxByteCount(value.Length);
        if (bytes > text.Length)
        {
            text = new byte[Math.Max(bytes, text.Length * 2)];
        }
        var length = Encoding.UTF8.GetBytes(value, text);
        Check(raw.sqlite3_bind_text(statement, index, text.AsSpan(0, length)));
    }

    public void Bind(int index, ReadOnlySpan<byte> utf8) => Check(raw.sqlite3_bind_text(statement, index, utf8));

    /// <summary>Steps to the next row; false once there are no more.</summary>
    public bool Step()
    {
        var result = raw.sqlite3_step(statement);
        if (result == raw.SQLITE_ROW)
        {
            return true;
        }
        if (result == raw.SQLITE_DONE)
        {
            return false;
        }
        // The step's own error is taken before the reset that makes the statement usable again.
        var failure = Failure(result);
        _ = raw.sqlite3_reset(statement);
        throw failure;
    }

    /// <summary>Runs the statement to its end (a write commits here) and makes it ready to run again.</summary>
    public void Run()
    {
        while (Step())
        {
        }
        Reset();
    }

    /// <summary>Makes the statement ready to run again, from its first row.</summary>
    public void Reset() => Check(raw.sqlite3_reset(statement));

    public int Int(int column) => raw.sqlite3_column_int(statement, column);

    public double Double(int column) => raw.sqlite3_column_double(statement, column);

    public bool IsNull(int column) => raw.sqlite3_column_type(statement, column) == raw.SQLITE_NULL;

    /// <summary>The column's text as SQLite holds it, valid until the next step or reset.</summary>
    public ReadOnlySpan<byte> Utf8(int column) => raw.sqlite3_column_blob(statement, column);

    public string Text(int column) => Encoding.UTF8.GetString(Utf8(column));

    public void Dispose() => statement.Dispose();

    private void Check(int result)
    {
        if (result != raw.SQLITE_OK)
        {
            throw Failure(result);
        }
    }

    /// <summary>The error as Microsoft.Data.Sqlite words it.</summary>
    private SqliteException Failure(int result) =>
        new($"SQLite Error {result}: '{raw.sqlite3_errmsg(database).utf8_to_string()}'.", result, raw.sqlite3_extended_errcode(database));
}
