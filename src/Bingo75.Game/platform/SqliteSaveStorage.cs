using Bingo75.Game.Save;
using Microsoft.Data.Sqlite;

namespace Bingo75.Game.Platform;

/// <summary>
/// The save store's values in one SQLite file. Each write is one UPSERT committed on its own; every
/// read goes to the file, so a second running copy of the game is never out of date. The statements are
/// prepared once and the connection stays open for the store's life.
/// </summary>
internal sealed class SqliteSaveStorage : ISaveStorage
{
    private readonly SqliteConnection connection;
    private readonly SqliteCommand read;
    private readonly SqliteCommand contains;
    private readonly SqliteCommand write;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand flush;
    private readonly SqliteCommand readAll;
    private readonly SqliteParameter readKey;
    private readonly SqliteParameter containsKey;
    private readonly SqliteParameter writeKey;
    private readonly SqliteParameter writeKind;
    private readonly SqliteParameter writeValue;
    private readonly SqliteParameter deleteKey;

    private SqliteSaveStorage(SqliteConnection connection)
    {
        this.connection = connection;
        read = Prepare("SELECT kind, value FROM save WHERE key = $key", out readKey);
        contains = Prepare("SELECT EXISTS (SELECT 1 FROM save WHERE key = $key)", out containsKey);
        write = Prepare(
            "INSERT INTO save (key, kind, value) VALUES ($key, $kind, $value) ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value",
            out writeKey);
        writeKind = write.Parameters.Add("$kind", SqliteType.Text);

        // No declared type: SQLite stores the value as the type it is bound with (INTEGER, REAL or TEXT).
        writeValue = write.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        delete = Prepare("DELETE FROM save WHERE key = $key", out deleteKey);

        // Every commit is already durable (see SqliteSaveSchema); a flush folds the WAL back into the file.
        // PASSIVE never waits for another running copy.
        flush = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", connection);
        readAll = new SqliteCommand("SELECT key, kind, value FROM save ORDER BY key", connection);
        read.Prepare();
        contains.Prepare();
        write.Prepare();
        delete.Prepare();
        flush.Prepare();
        readAll.Prepare();
    }

    /// <summary>True when SQLite could only open the file for reading.</summary>
    public bool IsReadOnly => SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1;

    /// <summary>Opens (or creates) the save file at a full path whose folder exists.</summary>
    /// <exception cref="SaveFileException">The file can't be used; <see cref="SaveFileException.Problem"/> says why.</exception>
    public static SqliteSaveStorage Open(string path)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,

            // A pooled connection would keep the file open after Dispose, and a damaged file must be moved.
            Pooling = false,
            DefaultTimeout = SqliteSaveSchema.BusyTimeoutMilliseconds / 1000,
        }.ToString();
        try
        {
            if (!SqliteSaveSchema.LooksLikeADatabase(path))
            {
                throw new SaveFileException(SaveFileProblem.Damaged, "the file is not a database");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveFileException(SaveFileProblem.Unusable, e.Message, e);
        }

        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            SqliteSaveSchema.Prepare(connection);
            return new SqliteSaveStorage(connection);
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            var problem = e.SqliteErrorCode is SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_CORRUPT
                ? SaveFileProblem.Damaged
                : SaveFileProblem.Unusable;
            throw new SaveFileException(problem, e.Message, e);
        }
        catch (SaveFileException)
        {
            connection.Dispose();
            throw;
        }
    }

    public bool TryRead(string key, out SaveValue value)
    {
        readKey.Value = key;
        try
        {
            using var reader = read.ExecuteReader();
            if (!reader.Read())
            {
                value = default;
                return false;
            }

            value = ReadValue(reader, 0);
            return true;
        }
        catch (SqliteException e)
        {
            throw Failure("read", e);
        }
    }

    public void Write(string key, SaveValue value)
    {
        writeKey.Value = key;
        (writeKind.Value, writeValue.Value) = value.Kind switch
        {
            SaveKind.Int => ("int", (object)value.Int),
            SaveKind.Float => ("float", value.Float),
            _ => ("string", value.Text),
        };
        try
        {
            write.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            throw Failure("written", e);
        }
    }

    public bool Contains(string key)
    {
        containsKey.Value = key;
        try
        {
            return Convert.ToInt64(contains.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) == 1;
        }
        catch (SqliteException e)
        {
            throw Failure("read", e);
        }
    }

    public void Delete(string key)
    {
        deleteKey.Value = key;
        try
        {
            delete.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            throw Failure("written", e);
        }
    }

    public void Flush()
    {
        try
        {
            flush.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            throw Failure("written", e);
        }
    }

    public IReadOnlyList<KeyValuePair<string, SaveValue>> ReadAll()
    {
        var all = new List<KeyValuePair<string, SaveValue>>();
        try
        {
            using var reader = readAll.ExecuteReader();
            while (reader.Read())
            {
                all.Add(new(reader.GetString(0), ReadValue(reader, 1)));
            }
        }
        catch (SqliteException e)
        {
            throw Failure("read", e);
        }

        return all;
    }

    public void Dispose()
    {
        read.Dispose();
        contains.Dispose();
        write.Dispose();
        delete.Dispose();
        flush.Dispose();
        readAll.Dispose();
        connection.Dispose();
    }

    // The table's checks guarantee that the value matches its kind and an int fits in 32 bits.
    private static SaveValue ReadValue(SqliteDataReader reader, int kindColumn) => reader.GetString(kindColumn) switch
    {
        "int" => SaveValue.Of(reader.GetInt32(kindColumn + 1)),
        "float" => SaveValue.Of(reader.GetFloat(kindColumn + 1)),
        _ => SaveValue.Of(reader.GetString(kindColumn + 1)),
    };

    private static SaveStorageException Failure(string what, SqliteException e) =>
        new($"the save file could not be {what} ({e.Message})", e);

    private SqliteCommand Prepare(string sql, out SqliteParameter key)
    {
        var command = new SqliteCommand(sql, connection);
        key = command.Parameters.Add("$key", SqliteType.Text);
        return command;
    }
}
