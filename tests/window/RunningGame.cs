using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Drovanite.Window.Tests;

/// <summary>The real program, in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Process process = new();
    private readonly Task<string> output;
    private readonly Task<string> errors;

    // Without a cache of its own, a test would read what earlier runs left in the user's, and tidy away theirs.
    private readonly DirectoryInfo? ownCache;

    public RunningGame(VirtualScreen? screen, params string[] options)
        : this(screen, null, options) { }

    /// <summary>A game whose caches go to the given folder, to be shared between launches, instead of one of its own.</summary>
    public RunningGame(VirtualScreen? screen, DirectoryInfo? cache, params string[] options)
        : this("dotnet", [Path.Combine(AppContext.BaseDirectory, "Drovanite.dll"), .. options], screen, cache) { }

    private RunningGame(string program, string[] arguments, VirtualScreen? screen, DirectoryInfo? cache)
    {
        process.StartInfo = new(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = screen?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
                // A published game carries its runtime, so the machine's must not be what makes it run.
                ["DOTNET_ROOT"] =
                    program == "dotnet" ? Environment.GetEnvironmentVariable("DOTNET_ROOT") : "/nonexistent",
            },
        };
        // ALSA with no device at all, as on a machine without a sound card: every run also shows that the game plays on
        // silently, and that no complaint of the sound library's reaches the terminal. A launch without a screen ends
        // before the sound device opens.
        if (screen is not null)
        {
            process.StartInfo.Environment["ALSOFT_DRIVERS"] = "alsa";
            process.StartInfo.Environment["ALSA_CONFIG_PATH"] = "/dev/null";
            process.StartInfo.Environment["ALSOFT_LOGLEVEL"] = null;
        }
        cache ??= ownCache = Directory.CreateTempSubdirectory("drovanite-cache-");
        process.StartInfo.Environment["XDG_CACHE_HOME"] = cache.FullName;
        process.Start();
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>
    /// The program as a player gets it from <c>dotnet publish src/desktop -c Release</c>, with its own runtime.
    /// </summary>
    public static RunningGame Published(VirtualScreen screen, params string[] options)
    {
        var rid = RuntimeInformation.RuntimeIdentifier;
        var program = Path.GetFullPath(
            Path.Combine(AppContext.BaseDirectory, "../../../publish/Drovanite.Desktop", $"release_{rid}", "Drovanite")
        );
        Assert.True(File.Exists(program), $"Publish the game first, as ./test.sh does: {program} is missing.");
        return new(program, options, screen, null);
    }

    public void Terminate() => Signals.Terminate(process);

    public void HangUp() => Signals.HangUp(process);

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        ownCache?.Delete(recursive: true);
    }
}
