/*
 * Starts Xvfb where Linux has no display set, and keeps it running until Dispose kills it.
 */
using System.Diagnostics;

namespace Drovanite.Workshop;

/// <summary>An X server without a monitor, just large enough for the game's window.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    private VirtualDisplay()
    {
        var screen = $"{Display.DefaultWidth.ToText()}x{Display.DefaultHeight.ToText()}x24";
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", screen])
        {
            RedirectStandardOutput = true,
        };
        server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        // Xvfb picks a free display and writes its number to standard output when it is ready, so
        // this waits for it. A "5" becomes ":5".
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>
    /// Null means that no server is needed; a variable set to nothing counts as unset.
    /// </summary>
    public static VirtualDisplay? UnlessThereIsOne() =>
        OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY") ? new() : null;

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
