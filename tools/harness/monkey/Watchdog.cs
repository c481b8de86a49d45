/*
 * Tests a table of rules against the game's static state after every frame, once startup is done.
 * A rule may be broken for a while, so Check counts the broken frames in a row and throws only
 * when they exceed the rule's allowance. The small properties below sort the current screen type
 * into groups from which the rules are built. The exception goes through the player's FrameRan
 * into whichever move ran the frame. Every so often the scene is painted as well, to bring out
 * faults in drawing.
 */
using static Drovanite.Game.Core.GameScreenType;

namespace Drovanite.Harness;

/// <summary>Checks after each frame what must hold whatever the player does, and throws at the first thing that does not.</summary>
public sealed class Watchdog
{
    private const int FramesPerPicture = 45;

    /// <summary>Each is wrong once it has lasted its seconds; most are in order for a few frames between screens.</summary>
    private static readonly (string Complaint, double Seconds, Func<bool> Applies)[] Rules =
    [
        ("A balance is negative", 0, () => LowestBalance() < 0),
        ("The bike is nowhere", 0, () => GameManager.player is { } bike && !float.IsFinite(bike.Position.X)),
        ("There is not exactly one screen", 1, () => UIManager.canvas?.Children.Count(IsShownScreen) != 1),
        ("Time is not running normally away from the ride", 1, () => IsAwayFromRide && Clock.Scale != 1),
        ("A level is left loaded", 1, () => IsAwayFromRide && (GameManager.initialized || LevelManager.IsLoading)),
        ("A ride's screen has no level", 1, () => NeedsLevel && !GameManager.initialized && !LevelManager.IsLoading),
        ("The ride stands still", 1, () => IsRiding && Clock.Scale == 0),
        ("The ride goes on behind a pause", 1, () => IsPaused && IsUnderWay),
        ("The ride goes on at the start line", 1, () => IsAtStartLine && IsUnderWay),
        ("The ride goes on behind a popup", 1, () => IsRiding && IsUnderWay && IsCovered),
        ("The ride goes on without the focus", 0.5, () => IsRiding && IsUnderWay && !App.HasFocus),
        (
            "A race and a solo ride are mixed up",
            1,
            () => IsRiding && IsUnderWay && GameManager.singlePlayer == (UIManager.currentScreenType == MultiplayerGame)
        ),
        ("Parts of the ride's display are left", 1, () => IsAwayFromRide && HasRideDisplay),
        ("A command is never run", 3, () => GameManager.commandQueue.Count > 0),
        ("The loading popup stays", 3, () => Shown(nameof(PopupLoading)) is not null),
        ("The level's loading popup stays", 10, () => Shown(nameof(PopupPreGameLoading)) is not null),
        ("Frames are not held to the clock", 1, () => GameLoop.IsUnpaced && !LevelManager.IsLoading),
        (
            "The wait for the server has no end",
            3 * MultiplayerLoadingBehaviour.Patience,
            () => Shown(nameof(PopupMultiplayerLoading))?.Child("ErrorPanel").Active == false
        ),
    ];

    /// <summary>
    /// One counter for each entry of Rules, at the same index.
    /// </summary>
    private readonly int[] framesBroken = new int[Rules.Length];
    private readonly ScenePainter painter = new();

    /// <summary>
    /// The subscription starts the checks and keeps the object alive, so a caller need not store
    /// it.
    /// </summary>
    public Watchdog(Player player) => player.FrameRan += Check;

    /// <summary>
    /// Holds for the screen alone, even if the level is still loading or the ride is paused;
    /// IsUnderWay tells whether the ride really runs.
    /// </summary>
    public static bool IsRiding => UIManager.currentScreenType is GameScreenType.Game or MultiplayerGame;

    public static bool IsAtStartLine => UIManager.currentScreenType is PreGame or MultiplayerPreGame;

    private static bool IsUnderWay => GameManager.initialized && !GameManager.gamePaused;

    /// <summary>
    /// Covered means that the screen of the ride is shown but none of its buttons can be reached.
    /// If that screen is not shown at all, the result is null rather than false, and it does not
    /// count as covered.
    /// </summary>
    private static bool IsCovered =>
        Shown($"{UIManager.currentScreenType}")?.FindAllBelow<Button>().Any(button => Pointers.CanReach(button.Owner))
        == false;

    /// <summary>
    /// Either trace is enough: the tutorial's object, or an active part of the dynamic canvas. A
    /// missing canvas gives null, which counts as nothing left.
    /// </summary>
    private static bool HasRideDisplay =>
        PreGameBehaviour.TutorialGo.Exists() || Scene.Find("CanvasDynamic")?.Children.Any(part => part.Active) == true;

    private static bool IsPaused =>
        UIManager.currentScreenType is Pause or MultiplayerPause or PreGamePause or MultiplayerPreGamePause;

    /// <summary>
    /// Wider than IsRiding, because the level must stay loaded before the start, during a pause and
    /// after a crash too.
    /// </summary>
    private static bool NeedsLevel =>
        IsRiding || IsAtStartLine || IsPaused || UIManager.currentScreenType is Crash or MultiplayerCrash or Unzoomed;

    private static bool IsAwayFromRide =>
        UIManager.currentScreenType is Levels or Menu or MultiplayerMenu or MultiplayerLeagueSelection;

    /// <summary>
    /// Looks only at the canvas's direct children and wants the exact name. An inactive one counts
    /// as not shown, and without a canvas the answer is null.
    /// </summary>
    private static SceneObject? Shown(string screen) =>
        UIManager.canvas?.Children.FirstOrDefault(child => child.Active && child.Name == screen);

    /// <summary>
    /// Popups lie over a screen, so they are left out of the count that must come to exactly one.
    /// </summary>
    private static bool IsShownScreen(SceneObject child) => child.Active && !child.Name.Contains("Popup");

    /// <summary>
    /// One minimum covers all balances, so a single negative one is enough. The four fixed totals
    /// keep the list from being empty, on which Min would throw.
    /// </summary>
    private static int LowestBalance() =>
        DataManager
            .Boosts.Values.Select(boost => boost.Number)
            .Concat([DataManager.Coins, DataManager.Stars, DataManager.PlayerXP, MultiplayerManager.Cups])
            .Min();

    private void Check()
    {
        // Before startup is done the rules are not even evaluated, as the state they read may not
        // be there yet.
        if (!Startup.Initialized)
            return;

        foreach (var (index, (complaint, seconds, applies)) in Rules.Index())
        {
            // A single frame in order sets the count back to 0, so short lapses do not add up.
            framesBroken[index] = applies() ? framesBroken[index] + 1 : 0;
            // An allowance of 0 throws at the first broken frame. At 60 frames a second, 1 second
            // lets 60 broken frames pass and throws at the 61st.
            if (framesBroken[index] > seconds * Clock.FramesPerSecond)
                throw new InvalidOperationException($"{complaint}, on {UIManager.currentScreenType}.");
        }

        // Painting is done only on every 45th frame, and only if no rule has thrown.
        if (Clock.FrameCount % FramesPerPicture == 0)
            CheckPicture();
    }

    /// <summary>Drawing has faults of its own, which the next frame throws.</summary>
    private void CheckPicture()
    {
        painter.Paint();
        // No bike at all is in order, as on the menus; only a second one is a fault.
        if (Scene.FindAllByTag(BikeParts.PlayerTag).Count > 1)
            throw new InvalidOperationException("The player has two bikes.");
    }
}
