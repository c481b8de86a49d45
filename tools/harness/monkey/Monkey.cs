/*
 * Plays by drawing one weighted move after another and running a few frames in between, until the
 * launch has had its number of frames. The constructor puts the faulty line, the watchdog and Look
 * on the player's FrameRan, so checks and counts happen inside whatever move runs the frames. A
 * broken rule therefore comes out of Play as an exception, and Trail then tells what led to it.
 * Disposing ends the line.
 */
namespace Drovanite.Harness;

/// <summary>Plays one launch at random, with nothing but a player's means, while the line to the server comes and goes.</summary>
internal sealed partial class Monkey : IDisposable
{
    private const int TrailLength = 14;

    private readonly Player player;
    private readonly Random random;
    private readonly MonkeyLog log;
    private readonly FakeCalendar serverCalendar;
    private readonly FaultyLine line;
    private readonly Queue<string> trail = [];
    private readonly (int Weight, Action Make)[] moves;
    private bool isFrantic;

    /// <param name="player">A launch in which no frame has run yet.</param>
    public Monkey(Player player, int seed, MonkeyLog log, string serverAddress, FakeCalendar serverCalendar)
    {
        (this.player, this.log, this.serverCalendar) = (player, log, serverCalendar);
        random = new Random(seed);
        line = new FaultyLine(player, serverAddress, seed);
        // Nothing needs to hold the watchdog, because its subscription does. It subscribes after
        // the line and before Look, so the replies are in when it checks, and a frame that it
        // rejects is not counted.
        _ = new Watchdog(player);
        player.FrameRan += Look;
        // The weights add up to 873, so about every second move is a ClickControl.
        moves =
        [
            (440, ClickControl),
            (110, ScrollToControl),
            (40, ClickAnywhere),
            (30, Drag),
            (25, TurnWheel),
            (90, PressKey),
            (25, HoldKey),
            (15, MashKeys),
            (15, Type),
            (15, LoseFocus),
            (8, Minimise),
            (10, Resize),
            (10, JumpClock),
            (14, ChangeLine),
            (20, Idle),
            (4, ChangeMood),
            (2, GoToMap),
        ];
    }

    /// <summary>The last moves, for whoever has to understand a finding.</summary>
    public string Trail => string.Join('\n', trail);

    public void Play(int frames)
    {
        ChangeLine();
        ChangeMood();
        // Checked only between moves, so a long move such as RideTape can overrun the limit.
        while (Clock.FrameCount < frames)
        {
            if (Watchdog.IsAtStartLine && OneIn(GameManager.singlePlayer ? 20 : 8))
                RideTape();
            else
                Weighted(moves)();

            // Haste finds the races between screens, and patience lets them open.
            player.Frames(random.Next(isFrantic || OneIn(3) ? 3 : 30));
        }

        if (OneIn(2))
            GoToMap();
        // One launch in three ends here with its window still open; the others close it.
        if (OneIn(3))
            return;

        Note("closes the window");
        player.CloseWindow();
    }

    public void Dispose() => line.Dispose();

    private bool OneIn(int count) => random.Next(count) == 0;

    private T Weighted<T>(IReadOnlyList<(int Weight, T Choice)> choices)
    {
        // With weights 3 and 2 the draw is 0 to 4. A 2 falls to -1 at the first choice and takes
        // it; a 3 falls to 0, then to -2, and takes the second. The lambda changes left as it
        // goes, so the choices must be walked once and in order. An empty list makes First throw.
        var left = random.Next(choices.Sum(choice => choice.Weight));
        return choices.First(choice => (left -= choice.Weight) < 0).Choice;
    }

    private void Note(string move)
    {
        trail.Enqueue($"{Clock.FrameCount.ToText()} [{player.Showing}] {move}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private void Look()
    {
        // Moves the server's time along with the real time of each frame, so that the two clocks
        // do not drift apart during play.
        serverCalendar.Advance(TimeSpan.FromSeconds(Clock.RealDelta));
        log.CountFrame(UIManager.canvas?.Children.Where(screen => screen.Active).Select(screen => screen.Name) ?? []);
    }
}
