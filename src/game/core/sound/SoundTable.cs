/*
 * Maps the names that callers use to clip paths, and turns paths into loaded clips. SoundManager
 * loads all of Effects once, when it is created, and keeps the clips; an ambience set is loaded
 * afresh at each change to it. The keys are a contract with other code: AmbienceChoice returns
 * keys of Ambiences, which SoundManager looks up by plain indexing, so a set it names must exist
 * here. A path without a clip is logged and left out, so arrays can be shorter than their lists,
 * or empty.
 */
namespace Drovanite.Game.Core;

/// <summary>Which clips, by their paths below "Sounds/", stand behind each sound alias and ambience set.</summary>
public static class SoundTable
{
    /// <summary>
    /// Several paths under one alias are variants: each play picks one by chance, while
    /// GetClipLength measures only the first that loaded. An alias missing here is reported when
    /// played. "PickupCoin" and "PickupCoin2x" are also keys of the frame limit in SoundManager, so
    /// a rename has to be made there too.
    /// </summary>
    public static IReadOnlyDictionary<string, string[]> Effects { get; } =
        new Dictionary<string, string[]>
        {
            ["BikeCrash"] = ["Bike/crash"],
            ["BikeLanding"] = ["Bike/landing", "Bike/landing1", "Bike/landing2"],
            ["BoostOn"] = ["Bike/set_boost"],
            ["Trick"] = Numbered("Bike/tricks", 7),
            ["Checkpoint"] = ["World/checkpoint"],
            ["Explosion"] = ["World/bomb_explosion"],
            ["GlassBreaking"] = Numbered("World/glass_breaking_", 4),
            ["Spikes"] = ["World/spike_zone"],
            ["Splash"] = ["World/water_splash"],
            ["Wind"] = ["World/wind_zone"],
            ["Cow"] = ["World/cow"],
            ["Car"] = ["World/car_with_horn"],
            ["Heli"] = ["World/helicopter"],
            ["Cave"] = ["World/cave"],
            ["Birdie"] = ["World/Birdie"],
            ["PickupCoin"] = ["Items/pick_up_coin"],
            ["PickupCoin2x"] = ["Items/pick_up_2xcoin", "Items/pick_up_coin2x_v2"],
            ["PickupBox"] = ["Items/pick_up_box"],
            ["PickupGoldenHelmet"] = ["Items/pick_up_golden_helmet"],
            ["Restart"] = ["UI/restart"],
            ["Claim"] = ["UI/claim"],
            ["Back"] = ["UI/backward"],
            ["Click"] = ["UI/forward"],
            ["Play"] = ["UI/play_wrum"],
            ["CoinCounting"] = ["UI/coin_counting"],
            ["WheelTick"] = ["UI/wheel_tick"],
            ["BoostStart"] = ["UI/start_boost"],
            ["BoostFinish"] = ["UI/finish_now"],
            ["Confirm"] = ["UI/upgrade_confirm_style"],
            ["Color"] = ["UI/color_slide"],
            ["StyleLocked"] = ["UI/style_locked"],
            ["StyleUnlock"] = ["UI/unlocking_style"],
            ["LevelUp"] = ["UI/level_up"],
            ["FinishCrateDrop"] = ["UI/box_coming_in"],
            ["FinishCrateClick"] = ["UI/tap_the_box"],
            ["FinishCrateOpen"] = ["UI/box_open"],
            ["FinishLineCrossed"] = ["UI/finish_line"],
            ["FinishStarPop"] = ["UI/stars"],
            ["FinishTextShow"] = ["UI/text"],
        };

    /// <summary>The effects that any ride may play; a level's own are prepared by the objects that make them.</summary>
    public static string[] RideEffects { get; } =
    [
        "BikeCrash",
        "BikeLanding",
        "BoostOn",
        "Trick",
        "Checkpoint",
        "PickupCoin",
        "PickupCoin2x",
        "PickupBox",
        "PickupGoldenHelmet",
        "Restart",
        "FinishLineCrossed",
    ];

    /// <summary>The first clip of a set is its main layer; the others come and go over it.</summary>
    public static IReadOnlyDictionary<string, string[]> Ambiences { get; } =
        new Dictionary<string, string[]>
        {
            ["jungle"] = ["Ambience/jungle_background", "Ambience/jungle1"],
            ["mountain"] = ["Ambience/mountain"],
            ["desert"] = ["Ambience/desert"],
            ["arctic"] = ["Ambience/arctic"],
            ["jungle_thunder"] = ["Ambience/jungle_background", "Ambience/thunder"],
            ["space"] = ["Ambience/space_background", .. Numbered("Ambience/space", 3)],
            ["garage"] = ["Ambience/garage_background", .. Numbered("Ambience/garage", 3)],
            ["theme"] = ["Ambience/theme"],
        };

    /// <summary>Loads those of the clips that exist, and reports the rest.</summary>
    public static AudioClip[] Load(string[] paths) => [.. paths.Select(LoadClip).OfType<AudioClip>()];

    /// <summary>
    /// Returns null for a missing clip, which OfType in Load then drops, so the clips after it move
    /// up. If "Ambience/jungle_background" were missing, "Ambience/jungle1" would become the main
    /// layer of "jungle".
    /// </summary>
    private static AudioClip? LoadClip(string path)
    {
        var clip = AudioClip.Load("Sounds/" + path);
        if (clip is null)
            Utils.LogError($"Sound \"{path}\" not found");
        return clip;
    }

    /// <summary>
    /// Numbers start at 1, include the count and have no leading zeros: ("World/glass_breaking_",
    /// 4) gives "World/glass_breaking_1" to "World/glass_breaking_4". The count has to match the
    /// clips there are, as one too many logs an error and one too few leaves a clip unheard.
    /// </summary>
    private static string[] Numbered(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(n => $"{stem}{n}")];
}
