using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Drovanite.Window.Tests;

/// <summary>Asks a process to end, where <see cref="Process.Kill()"/> would leave it no say.</summary>
internal static class Signals
{
    private const int SigHup = 1;
    private const int SigTerm = 15;

    public static void Terminate(Process process) => Kill(process.Id, SigTerm);

    /// <summary>What the terminal that started a process sends it as the terminal is closed.</summary>
    public static void HangUp(Process process) => Kill(process.Id, SigHup);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
