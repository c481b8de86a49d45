using System.Diagnostics;
using System.Runtime.Versioning;

namespace Drovanite.Scenarios;

/// <summary>
/// A folder whose entries can be neither renamed nor replaced until it is disposed, as on a disk that turned read-only.
/// Its mode is enough for a user, and an administrator needs the file system's own lock.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class LockedFolder : IDisposable
{
    private readonly string path;
    private readonly UnixFileMode mode;

    public LockedFolder(string path)
    {
        this.path = path;
        mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (Environment.IsPrivilegedProcess)
            ChangeAttributes("+i");
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            ChangeAttributes("-i");
        File.SetUnixFileMode(path, mode);
    }

    private void ChangeAttributes(string change)
    {
        using var process = Process.Start("chattr", [change, path]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
