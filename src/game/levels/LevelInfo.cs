/*
 * Carries the level's parameters between the level file and the game. The loader sets LevelName
 * first and then calls Load, which fills the properties from the file's node and derives the kind
 * from that name. Save writes the same keys back, and the loader also uses the Save of a fresh
 * instance as defaults when a file has no level info.
 */
namespace Drovanite.Game.Levels;

/// <summary>The loaded level's star targets, suggested boosts, restarts and kind.</summary>
public sealed class LevelInfo : Component, ISaveable
{
    public const int UnlimitedRestarts = -1;

    public float TimePar { get; set; }
    public int CoinPar { get; set; } = 100;
    public float TimePar2 { get; set; }
    public int CoinPar2 { get; set; } = 100;
    public float TimePar3 { get; set; }
    public int CoinPar3 { get; set; } = 100;
    public int CoinsInLevel { get; set; }
    public int Coins2InLevel { get; set; }
    public int CheckpointsInLevel { get; set; }
    public string LevelName { get; set; } = "";
    public bool SuggBoostIce { get; set; }
    public bool SuggBoostMagnet { get; set; }
    public bool SuggBoostInvincibility { get; set; }
    public bool SuggBoostFuel { get; set; }
    /// <summary>
    /// A count of 0 is a real limit and differs from UnlimitedRestarts, which is -1.
    /// </summary>
    public int AllowedRestartCount { get; set; } = UnlimitedRestarts;

    /// <summary>"regular", "bonus" or "long".</summary>
    public string type { get; private set; } = "regular";

    /// <summary>
    /// Looked up by LevelName at each read, so it follows a change of name, unlike the kind, which
    /// is set only in Load.
    /// </summary>
    public int StarsToUnlock => LevelDataContainer.Load().StarsToUnlock(LevelName);

    /// <summary>
    /// The keys are the property names, so renaming a property changes the file format. Each stored
    /// property is assigned, which replaces initial values such as the 100 of CoinPar.
    /// </summary>
    public void Load(Json node)
    {
        TimePar = node[nameof(TimePar)].AsFloat();
        CoinPar = node[nameof(CoinPar)].AsInt();
        TimePar2 = node[nameof(TimePar2)].AsFloat();
        CoinPar2 = node[nameof(CoinPar2)].AsInt();
        TimePar3 = node[nameof(TimePar3)].AsFloat();
        CoinPar3 = node[nameof(CoinPar3)].AsInt();
        CoinsInLevel = node[nameof(CoinsInLevel)].AsInt();
        Coins2InLevel = node[nameof(Coins2InLevel)].AsInt();
        CheckpointsInLevel = node[nameof(CheckpointsInLevel)].AsInt();
        SuggBoostIce = node[nameof(SuggBoostIce)].AsBool();
        SuggBoostMagnet = node[nameof(SuggBoostMagnet)].AsBool();
        SuggBoostInvincibility = node[nameof(SuggBoostInvincibility)].AsBool();
        SuggBoostFuel = node[nameof(SuggBoostFuel)].AsBool();

        var restarts = node[nameof(AllowedRestartCount)];
        // A missing or empty count means no limit; it is tested as text because a plain number
        // could not tell an absent count from a written 0.
        AllowedRestartCount = string.IsNullOrEmpty(restarts.Text) ? UnlimitedRestarts : restarts.AsInt();
        // The kind is not in the node but comes from LevelName, so a name set after Load leaves
        // the old kind in place.
        type = LevelNames.KindOf(LevelName) switch
        {
            LevelButtonType.Bonus => "bonus",
            LevelButtonType.Long => "long",
            _ => "regular",
        };
    }

    /// <summary>
    /// LevelName and type are left out, since the loader supplies the one and Load derives the
    /// other.
    /// </summary>
    public JsonMap Save() =>
        new()
        {
            [nameof(TimePar)] = TimePar,
            [nameof(CoinPar)] = CoinPar,
            [nameof(TimePar2)] = TimePar2,
            [nameof(CoinPar2)] = CoinPar2,
            [nameof(TimePar3)] = TimePar3,
            [nameof(CoinPar3)] = CoinPar3,
            [nameof(CoinsInLevel)] = CoinsInLevel,
            [nameof(Coins2InLevel)] = Coins2InLevel,
            [nameof(CheckpointsInLevel)] = CheckpointsInLevel,
            [nameof(SuggBoostIce)] = SuggBoostIce,
            [nameof(SuggBoostMagnet)] = SuggBoostMagnet,
            [nameof(SuggBoostInvincibility)] = SuggBoostInvincibility,
            [nameof(SuggBoostFuel)] = SuggBoostFuel,
            [nameof(AllowedRestartCount)] = AllowedRestartCount,
        };
}
