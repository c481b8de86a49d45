using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Drovanite.Backend;

/// <summary>
/// The server's SQLite file. Statements are interpolated texts whose holes become parameters, so no value is ever
/// part of the SQL. They run inside <see cref="Transact{T}"/>, one transaction at a time; a request that waits for its
/// turn holds no thread, so that what needs no database, and the server as a whole, goes on answering meanwhile. What
/// only reads, such as a ride's or a portrait's download, reads beside them through <see cref="Read{T}"/>, and what
/// may only read is first tried there through <see cref="Rehearse{T}"/>.
/// </summary>
internal sealed class Database : IDisposable
{
    internal const string FileName = "server.db";
    private const string DamagedSuffix = ".damaged";
    internal const string DraftSuffix = ".new";
    private const int ReadOnly = 8;
    private const int DiskError = 10;
    private const int Corrupt = 11;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;

    // A commit's work is held until the commit, so a crowd's is committed in parts.
    private const int WorksPerCommit = 32;
    private const string Savepoint = "work";

    // A game gives up on a request ten seconds after sending it, and tells its player that it failed. Work that waited
    // half that for its turn, as behind another program's hold on the file, is refused unrun, so that what the game was
    // told had failed never counts after all.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    // Reads beside the writer, as many as there are cores to run them: the file's log keeps what they see as it was
    // when they began.
    private static readonly int Readers = Math.Clamp(Environment.ProcessorCount, 4, 16);

    // The disk's refusals to write or to make room, as when it is full: they say nothing of what the file holds. A
    // failed flush is left out, as a device in the file's place fails just that.
    private static readonly int[] WriteRefusals =
    [
        DiskError | (3 << 8), // write
        DiskError | (6 << 8), // truncate
        DiskError | (18 << 8), // opening the shared memory
        DiskError | (19 << 8), // sizing the shared memory
        DiskError | (21 << 8), // mapping the shared memory
    ];

    // What SQLite keeps beside the file: the log may hold the last transactions, which a rescue needs too.
    private static readonly string[] Companions = ["-wal", "-shm"];

    // The work that waits for the writer, and the turn to do it.
    private readonly ConcurrentQueue<Waiting> waiting = new();
    private readonly SemaphoreSlim gate = new(1, 1);
    private readonly SemaphoreSlim readerGate = new(Readers, Readers);
    private readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    private readonly string readerSource;
    private readonly SqliteConnection connection;
    private readonly TimeProvider time;
    private bool isDisposed;

    // The connection that the statements of this thread's work go through, when it is a reader's.
    [ThreadStatic]
    private static SqliteConnection? reading;

    // The rehearsal that this thread's work is, if it is one.
    [ThreadStatic]
    private static Rehearsal? rehearsal;

    public Database(ServerOptions options)
    {
        time = options.Time;
        Directory.CreateDirectory(options.DataFolder);
        var path = Path.Combine(options.DataFolder, FileName);
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        connection = new SqliteConnection(source.ToString());
        readerSource = new SqliteConnectionStringBuilder(source.ToString())
        {
            Mode = SqliteOpenMode.ReadOnly,
        }.ToString();
        var isNew = !Path.Exists(path);
        RefuseIfUnwritable(path);

        try
        {
            // SQLite takes an empty file for a new database, and would lose what it held without a word.
            if (new FileInfo(path) is { Exists: true, Length: 0 })
                throw new SqliteException("The database is empty.", Corrupt);
            if (isNew)
                Make(path, source.ToString());
            Open();
        }
        catch (SqliteException fault)
            when ((fault.SqliteErrorCode is DiskError or Corrupt or NotADatabase || IsFolderInPlace(fault, path))
                && !WriteRefusals.Contains(fault.SqliteExtendedErrorCode)
                && Path.Exists(path)
            )
        {
            // Kept for whoever wants to rescue it; multiplayer must not stay dead because of it.
            connection.Close();
            options.DatabaseSetAside(SetAside(path));
            try
            {
                Open();
            }
            catch (SqliteException again)
            {
                connection.Dispose();
                Remove(path);
                throw new IOException($"{path} cannot be made: {again.Message}", again);
            }
        }
        catch (SqliteException fault)
        {
            // Held open, the file would stay busy for whoever frees the disk.
            connection.Dispose();

            if (isNew)
                Remove(path);
            throw new IOException($"{path} cannot be opened: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Does the work in a transaction of its own, or rather under a savepoint of its own: each commit waits for the
    /// disk, so whoever has the turn does all the work that waits, up to a number, and commits it at once. What fails
    /// is rolled back alone; a commit that fails fails all that it held. Work that waited too long for its turn is
    /// refused, unless it <paramref name="mayWaitLong"/>, as at start-up, where nobody else waits for it.
    /// </summary>
    public async Task<T> Transact<T>(Func<T> work, bool mayWaitLong = false)
    {
        var mine = new Waiting<T>(work, mayWaitLong ? null : time.GetTimestamp());
        waiting.Enqueue(mine);
        await gate.WaitAsync();
        try
        {
            while (!mine.IsSettled)
                DoWaiting();
        }
        finally
        {
            gate.Release();
        }
        return await mine.Outcome;
    }

    /// <summary>Runs work that only reads, beside the transactions, on a connection of its own.</summary>
    public async Task<T> Read<T>(Func<T> work)
    {
        await readerGate.WaitAsync();
        SqliteConnection? reader = null;
        try
        {
            // A reader opened after the writer closed would keep the file and its log open for the life of the process.
            ObjectDisposedException.ThrowIf(isDisposed, this);
            reader = idleReaders.TryTake(out var idle) ? idle : OpenReader();
            reading = reader;
            using var transaction = reader.BeginTransaction();
            return work();
        }
        finally
        {
            reading = null;
            if (reader is not null)
                idleReaders.Add(reader);
            readerGate.Release();
        }
    }

    /// <summary>
    /// Rehearses work beside the transactions, on a reader's connection: it reads as it would in one, and each write
    /// that it comes to is passed over, as if it had changed a row. Work that wrote nothing is done, and what it gave or
    /// threw stands; otherwise that was only a guess, and a transaction must do the work in earnest.
    /// </summary>
    public Task<(bool IsDone, T Result, Rehearsal Rehearsal)> Rehearse<T>(Func<T> work) =>
        Read(() =>
        {
            var current = rehearsal = new Rehearsal();
            try
            {
                var result = work();
                return current.HasPassedOver ? (false, default!, current) : (true, result, current);
            }
            catch (Exception) when (current.HasPassedOver)
            {
                return (false, default!, current);
            }
            catch (SqliteException fault) when (fault.SqliteErrorCode == ReadOnly)
            {
                return (false, default!, current);
            }
            finally
            {
                rehearsal = null;
            }
        });

    /// <summary>The rehearsal that the present work is, if it is one.</summary>
    public Rehearsal? Rehearsing => rehearsal;

    /// <summary>In a rehearsal, passes over the write that the caller is about to make, and tells so.</summary>
    public bool PassesOverWrite()
    {
        if (rehearsal is null)
            return false;

        rehearsal.HasPassedOver = true;
        return true;
    }

    /// <summary>Runs a statement and gives the number of rows that it changed.</summary>
    public int Execute(FormattableString sql)
    {
        if (PassesOverWrite())
            return 1;

        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public int Integer(FormattableString sql) => Query(sql, row => row.GetInt32(0)).Single();

    public void Dispose()
    {
        // A request that comes after this finds the connection closed, rather than waiting for ever. The writer goes
        // last, since only the last connection to close brings the log into the file, and a reader cannot.
        for (var i = 0; i < Readers; i++)
            readerGate.Wait();
        isDisposed = true;
        foreach (var reader in idleReaders)
            reader.Dispose();
        idleReaders.Clear();
        readerGate.Release(Readers);
        gate.Wait();
        connection.Dispose();
        gate.Release();
    }

    private void Open()
    {
        connection.Open();
        Prepare(connection);
    }

    /// <summary>
    /// Makes a new database under another name and moves it into place once it is whole: SQLite makes the file empty
    /// and fills it later, and a start killed in between would leave what the next one takes for damage.
    /// </summary>
    private static void Make(string path, string source)
    {
        var draft = path + DraftSuffix;
        Remove(draft);
        try
        {
            // Closed, the draft brings its log into the file, so the file alone is the whole database.
            using (
                var making = new SqliteConnection(
                    new SqliteConnectionStringBuilder(source) { DataSource = draft }.ToString()
                )
            )
            {
                making.Open();
                Prepare(making);
            }
            File.Move(draft, path);
        }
        catch (Exception fault) when (fault is SqliteException or IOException)
        {
            Remove(draft);
            throw;
        }
    }

    private static void Prepare(SqliteConnection connection)
    {
        // Damage that no request happens to read would be served, and spread, for ever. The full check, which also
        // holds every index to its table, takes ten times as long: seconds for a million accounts.
        using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
        if (check.ExecuteScalar() is not "ok")
            throw new SqliteException("The database fails its check.", Corrupt);

        using var schema = new SqliteCommand(Embedded.Text("schema.sql"), connection);
        schema.ExecuteNonQuery();
    }

    private void DoWaiting()
    {
        List<Waiting> done = [];
        Waiting? taken = null;
        var isBegun = false;
        try
        {
            using var transaction = connection.BeginTransaction();
            isBegun = true;
            for (var count = 0; count < WorksPerCommit && waiting.TryDequeue(out var next); count++)
            {
                if (next.Since is { } since && time.GetElapsedTime(since) > Patience)
                {
                    next.Fail(Refusal.Busy("The database was busy for too long, and nothing was stored."));
                    continue;
                }

                taken = next;
                transaction.Save(Savepoint);
                if (next.Run())
                    done.Add(next);
                else
                    transaction.Rollback(Savepoint);
                transaction.Release(Savepoint);
                taken = null;
            }
            transaction.Commit();
        }
        catch (Exception fault)
        {
            // What was done is undone with the transaction. One that cannot even begin fails the next in line, so that
            // each turn settles some work, as a closed database must.
            if (!isBegun && waiting.TryDequeue(out var next))
                next.Fail(fault);
            taken?.Fail(fault);
            foreach (var work in done)
                work.Fail(fault);
            return;
        }

        foreach (var work in done)
            work.Succeed();
    }

    /// <summary>
    /// SQLite cannot open a folder in the file's place, nor a sound file whose log the disk has no name left to make, and
    /// tells both apart no further.
    /// </summary>
    private static bool IsFolderInPlace(SqliteException fault, string path) =>
        fault.SqliteErrorCode == CannotOpen && Directory.Exists(path);

    /// <summary>
    /// SQLite opens a file that cannot be written for reading only, and leaves its log beside it, read-only too, which
    /// fails every later start even once the file can be written again.
    /// </summary>
    private static void RefuseIfUnwritable(string path)
    {
        if (!File.Exists(path))
            return;

        try
        {
            using var _ = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        }
        catch (UnauthorizedAccessException fault)
        {
            throw new IOException($"{path} cannot be written: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Removes a new database that could not be made, as on a full disk: it holds nothing, and the next start would take
    /// it for damage.
    /// </summary>
    private static void Remove(string path)
    {
        foreach (var suffix in (string[])["", .. Companions])
            File.Delete(path + suffix);
    }

    /// <summary>Moves a database that cannot be read out of the way, never over an earlier one, and gives its new path.</summary>
    private static string SetAside(string path)
    {
        var copy = path + DamagedSuffix;
        for (var number = 2; Companions.Prepend("").Any(companion => Path.Exists(copy + companion)); number++)
            copy = path + DamagedSuffix + number.ToString(CultureInfo.InvariantCulture);

        if (Directory.Exists(path))
            Directory.Move(path, copy);
        else
            File.Move(path, copy);
        foreach (var companion in Companions.Where(companion => File.Exists(path + companion)))
            File.Move(path + companion, copy + companion);
        return copy;
    }

    private SqliteConnection OpenReader()
    {
        var reader = new SqliteConnection(readerSource);
        reader.Open();
        return reader;
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = (reading ?? connection).CreateCommand();
        var names = sql.GetArguments()
            .Select((value, i) => command.Parameters.AddWithValue($"$p{i}", value ?? DBNull.Value).ParameterName)
            .ToArray<object>();
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }

    /// <summary>Work that waits for its turn at the writer, and then for the commit that holds it.</summary>
    private abstract class Waiting(long? since)
    {
        /// <summary>The timestamp of its coming, if it is to be refused after waiting too long.</summary>
        public long? Since { get; } = since;

        public abstract bool IsSettled { get; }

        /// <summary>Does the work, and tells whether it went well; work that throws is settled with its fault.</summary>
        public abstract bool Run();

        public abstract void Succeed();

        public abstract void Fail(Exception fault);
    }

    private sealed class Waiting<T>(Func<T> work, long? since) : Waiting(since)
    {
        private readonly TaskCompletionSource<T> outcome = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T result = default!;

        public Task<T> Outcome => outcome.Task;

        public override bool IsSettled => outcome.Task.IsCompleted;

        public override bool Run()
        {
            try
            {
                result = work();
                return true;
            }
            catch (Exception fault)
            {
                outcome.SetException(fault);
                return false;
            }
        }

        public override void Succeed() => outcome.SetResult(result);

        public override void Fail(Exception fault) => outcome.TrySetException(fault);
    }
}

/// <summary>
/// Work rehearsed beside the transactions: whether it passed over a write, and what the stores noted of what they passed
/// over, such as a write that the work reads back, or a ghost that it would add.
/// </summary>
internal sealed class Rehearsal
{
    private readonly Dictionary<Type, object> notes = [];

    public bool HasPassedOver { get; set; }

    /// <summary>The note of its kind, begun empty.</summary>
    public T Note<T>()
        where T : class, new() => (T)(notes.TryGetValue(typeof(T), out var note) ? note : notes[typeof(T)] = new T());
}
