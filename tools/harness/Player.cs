using System.Runtime.CompilerServices;
using Drovanite.StandIns;
using Drovanite.Templates;

namespace Drovanite.Harness;

/// <summary>
/// Plays the game without a window, as fast as the machine can, with only what a person has: keys, the mouse and
/// patience. A fault that the engine contains, or a text key without a text, is thrown from the frame that had it.
/// The game lives in statics, so there is one player to a process or to an <see cref="Install"/>'s launch.
/// </summary>
public sealed partial class Player
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private readonly List<Exception> faults = [];
    private readonly FakeCalendar calendar;
    private readonly bool waitsForReplies;
    private readonly Action runFrame;
    private Type? expectedFault;

    private Player(LaunchOptions options, Action runFrame)
    {
        this.runFrame = runFrame;
        calendar = new FakeCalendar(options.Now, options.TimeZone);
        waitsForReplies = options.WaitsForReplies;
        Faults.Reported += faults.Add;
        Lang.KeyMissed += key => Faults.Report($"The text key \"{key}\" has no text.");
    }

    /// <summary>Raised after each frame, for whoever wants to watch.</summary>
    public event Action? FrameRan;

    public GameScreenType Screen => UIManager.currentScreenType;

    public static Player Launch(LaunchOptions options)
    {
        var player = new Player(options, GameLoop.RunFrame);
        App.Configure(
            new AppOptions
            {
                DataFolder = options.DataFolder,
                IsDebug = options.IsDebug,
                Calendar = player.calendar,
                Seed = options.Seed,
            }
        );
        Device.UseCulture(CultureInfo.GetCultureInfo(options.Culture));
        if (options.ExtraResources is { } extra)
            Resources.Mount(extra);
        if (options.ServerAddress is { } address)
        {
            Server.Game.Locate(Task.FromResult(address));
            Server.Statistics.Locate(Task.FromResult(address));
        }

        if (!options.HasAds)
            Settings.Override("NoAds", "true");

        LocalServices.Install();
        Boot.Start();
        Boot.PrepareMusic();
        return options.WaitsForMap ? player.WaitFor(GameScreenType.Levels).Settle() : player;
    }

    /// <summary>Plays a game that another host has started. The action returns when that host has run a frame.</summary>
    public static Player Join(Action runFrame) => new(new LaunchOptions { WaitsForReplies = false }, runFrame);

    public Player Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            calendar.Advance(FrameLength);
            runFrame();

            // Frames here take no time, so a reply gets none either: it is there by the next one.
            if (waitsForReplies)
                Http.WaitUntilIdle();
            ThrowFaults();
            FrameRan?.Invoke();
        }

        return this;
    }

    public Player Seconds(double seconds) => Frames((int)Math.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Lets screens slide in and deferred commands run.</summary>
    public Player Settle() => Seconds(0.75);

    public Player WaitUntil(
        Func<bool> condition,
        double limitSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= limitSeconds * Clock.FramesPerSecond)
                throw new TimeoutException($"Waited {limitSeconds} s in vain for {what}. Showing: {Showing}.");
            Frames();
        }

        return this;
    }

    public Player WaitFor(GameScreenType screen, double limitSeconds = 30) =>
        WaitUntil(() => Sees(screen), limitSeconds, screen.ToString());

    /// <summary>Moves the date and time, forwards or back, without a frame passing.</summary>
    public Player SkipTime(TimeSpan span)
    {
        calendar.Advance(span);
        return this;
    }

    public Player Resize(int width, int height)
    {
        Display.Resize(width, height);
        return Frames();
    }

    public Player LoseFocus() => Tell(() => App.SetFocus(false));

    public Player GainFocus() => Tell(() => App.SetFocus(true));

    public Player Minimise() => LoseFocus().Tell(() => App.SetPaused(true));

    public Player Restore() => Tell(() => App.SetPaused(false)).GainFocus();

    public void CloseWindow() => Tell(App.Quit);

    /// <summary>Lets faults of one kind pass from now on, for a scenario that provokes them.</summary>
    public Player Expect<TFault>()
        where TFault : Exception
    {
        expectedFault = typeof(TFault);
        return this;
    }

    /// <summary>Ends the run as a killed process ends: nothing is told, and so nothing is saved.</summary>
    internal void Vanish()
    {
        Http.WaitUntilIdle();
        FrameRan = null;
    }

    private Player Tell(Action notice)
    {
        notice();
        ThrowFaults();
        return this;
    }

    private void ThrowFaults()
    {
        if (faults.Count == 0)
            return;

        Exception[] unexpected = [.. faults.Where(fault => expectedFault?.IsInstanceOfType(fault) != true)];
        faults.Clear();
        if (unexpected.Length > 0)
            throw new AggregateException($"The game had faults in frame {Clock.FrameCount}.", unexpected);
    }
}
