using System.Text;

namespace Drovanite.Backend.Tests;

/// <summary>The writer's turn, shared by the work that waits for it, and the readers beside it.</summary>
public sealed class DatabaseTests : IDisposable
{
    private const int Waiting = 31;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("drovanite-database-");
    private readonly Database database;

    public DatabaseTests()
    {
        database = new Database(Options());
        database.Transact(() => database.Execute($"CREATE TABLE notes (id INTEGER PRIMARY KEY, text TEXT)")).Wait();
    }

    private ServerOptions Options() =>
        new()
        {
            DataFolder = folder.FullName,
            SigningSuffix = "signing",
            OfferSuffix = "offer",
            MultiplayerVersion = "1",
        };

    public void Dispose()
    {
        database.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task Work_whose_fault_undoes_the_whole_transaction_fails_alone_even_first_in_its_commit()
    {
        // One work holds the turn while enough queue behind it to fill a commit, so that the next one begins with A.
        using var holding = new ManualResetEventSlim();
        var first = Task.Run(() => database.Transact(() => Note("first", holding)));
        holding.Wait();
        var filling = Enumerable.Range(0, Waiting).Select(_ => database.Transact(() => Note("filling"))).ToArray();
        await Task.Delay(TimeSpan.FromMilliseconds(100));
        var a = database.Transact(() =>
        {
            Note("a");
            // SQLite rolls back the whole transaction for this conflict, as it does for a full disk in mid-statement.
            return database.Execute($"INSERT OR ROLLBACK INTO notes (id, text) VALUES (1, 'again')");
        });
        var b = database.Transact(() => Note("b"));

        await Task.WhenAll([first, .. filling]);
        await Assert.ThrowsAsync<Microsoft.Data.Sqlite.SqliteException>(() => a);
        await b;
        Assert.Equal(["b", "filling"], await Texts());
    }

    [Fact]
    public async Task Nothing_reads_after_the_database_is_closed_and_the_file_is_left_whole()
    {
        await database.Read(() => database.Integer($"SELECT COUNT(*) FROM notes"));
        database.Dispose();

        await Assert.ThrowsAsync<ObjectDisposedException>(() => database.Read(() => 0));
        Assert.Equal(["server.db"], folder.GetFiles().Select(file => file.Name));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_refused_by_name_and_left_alone_so_that_it_opens_once_it_can()
    {
        database.Dispose();
        var file = Path.Combine(folder.FullName, "server.db");
        Attributes("+i", file);
        try
        {
            var fault = Assert.Throws<IOException>(() => new Database(Options()).Dispose());
            Assert.StartsWith($"{file} cannot be written", fault.Message, StringComparison.Ordinal);
            Assert.Equal(["server.db"], folder.GetFiles().Select(found => found.Name));
        }
        finally
        {
            Attributes("-i", file);
        }

        new Database(Options()).Dispose();
    }

    [Fact]
    public void A_new_database_is_made_in_the_longest_folder_that_is_said_to_hold_one_and_no_longer()
    {
        // Folders whose paths come to the longest that is said to hold a database, and a byte longer.
        var longest = Path.Combine(folder.FullName, "long");
        var extra = 504 - Encoding.UTF8.GetByteCount(Path.Combine(longest, "x", "server.db.new"));
        longest = Path.Combine(longest, new string('a', extra / 2), new string('b', extra - extra / 2));
        var tooLong = longest + "c";

        Assert.True(ServerOptions.CanHoldDatabase(longest));
        new Database(Options() with { DataFolder = longest }).Dispose();
        Assert.False(ServerOptions.CanHoldDatabase(tooLong));
        Assert.Throws<IOException>(() => new Database(Options() with { DataFolder = tooLong }).Dispose());
    }

    // An immutable file cannot be written even by the administrator whom the tests may run as.
    private static void Attributes(string change, string file)
    {
        using var chattr = System.Diagnostics.Process.Start("chattr", [change, file]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }

    private int Note(string text, ManualResetEventSlim? holding = null)
    {
        holding?.Set();
        Thread.Sleep(holding is null ? 0 : 500);
        return database.Execute($"INSERT INTO notes (text) VALUES ({text})");
    }

    private Task<string[]> Texts() =>
        database.Read(() =>
            database
                .Query($"SELECT DISTINCT text FROM notes WHERE text != 'first' ORDER BY text", row => row.GetString(0))
                .ToArray()
        );
}
