namespace Drovanite.Game.Multiplayer;

/// <summary>An opponent as the game server describes it. Times are seconds, and negative for a rider who crashed.</summary>
public sealed partial class MPOpponent
{
    /// <summary>An upgrade list holds the levels of this many types, from <see cref="UpgradeType.Acceleration"/> on.</summary>
    public const int UpgradeCount = 5;

    public string FBID { get; init; } = "";
    public string Name { get; init; } = "";
    public string Picture { get; init; } = "";
    public int Cups { get; init; }
    public int PowerRating { get; set; }
    public MPTypes MPType { get; set; }

    /// <summary>It is the friend's turn.</summary>
    public bool Waiting { get; set; }

    /// <summary>The cups won from this friend, less those lost.</summary>
    public int Balance { get; set; }

    public string NextTrack { get; set; } = "";
    public int CupsNextTrackWin { get; set; }
    public int CupsNextTrackLose { get; set; }

    public int LeagueChallengeId { get; set; }
    public string Message { get; set; } = "";
    public string Track { get; set; } = "";
    public string Ride { get; set; } = "";
    public float Time { get; set; }
    public int[] Upgrades { get; set; } = new int[UpgradeCount];
    public int CupsTrackWin { get; set; }
    public int CupsTrackLose { get; set; }

    public string ReplayTrack { get; set; } = "";
    public string ReplayMyRide { get; set; } = "";
    public string ReplayOppRide { get; set; } = "";
    public float ReplayMyTime { get; set; }
    public float ReplayOppTime { get; set; }
    public int[] ReplayMyUpgrades { get; set; } = new int[UpgradeCount];
    public int[] ReplayOppUpgrades { get; set; } = new int[UpgradeCount];

    /// <summary>The downloads have ended, so the race can start.</summary>
    public bool Done { get; set; }

    /// <summary>The row that shows this opponent and fetches its rides.</summary>
    public FriendGameEntryBehaviour? UIEntry { get; set; }

    /// <summary>The track of the race that comes next, or is being played.</summary>
    public string RaceTrack =>
        MPType switch
        {
            MPTypes.first => NextTrack,
            MPTypes.replay => ReplayTrack,
            _ => Track,
        };

    public GameScreenType ResultsScreen =>
        MPType switch
        {
            MPTypes.league => GameScreenType.MultiplayerPostGameLeague,
            MPTypes.replay => GameScreenType.MultiplayerPostGameReplay,
            MPTypes.revanche => GameScreenType.MultiplayerPostGameRevanche,
            _ => GameScreenType.MultiplayerPostGameFriend,
        };
}
