/*
 * Carries out what the player can do with an opponent: race, poke or remove. Play checks that the
 * race is ready and its track known, then LoadRace prepares the ghosts' bikes and loads the level,
 * and last the opponent becomes the current one and the screen changes. A refused race leaves all
 * of that untouched.
 */
namespace Drovanite.Game.Multiplayer;

public sealed partial class MPOpponent
{
    private const string TrackPrefix = "a_mp_";

    /// <summary>
    /// Kept per opponent object, so several races through one object count as one game. An unknown
    /// track returns before the count.
    /// </summary>
    private bool achiCounted;

    public bool poked { get; private set; }

    /// <summary>Loads the race and goes to its pre-game screen. False when it cannot be played.</summary>
    public bool Play()
    {
        if (Waiting || !Done)
            return false;

        if (!IsKnownLevel(RaceTrack))
        {
            MultiplayerLoadingBehaviour.ShowError(Lang.Get("MP:UnknownTrack"));
            return false;
        }

        if (!achiCounted)
            AchievementManager.ReportTiers("mp_game", 1);
        achiCounted = true;

        LoadRace();
        MultiplayerManager.CurrentOpponent = this;
        UIManager.SwitchScreen(
            MPType == MPTypes.replay ? GameScreenType.MultiplayerPreGameReplay : GameScreenType.MultiplayerPreGame
        );
        return true;
    }

    public void Poke()
    {
        if (!poked)
            MultiplayerManager.SendPoke(FBID);
        poked = true;
    }

    public void Remove() => MultiplayerManager.DeleteChallenge(FBID);

    /// <summary>
    /// A track outside the level data needs both the prefix and an existing level file.
    /// </summary>
    private static bool IsKnownLevel(string name) =>
        DataManager.Levels.ContainsKey(name)
        || (name.StartsWith(TrackPrefix, StringComparison.Ordinal) && Resources.FileOf("Levels/" + name) is not null);

    private void LoadRace()
    {
        (string Ride, int[] Levels)[] ghosts = MPType switch
        {
            MPTypes.first => [],
            MPTypes.replay => [(ReplayMyRide, ReplayMyUpgrades), (ReplayOppRide, ReplayOppUpgrades)],
            _ => [(Ride, Upgrades)],
        };
        foreach (var (index, ghost) in ghosts.Index())
        {
            var record = DataManager.Bikes["MPGhost" + (index + 1).ToText()];
            // Position 0 sets Acceleration, position 1 the type after it, so the list's order must
            // follow the enum's.
            foreach (var (offset, level) in ghost.Levels.Index())
                record.Upgrades[UpgradeType.Acceleration + offset] = level;
        }

        // Slot 0 is the player's, and null in a replay, where both riders are ghosts. A replay
        // gives null, opponent, opponent; a first race only player.
        string?[] bikes = [MPType == MPTypes.replay ? null : "player", .. ghosts.Select(_ => "opponent")];
        // Must stay parallel to the bikes: a ride without a plain name becomes empty but keeps its
        // slot.
        string[] rides = ["", .. ghosts.Select(ghost => Files.IsPlainName(ghost.Ride) ? ghost.Ride : "")];
        LevelManager.LoadLevel("", RaceTrack, singlePlayer: false, bikes, rides);
    }
}
