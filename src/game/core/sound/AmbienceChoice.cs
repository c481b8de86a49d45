namespace Drovanite.Game.Core;

/// <summary>Which ambience set belongs to a level or a screen. Null leaves the one that plays.</summary>
public static class AmbienceChoice
{
    private const string LevelPrefix = "a___";
    private const int LevelsPerWorld = 10;

    private static readonly string[] worlds =
    [
        "mountain",
        "jungle",
        "desert",
        "arctic",
        "mountain",
        "jungle_thunder",
        "space",
        "space",
        "space",
    ];

    /// <summary>
    /// The set of a screen, or null for one that leaves the set that plays. A start line takes its level's set, given as
    /// <paramref name="level"/>, back from a menu opened over it, such as the garage.
    /// </summary>
    public static string? ForScreen(GameScreenType screen, string? level = null) =>
        screen switch
        {
            GameScreenType.Menu or GameScreenType.Levels or GameScreenType.MultiplayerLeagueDifficulty => "theme",
            GameScreenType.Garage => "garage",
            GameScreenType.PreGame or GameScreenType.MultiplayerPreGame => level,
            _ => null,
        };

    public static string? ForLevel(string levelName) =>
        levelName switch
        {
            _ when levelName.Contains(LevelPrefix) => ForWorld(levelName.Replace(LevelPrefix, "")),
            "a_mp_001" => "desert",
            "a_mp_002" or "a_mp_005" or "a_mp_009" or "a_mp_012" => "mountain",
            "a_mp_003" or "a_mp_010" => "arctic",
            "a_mp_004" or "a_mp_007" => "jungle",
            "a_mp_006" or "a_mp_011" => "space",
            "a_mp_008" => "jungle_thunder",
            _ when levelName.Contains("a_mp_") => None("SoundManager::Nezināms MP līmenis"),
            _ => None("SoundManager::Neidentificējams līmeņa nosaukums"),
        };

    private static string? ForWorld(string suffix) =>
        int.TryParse(suffix.AsSpan(0, Math.Min(3, suffix.Length)), CultureInfo.InvariantCulture, out var number)
            ? worlds.ElementAtOrDefault((number - 1) / LevelsPerWorld)
            : None("kreiss liimenis, nebuus pareiza muuzika");

    private static string? None(string reason)
    {
        Utils.LogWarning(reason);
        return null;
    }
}
