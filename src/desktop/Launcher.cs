using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Drovanite.StandIns;
using Drovanite.Templates;
using Drovanite.Templates.Models;
using Microsoft.Xna.Framework.Graphics;

namespace Drovanite.Desktop;

/// <summary>Connects the engine to this machine and plays until the window closes.</summary>
internal static class Launcher
{
    private static readonly HashSet<string> printedFaults = [];

    public static void Run(CommandLine options, Func<GameWindow> openWindow)
    {
        using var claim = DataFolder.Claim(options.DataFolder);
        NativeMemory.MapLargeBlocksApart();
        Configure(options);
        if (!Sdl.HasDisplay())
            throw new LaunchException("There is no display to open the game's window on.");

        using var server = BuiltInServer.Start();
        try
        {
            Play(openWindow);
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            throw new LaunchException("The game needs OpenGL, which this display's graphics driver does not offer.");
        }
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

        // The interface culture stays, as the device's language is read from it.
        Invariant.AdoptCulture();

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

    private static void Play(Func<GameWindow> openWindow)
    {
        using var window = openWindow();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        Boot.Start();
        _ = Task.Run(BikeModels.Prepare);
        try
        {
            window.Run();
        }
        finally
        {
            App.Quit();
        }

        void Close(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.RequestClose();
        }
    }

    /// <summary>A fault in a frame handler would otherwise be printed sixty times a second.</summary>
    private static void PrintOnce(Exception fault)
    {
        string text = fault.ToString();
        lock (printedFaults)
        {
            if (printedFaults.Add(text))
                Console.Error.WriteLine(text);
        }
    }
}
