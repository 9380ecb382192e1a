using Bingo75.Game.Save;
using Microsoft.Data.Sqlite;

namespace Bingo75.Game.Platform;

/// <summary>
/// The save store's values in one SQLite file. Each write is one UPSERT committed on its own; every
/// read goes to the file, so nothing in memory can drift from it. The statements are prepared once and
/// the connection stays open for the store's life.
/// </summary>
internal sealed class SqliteSaveStorage : ISaveStorage
{
    private readonly SqliteConnection connection;
    private readonly SqliteStatement read;
    private readonly SqliteStatement contains;
    private readonly SqliteStatement write;
    private readonly SqliteStatement delete;
    private readonly SqliteStatement flush;
    private readonly SqliteStatement begin;
    private readonly SqliteStatement commit;
    private readonly SqliteStatement rollback;
    private readonly SqliteCommand readAll;
    private readonly int readKey;
    private readonly int containsKey;
    private readonly int writeKey;
    private readonly int writeKind;
    private readonly int writeValue;
    private readonly int deleteKey;

    // The copy read instead of the save file, for a save that can't be written; null on the file itself.
    private SaveFileCopy? copy;

    private SqliteSaveStorage(SqliteConnection connection, bool startedEmpty, bool writable)
    {
        this.connection = connection;
        StartedEmpty = startedEmpty;
        History = SqliteRoundHistory.Open(connection, create: writable);
        read = new SqliteStatement(connection, "SELECT kind, value FROM save WHERE key = $key");
        readKey = read.Parameter("$key");
        contains = new SqliteStatement(connection, "SELECT EXISTS (SELECT 1 FROM save WHERE key = $key)");
        containsKey = contains.Parameter("$key");

        // The value is stored as the type it is bound with (INTEGER, REAL or TEXT).
        write = new SqliteStatement(
            connection,
            "INSERT INTO save (key, kind, value) VALUES ($key, $kind, $value) ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value");
        writeKey = write.Parameter("$key");
        writeKind = write.Parameter("$kind");
        writeValue = write.Parameter("$value");
        delete = new SqliteStatement(connection, "DELETE FROM save WHERE key = $key");
        deleteKey = delete.Parameter("$key");

        // Every commit is already durable (see SqliteSaveSchema); a flush folds the WAL back into the file.
        // PASSIVE never waits on a reader of the file (the sqlite3 shell, say); it folds what it can.
        flush = new SqliteStatement(connection, "PRAGMA wal_checkpoint(PASSIVE)");
        readAll = new SqliteCommand("SELECT key, kind, value FROM save ORDER BY key", connection);
        readAll.Prepare();
        // A group of writes is one transaction: one commit, so one wait for the disk, and a game killed
        // in the middle of it keeps none of it.
        begin = new SqliteStatement(connection, "BEGIN IMMEDIATE");
        commit = new SqliteStatement(connection, "COMMIT");
        rollback = new SqliteStatement(connection, "ROLLBACK");
    }

    /// <summary>True when SQLite could only open the file for reading.</summary>
    public bool IsReadOnly => SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1;

    /// <summary>True when the file was there but held nothing yet, so a new save was started in it.</summary>
    public bool StartedEmpty { get; }

    /// <summary>The round history, in its own table of the same file and on the same connection.</summary>
    public SqliteRoundHistory History { get; }

    /// <summary>Opens (or creates) the save file at a full path whose folder exists.</summary>
    /// <param name="madeEmpty">The file is there only because the lock made it, empty: it is a new save, not an emptied one.</param>
    /// <exception cref="SaveFileException">The file can't be used; <see cref="SaveFileException.Problem"/> says why.</exception>
    public static SqliteSaveStorage Open(string path, bool madeEmpty = false)
    {
        var existed = CheckLooksLikeADatabase(path) && !madeEmpty;

        // A writable connection gives a file that holds nothing yet its table, so there always is a storage.
        return Connect(ConnectionString(path, SqliteOpenMode.ReadWriteCreate), writable: true, existed)!;
    }

    /// <summary>
    /// Reads the save file at a full path without touching it or its folder: its committed values are
    /// read from a copy of it (and of its WAL) in a folder of its own, which goes when the storage is
    /// disposed. For a save that can't be written: SQLite would leave an index file beside it that a
    /// later run could not use, and can't read a WAL where it can't make one. Null when there is no
    /// file or it holds nothing yet.
    /// </summary>
    /// <exception cref="SaveFileException">The file can't be read; <see cref="SaveFileException.Problem"/> says why.</exception>
    public static SqliteSaveStorage? OpenCopy(string path)
    {
        if (!CheckLooksLikeADatabase(path))
        {
            return null;
        }

        var copy = SaveFileCopy.Make(path);
        try
        {
            var storage = Connect(ConnectionString(copy.SavePath, SqliteOpenMode.ReadWrite), writable: false, existed: true);
            if (storage == null)
            {
                copy.Dispose();
                return null;
            }
            storage.copy = copy;
            return storage;
        }
        catch
        {
            copy.Dispose();
            throw;
        }
    }

    public bool TryRead(string key, out SaveValue value)
    {
        try
        {
            read.Bind(readKey, key);
            var found = read.Step();
            value = found ? ReadValue(read) : default;
            read.Reset();
            return found;
        }
        catch (SqliteException e)
        {
            throw Failure("read", e);
        }
    }

    public void Write(string key, SaveValue value)
    {
        try
        {
            write.Bind(writeKey, key);
            switch (value.Kind)
            {
                case SaveKind.Int:
                    write.Bind(writeKind, "int"u8);
                    write.Bind(writeValue, value.Int);
                    break;
                case SaveKind.Float:
                    write.Bind(writeKind, "float"u8);
                    write.Bind(writeValue, (double)value.Float);
                    break;
                default:
                    write.Bind(writeKind, "string"u8);
                    write.Bind(writeValue, value.Text);
                    break;
            }
            write.Run();
        }
        catch (SqliteException e)
        {
            throw Failure("written", e);
        }
    }

    public bool Contains(string key)
    {
        try
        {
            contains.Bind(containsKey, key);
            var found = contains.Step() && contains.Int(0) == 1;
            contains.Reset();
            return found;
        }
        catch (SqliteException e)
        {
            throw Failure("read", e);
        }
    }

    public void Delete(string key)
    {
        try
        {
            delete.Bind(deleteKey, key);
            delete.Run();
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
            flush.Run();
        }
        catch (SqliteException e)
        {
            throw Failure("written", e);
        }
    }

    public void BeginGroup()
    {
        try
        {
            begin.Run();
        }
        catch (SqliteException e)
        {
            throw Failure("written", e);
        }
    }

    public void EndGroup(bool keep)
    {
        try
        {
            (keep ? commit : rollback).Run();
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
                var value = reader.GetString(1) switch
                {
                    "int" => SaveValue.Of(reader.GetInt32(2)),
                    "float" => SaveValue.Of(reader.GetFloat(2)),
                    _ => SaveValue.Of(reader.GetString(2)),
                };
                all.Add(new(reader.GetString(0), value));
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
        begin.Dispose();
        commit.Dispose();
        rollback.Dispose();
        readAll.Dispose();
        History.Dispose();
        connection.Dispose();
        copy?.Dispose();
    }

    // The table's checks guarantee that the value matches its kind and an int fits in 32 bits.
    private static SaveValue ReadValue(SqliteStatement row)
    {
        var kind = row.Utf8(0);
        return kind.SequenceEqual("int"u8) ? SaveValue.Of(row.Int(1))
            : kind.SequenceEqual("float"u8) ? SaveValue.Of((float)row.Double(1))
            : SaveValue.Of(row.Text(1));
    }

    internal static string ConnectionString(string dataSource, SqliteOpenMode mode) => new SqliteConnectionStringBuilder
    {
        DataSource = dataSource,
        Mode = mode,

        // A pooled connection would keep the file open after Dispose, and a damaged file must be moved.
        Pooling = false,
        DefaultTimeout = SqliteSaveSchema.BusyTimeoutMilliseconds / 1000,
    }.ToString();

    /// <summary>Whether the file is there.</summary>
    /// <exception cref="SaveFileException">It is there but can't be a database, or can't be looked at.</exception>
    internal static bool CheckLooksLikeADatabase(string path)
    {
        try
        {
            if (!SqliteSaveSchema.LooksLikeADatabase(path))
            {
                throw new SaveFileException(SaveFileProblem.Damaged, "the file is not a database");
            }

            return File.Exists(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveFileException(SaveFileProblem.Unusable, e.Message, e);
        }
    }

    /// <summary>A storage on the file; null for a read-only connection to a file that holds nothing yet, which has no table.</summary>
    private static SqliteSaveStorage? Connect(string connectionString, bool writable, bool existed)
    {
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            var isNew = SqliteSaveSchema.Prepare(connection, writable);
            if (isNew && !writable)
            {
                connection.Dispose();
                return null;
            }

            return new SqliteSaveStorage(connection, isNew && existed, writable);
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

    private static SaveStorageException Failure(string what, SqliteException e) =>
        new($"the save file could not be {what} ({e.Message})", e);
}
