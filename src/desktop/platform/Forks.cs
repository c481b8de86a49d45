using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>
/// The copies of this process that a native library makes, as SDL does to show a message box. A copy inherits the
/// runtime's signal handlers but not the thread that acts on them, so it would outlive a signal that ends this process.
/// </summary>
internal static class Forks
{
    private const int Kill = 9;
    private const string Threads = "/proc/self/task";

    private static PosixSignalRegistration[] endings = [];

    /// <summary>From now on, a signal that ends this process ends its copies first.</summary>
    public static void EndWithThisProcess()
    {
        if (!OperatingSystem.IsLinux() || endings.Length > 0)
            return;

        // Held in a field, as a registration that is collected no longer hears its signal.
        endings = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, _ => EndAll())
        );
    }

    private static void EndAll()
    {
        try
        {
            foreach (var thread in Directory.EnumerateDirectories(Threads))
            {
                var children = File.ReadAllText(Path.Combine(thread, "children"));
                foreach (var child in children.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
                {
                    // Zero, or less, would name a whole group of processes, this one's or others'.
                    var id = Invariant.ToInt(child);
                    if (id > 0)
                        _ = SendSignal(id, Kill);
                }
            }
        }
        // A kernel that does not list children leaves the copy to the one who sent the signal.
        catch (IOException) { }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);
}
