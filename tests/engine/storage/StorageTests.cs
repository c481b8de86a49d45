/*
 * Checks how preferences, plain files and settings behave on a real disk, above all when something
 * is in the way. Each test works in its own temporary folder, which Dispose deletes with
 * everything in it. Obstacles such as folders, pipes, links and damaged texts are put at the paths
 * that the storage code uses, and the test then looks at what is left on disk. The settings tests
 * go through LoadSettings, which lays out a baked file and an overriding one before loading.
 */
namespace Drovanite.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drovanite-").FullName;

    private string FilePath => Path.Join(folder, "file");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Preferences_reach_the_disk_when_saved_and_a_failed_save_is_tried_again()
    {
        var preferences = new PreferenceFile(FilePath) { ["kept"] = "1", ["dropped"] = "2" };
        preferences.Save();
        // Assigning null removes the entry; a later read also gives null.
        preferences["dropped"] = null;

        // A folder at the temporary file's path makes the write fail. Save does not throw, and the
        // file on disk keeps its earlier content.
        var obstacle = Directory.CreateDirectory(FilePath + Files.TemporarySuffix);
        preferences.Save();
        Assert.Equal("2", new PreferenceFile(FilePath)["dropped"]);

        obstacle.Delete();
        // Nothing was changed since the failed save, so this one writes only if the preferences
        // still count as unsaved.
        preferences.Save();
        var reread = new PreferenceFile(FilePath);
        Assert.Equal(("1", null), (reread["kept"], reread["dropped"]));
    }

    [Fact]
    public void Each_damaged_preferences_file_is_kept_beside_a_working_one()
    {
        // The first is not complete JSON; the second is valid JSON but not an object. Both count
        // as damaged.
        string[] damaged = ["{\"a\":", "[]"];
        foreach (var text in damaged)
        {
            File.WriteAllText(FilePath, text);
            new PreferenceFile(FilePath) { ["a"] = "1" }.Save();
        }

        Assert.Equal("1", new PreferenceFile(FilePath)["a"]);
        // Both texts must survive under separate names, and sorting those names must give the
        // order in which the files were damaged.
        Assert.Equal(damaged, Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void Only_a_regular_file_within_its_limit_is_read_and_anything_else_is_damaged()
    {
        File.WriteAllText(FilePath, "four");
        File.CreateSymbolicLink(Path.Join(folder, "link"), FilePath);
        // The limit is inclusive: four bytes pass at 4 and are refused at 3. A link to a regular
        // file is followed.
        Assert.Equal("four", Files.ReadText(Path.Join(folder, "link"), limit: 4));
        Assert.Throws<InvalidDataException>(() => Files.Read(FilePath, limit: 3));
        Assert.Throws<FileNotFoundException>(() => Files.Read(Path.Join(folder, "none"), limit: 4));
        Assert.Null(Files.ReadIfPresent(Path.Join(folder, "none"), limit: 4));

        // Opening a pipe that has no writer could block, and /dev/zero never ends, so these must
        // be refused by kind and not by reading up to the limit.
        string[] others = [MakeFifo(Path.Join(folder, "fifo")), folder];
        if (File.Exists("/dev/zero"))
            others = [.. others, File.CreateSymbolicLink(Path.Join(folder, "zero"), "/dev/zero").FullName];
        foreach (var other in others)
            Assert.Throws<InvalidDataException>(() => Files.Read(other, limit: 1 << 20));
    }

    [Fact]
    public async Task A_write_replaces_a_pipe_in_place_of_the_file_or_its_temporary_without_waiting_for_a_reader()
    {
        MakeFifo(FilePath);
        MakeFifo(FilePath + Files.TemporarySuffix);

        // Opening a pipe for writing waits until someone reads it. Running the write as a task
        // with a time limit turns such a wait into a failed test instead of a hung run.
        var write = Task.Run(() => Files.Write(FilePath, "new"));

        await write.WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal("new", Files.ReadText(FilePath, limit: 3));
    }

    [Fact]
    public void A_write_through_a_link_replaces_the_file_that_it_leads_to_and_keeps_the_link()
    {
        var elsewhere = Directory.CreateDirectory(Path.Join(folder, "elsewhere")).FullName;
        var target = Path.Join(elsewhere, "save");
        File.WriteAllText(target, "old");
        File.CreateSymbolicLink(FilePath, target);

        Files.Write(FilePath, "new");

        Assert.Equal((target, "new"), (new FileInfo(FilePath).LinkTarget, File.ReadAllText(target)));
        // Only the target may be in its folder, so no temporary file is left there.
        Assert.Equal(["save"], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
    }

    /// <summary>
    /// Runs the system's mkfifo command, so its callers need a Unix-like platform. It waits for the
    /// command to end before it hands the path back.
    /// </summary>
    private static string MakeFifo(string path)
    {
        using var process = System.Diagnostics.Process.Start("mkfifo", path);
        process.WaitForExit();
        return path;
    }

    /// <summary>
    /// The rows cover a syntax error on the second line, a root that is not an object, a name that
    /// the baked settings do not have, and a value of the wrong kind. The message must name the
    /// data folder's file as well as the reason.
    /// </summary>
    [Theory]
    [InlineData("{\n\"Host\": oops}", "line 2")]
    [InlineData("[]", "JSON object")]
    [InlineData("""{"Hots": "b"}""", "no setting \"Hots\"")]
    [InlineData("""{"Host": {}}""", "\"Host\" has to be a text")]
    public void Broken_settings_are_refused_with_the_file_and_the_reason(string text, string reason)
    {
        var message = Assert.Throws<InvalidDataException>(() => LoadSettings(text)).Message;

        Assert.Contains(Path.Join(folder, Settings.FileName), message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void A_folder_in_the_settings_place_is_refused_by_name_and_left_alone()
    {
        var settings = Directory.CreateDirectory(Path.Join(folder, Settings.FileName));
        File.WriteAllText(Path.Join(settings.FullName, "inside"), "mine");
        var baked = Path.Join(folder, "baked");
        // Valid baked settings are in place, so only the folder can be the cause of the refusal.
        Files.Write(Path.Join(baked, Settings.FileName), "{}");
        App.Configure(new AppOptions { DataFolder = folder, ResourceFolder = baked });

        var message = Assert.Throws<InvalidDataException>(Settings.Load).Message;

        Assert.Contains($"{settings.FullName} is not a regular file", message);
        Assert.Equal("mine", File.ReadAllText(Path.Join(settings.FullName, "inside")));
    }

    [Fact]
    public void The_data_folder_overrides_only_the_settings_that_it_names()
    {
        LoadSettings("""{"Host": "mine"}""");

        Assert.Equal(("mine", "baked"), (Settings.Get("Host"), Settings.Get("Suffix")));
    }

    /// <summary>
    /// The baked file defines which names exist, and the text goes into the data folder's file that
    /// overrides it. Configure has to come before Load, which finds both files through the
    /// configured folders.
    /// </summary>
    private void LoadSettings(string text)
    {
        var baked = Path.Join(folder, "baked");
        Files.Write(Path.Join(baked, Settings.FileName), """{"Host": "baked", "Suffix": "baked"}""");
        Files.Write(Path.Join(folder, Settings.FileName), text);
        App.Configure(new AppOptions { DataFolder = folder, ResourceFolder = baked });
        Settings.Load();
    }
}
