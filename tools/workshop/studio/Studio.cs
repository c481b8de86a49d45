using Drovanite.Desktop;
using Drovanite.Harness;
using Drovanite.Templates;

namespace Drovanite.Workshop;

/// <summary>What a shot works with: the real renderer, and either the game or a bare stage.</summary>
internal static class Studio
{
    private static readonly Lazy<OffscreenRenderer> renderer = new();
    private static string fileStem = "";
    private static LaunchOptions launch = new();

    /// <summary>Saves the picture as the shot's name, followed by <paramref name="moment"/> if it takes several.</summary>
    public static void Snap(string? moment = null)
    {
        string file = moment is null ? $"{fileStem}.png" : $"{fileStem}-{moment}.png";
        renderer.Value.SavePng(file);
        Console.WriteLine(file);
    }

    /// <summary>Lets the screen in front come to rest, and saves the picture under that screen's name.</summary>
    public static Player Snap(this Player player, string? variant = null)
    {
        var shown = player.Settle().Showing.Split(", ").Where(name => Enum.IsDefined(typeof(GameScreenType), name));
        Snap(variant is null ? shown.Last() : $"{shown.Last()}-{variant}");
        return player;
    }

    /// <summary>Starts the whole game as a new install, in the language that was asked for.</summary>
    public static Player Launch(Func<LaunchOptions, LaunchOptions>? adjust = null) =>
        Player.Launch(adjust?.Invoke(launch) ?? launch);

    /// <summary>Starts the engine with the templates registered and nothing in the scene but the camera it returns.</summary>
    public static Camera Stage(float size, Color background)
    {
        App.Configure(new AppOptions { DataFolder = launch.DataFolder });
        TemplateCatalog.Register();
        return Scene.Add(new SceneObject("Main Camera")).Add(new Camera { Size = size, Background = background });
    }

    /// <summary>Lets time pass on the stage.</summary>
    public static void Run(float seconds)
    {
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            GameLoop.RunFrame();
    }

    /// <summary>Runs a shot, and tells whether it did so without a fault.</summary>
    public static bool Take(string name, Action shot, ShotOptions options)
    {
        HashSet<string> faults = [];
        Faults.Reported += fault => faults.Add(fault.ToString());
        fileStem = Path.Combine(options.Folder, name);
        Display.Resize(options.Width, options.Height);
        var data = Directory.CreateTempSubdirectory("drovanite-");
        launch = new LaunchOptions { DataFolder = data.FullName, Culture = options.Language };
        Device.UseCulture(new CultureInfo(options.Language));

        Faults.Contain(shot);

        data.Delete(recursive: true);
        foreach (string fault in faults)
            Console.Error.WriteLine($"{name}: {fault}");
        return faults.Count == 0;
    }
}
