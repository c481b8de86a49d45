using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Threading;
using Drovanite.Backend;
using Drovanite.StandIns;
using Drovanite.Templates;
using Drovanite.Templates.Scenes;
using Microsoft.Xna.Framework.Graphics;

namespace Drovanite.Desktop;

/// <summary>Connects the engine to this machine and plays until the window closes.</summary>
internal static class Launcher
{
    // The splash, the main scene, its first frame, the player's data and the screens. The window's first picture is then
    // the loading screen, with most of the start-up still to show.
    private const int MostFramesBeforeTheWindow = 5;

    private static readonly HashSet<string> printedFaults = [];

    public static void Run(CommandLine options, Func<GameWindow> openWindow)
    {
        // The interface culture stays, as the device's language is read from it.
        Invariant.AdoptCulture();

        // The game sets itself up while the system opens the display and the window, which takes about as long. The
        // data folder and the settings come first, since a fault in them must keep the window shut: it is made hidden,
        // and shows only once they are in.
        var opening = new Opening();
        using var windowOpened = new CancellationTokenSource();
        var displayFound = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        var configuring = Task.Run(() => opening.Claim(options));
        var settingUp = configuring.ContinueWith(
            _ => SetUp(opening.Profile?.LastGlyphs ?? [], displayFound.Task, windowOpened.Token),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default
        );
        try
        {
            displayFound.SetResult(Sdl.HasDisplay());
            if (!displayFound.Task.Result)
            {
                configuring.GetAwaiter().GetResult();
                throw new LaunchException("There is no display to open the game's window on.");
            }
            Play(openWindow, configuring, settingUp, windowOpened, opening);
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            throw new LaunchException("The game needs OpenGL, which this display's graphics driver does not offer.");
        }
        finally
        {
            // Whatever stopped the launch, the server must not be left running.
            displayFound.TrySetResult(false);
            Task.WaitAny(settingUp);
            if (settingUp.IsCompletedSuccessfully)
                settingUp.Result?.Dispose();
            opening.Dispose();
        }
    }

    /// <summary>
    /// Everything else that needs no window, done while it opens; the built-in server, if one was started, comes back.
    /// The fonts share nothing with the scenes, which are built beside them, and the first frames run here too, until
    /// the window has opened and takes over.
    /// </summary>
    private static IDisposable? SetUp(
        byte[] glyphsOfLastLaunch,
        Task<bool> displayFound,
        CancellationToken windowOpened
    )
    {
        var server = BuiltInServer.Start();

        // Opening a sound device can take as long as opening the window. A launch without a display ends without one,
        // which spares the terminal the sound library's complaints about the device.
        var speakers = displayFound.ContinueWith(
            found => found.Result ? Speakers.Open() : null,
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default
        );
        List<Task> beside = [Task.Run(WarmUp), Task.Run(() => Label.PrepareFonts(glyphsOfLastLaunch))];
        Boot.Start();
        AudioSource.Output = speakers.GetAwaiter().GetResult();

        // The music wants the sound output, and is read beside the scenes.
        beside.Add(Task.Run(Boot.PrepareMusic));
        GameScenes.BuildAhead();
        _ = Task.Run(BikeModels.Prepare);
        Task.WaitAll(beside);

        for (var frame = 0; frame < MostFramesBeforeTheWindow && !windowOpened.IsCancellationRequested; frame++)
            GameLoop.RunFrame();
        return server;
    }

    /// <summary>
    /// First uses that each take milliseconds, and that the start-up would otherwise make on the main thread: the local
    /// time zone, reading a date, writing a saved text, and the window's icon.
    /// </summary>
    private static void WarmUp()
    {
        _ = TimeZoneInfo.Local;
        _ = Invariant.ToDate("01/01/2000 00:00:00");
        _ = Json.Parse("""{"warm":"up"}""").ToString();
        _ = WindowIcon.Get();
    }

    private static void Configure(CommandLine options)
    {
        Faults.Reported += PrintOnce;
        App.Configure(
            new AppOptions
            {
                DataFolder = options.DataFolder,
                IsDebug = options.IsDebug,
                Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            }
        );

        try
        {
            Settings.Load();
            if (options.Server is { } address)
                Settings.Override("GameServer", address);
        }
        catch (InvalidDataException broken)
        {
            throw new LaunchException(broken.Message);
        }

        // An address from the settings file is held to the rule of --server: no request could ever be sent to another.
        foreach (var name in (string[])["GameServer", "StatisticsServer"])
        {
            if (Settings.Get(name) is { Length: > 0 } address && CommandLine.RefusalOf(address) is { } reason)
                throw new LaunchException($"The setting {name} in {Settings.FileName} cannot be used. {reason}.");
        }

        // The built-in server would fail to start, and every multiplayer screen would take that for a lost connection.
        if (!Server.Game.IsSet && !ServerOptions.CanHoldDatabase(options.DataFolder))
        {
            throw new LaunchException(
                $"The data folder \"{options.DataFolder}\" has too long a path for the game's server; choose another with --data."
            );
        }

        LocalServices.Install();
        Shell.Browser = Browse;
    }

    private static void Browse(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Shell.ShowNotice("UI:Notice:NoPage");
        }
    }

    private static void Play(
        Func<GameWindow> openWindow,
        Task configuring,
        Task settingUp,
        CancellationTokenSource windowOpened,
        Opening opening
    )
    {
        using var window = openWindow();
        configuring.GetAwaiter().GetResult();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        // The terminal that started the game hangs up as it is closed, which would otherwise end it unsaved.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);
        window.SetUp = settingUp;
        window.Opened += windowOpened.Cancel;
        if (opening.Profile is { } profile)
        {
            Label.NoteGlyphs();
            window.StartedUp += () =>
            {
                var glyphs = Label.StopNotingGlyphs();
                Task.Run(() => profile.Finish(glyphs));
            };
        }
        try
        {
            window.Run();
        }
        finally
        {
            App.Quit();
            AudioSource.Output = null;
        }

        void Close(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.RequestClose();
        }
    }

    /// <summary>What the launch holds until the game ends: the data folder, and the record of what it compiled.</summary>
    private sealed class Opening : IDisposable
    {
        private IDisposable? folder;

        public LaunchProfile? Profile { get; private set; }

        public void Claim(CommandLine options)
        {
            folder = DataFolder.Claim(options.DataFolder);
            NativeMemory.MapLargeBlocksApart();
            Profile = LaunchProfile.Start();
            Configure(options);
        }

        public void Dispose()
        {
            // A game closed before its launch was over still asked for the glyphs that the next launch asks for first.
            Profile?.Finish(Label.StopNotingGlyphs());
            folder?.Dispose();
        }
    }

    /// <summary>A fault in a frame handler would otherwise be printed sixty times a second.</summary>
    private static void PrintOnce(Exception fault)
    {
        string text = fault.ToString();
        lock (printedFaults)
        {
            if (printedFaults.Add(text))
                Terminal.Complain(text);
        }
    }
}
