using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;

namespace Drovanite.Window.Tests;

/// <summary>An X server of its own, with a keyboard and a mouse to work and a screen to look at.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("drovanite-screen-");
    private readonly Process server;

    public VirtualScreen(params string[] serverOptions)
        : this((Width, Height), serverOptions) { }

    /// <summary>A screen of another size than the usual window's; only its windows are looked at, not its pixels.</summary>
    public VirtualScreen((int Width, int Height) size, params string[] serverOptions)
    {
        // The server picks a free display number, and prints it once it takes clients.
        string[] options =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-fbdir",
            folder.FullName,
            "-screen",
            "0",
            $"{size.Width}x{size.Height}x24",
        ];
        server = Start(new ProcessStartInfo("Xvfb", [.. options, .. serverOptions]));
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Waits for the game's window and gives it the keyboard, as a window manager would.</summary>
    public nuint FocusGame()
    {
        var window = "";
        Patience.Until(
            "the window opens",
            () => (window = Xdotool("search", "--onlyvisible", "--name", "^Drovanite$")) != ""
        );
        Xdotool("windowfocus", "--sync", window);
        return nuint.Parse(window, CultureInfo.InvariantCulture);
    }

    /// <summary>Whether a window of this title is open.</summary>
    public bool Shows(string title) => X11.FindWindow(Name, title) != 0;

    /// <summary>Waits for a message box of this title, and closes it as its close button would.</summary>
    public void CloseMessage(string title)
    {
        nuint box = 0;
        Patience.Until($"\"{title}\" shows", () => (box = X11.FindWindow(Name, title)) != 0);
        X11.AskToClose(Name, box);
    }

    public void Press(string key) => Xdotool("key", key);

    /// <summary>Where the window's inside lies on the screen, and its size.</summary>
    public (int X, int Y, int Width, int Height) PlaceOf(nuint window)
    {
        var values = Xdotool("getwindowgeometry", "--shell", $"{window}")
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    public void Move(nuint window, int x, int y) => Xdotool("windowmove", "--sync", $"{window}", $"{x}", $"{y}");

    /// <summary>Gives the keyboard another layout, such as "de", as a player abroad has.</summary>
    public void UseLayout(string layout)
    {
        using var tool = Start(new ProcessStartInfo("setxkbmap", ["-display", Name, layout]));
        tool.WaitForExit();
    }

    public void Hold(params string[] keys) => Xdotool(["keydown", .. keys]);

    public void Release(params string[] keys) => Xdotool(["keyup", .. keys]);

    /// <summary>Clicks at a place given in pixels from the top left corner.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", $"{x}", $"{y}", "click", "1");

    public void CloseGame() => X11.AskToClose(Name, FocusGame());

    public Screenshot Look()
    {
        const int colorCountOffset = 76;
        const int bytesPerColor = 12;

        // The server keeps its screen in a file, in the XWD format.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var header = BinaryPrimitives.ReadInt32BigEndian(dump);
        var colors = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(colorCountOffset));
        return new Screenshot(dump[(header + colors * bytesPerColor)..]);
    }

    public void Dispose()
    {
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private string Xdotool(params string[] words)
    {
        using var tool = Start(new ProcessStartInfo("xdotool", words) { Environment = { ["DISPLAY"] = Name } });
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    private static Process Start(ProcessStartInfo program)
    {
        program.RedirectStandardOutput = program.RedirectStandardError = true;
        var process =
            Process.Start(program) ?? throw new InvalidOperationException($"{program.FileName} did not start.");
        process.BeginErrorReadLine();
        return process;
    }
}
