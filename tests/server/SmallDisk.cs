using System.Diagnostics;

namespace Drovanite.Backend.Tests;

/// <summary>
/// A folder moved onto a disk of its own, just large enough for what it holds, which can be filled and freed. Only an
/// administrator may mount one; what the folder held comes back when it is disposed.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly string folder;
    private readonly string filler;

    private SmallDisk(string folder) => (this.folder, filler) = (folder, Path.Combine(folder, "filler"));

    /// <summary>The folder on a disk of its own, or null where this process may not mount one.</summary>
    public static SmallDisk? TryMount(string folder)
    {
        if (!Environment.IsPrivilegedProcess)
            return null;

        var copy = Directory.CreateTempSubdirectory("drovanite-disk").FullName;
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        // Few enough names that they can all be taken, as a disk of many small files runs out of them.
        if (Run("mount", "-t", "tmpfs", "-o", "size=8m,nr_inodes=64", "tmpfs", folder) != 0)
        {
            Directory.Delete(copy, recursive: true);
            return null;
        }

        foreach (var file in Directory.GetFiles(copy))
            File.Move(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        Directory.Delete(copy);
        return new SmallDisk(folder);
    }

    public void Fill()
    {
        using var file = File.OpenWrite(filler);
        var block = new byte[4096];
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException) { }
    }

    /// <summary>Takes every name that is left, so that no file can be made, though there is room for bytes.</summary>
    public void FillNames()
    {
        try
        {
            for (var i = 0; ; i++)
                File.Create($"{filler}-{i}").Dispose();
        }
        catch (IOException) { }
    }

    public void Free()
    {
        foreach (var file in Directory.GetFiles(folder, "filler*"))
            File.Delete(file);
    }

    // Lazily, as a server that failed to start may not have let go of its files yet.
    public void Dispose() => Assert.Equal(0, Run("umount", "--lazy", folder));

    private static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true }
        )!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
