using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>
/// Keeps the sound library's own complaints, such as those of a machine without a sound card, off the terminal, unless
/// the player has asked for its log.
/// </summary>
internal static class SoundLibraryLog
{
    private const string LevelSetting = "ALSOFT_LOGLEVEL";
    private const string Silent = "0";

    // Held in a field, as ALSA calls it for as long as the process lives.
    private static readonly AlsaErrorHandler ignore = (_, _, _, _, _) => { };

    private static bool quieted;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void AlsaErrorHandler(nint file, int line, nint function, int error, nint format);

    /// <summary>Has to come before the library loads, since it reads its settings once.</summary>
    public static void Quiet()
    {
        if (quieted || OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable(LevelSetting) is not null)
            return;
        quieted = true;

        // The runtime keeps a copy of the environment of its own, which native libraries never see.
        _ = SetEnvironment(LevelSetting, Silent, overwrite: 0);
        try
        {
            // ALSA, which the library plays through on Linux, writes its errors itself unless it is given a handler.
            _ = SetAlsaErrorHandler(ignore);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetAlsaErrorHandler(AlsaErrorHandler handler);
}
