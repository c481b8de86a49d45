/*
 * Chooses two sprites for an achievement's row once, when the component is created. It reads the
 * key from the AchievementBehaviour on the same object, so that key must be set by then, and it
 * finds the images by the paths "Medal" and "Medal/Icon".
 */
namespace Drovanite.Templates.Screens;

/// <summary>Gives an achievement's row the icon of its family, on a medal in the metal of its tier.</summary>
internal sealed class AchievementMedal : Component
{
    private static readonly string[] Metals = ["MedalBronze", "MedalSilver", "MedalGold"];

    protected override void OnCreated()
    {
        var key = Owner.Get<AchievementBehaviour>().key;
        var family = key.Split("__")[0];
        // The place of the key among its family's tiers picks the metal, 0 being bronze. The key
        // must be one of the first three, or the index below is out of range.
        var tier = Array.IndexOf(AchievementLineupManager.TiersOf(family), key);
        Owner.Get<Image>("Medal").Sprite = Celebration.RewardArt(Metals[tier]);
        Owner.Get<Image>("Medal/Icon").Sprite = IconOf(family);
    }

    private static Sprite IconOf(string family) =>
        family switch
        {
            "diamond_eggs" => SpriteSheet.Get("visuals/Sprites/Objects/Pickups", "GoldenHelmet"),
            "finish" => Art.Of(Icon.Flag),
            "finish_unq" => Art.Of(Icon.Map),
            "finish_long" => Art.Of(Icon.Checkpoint),
            "finish_bonus" => Art.Of(Icon.Crate),
            "money" => Art.Of(Icon.Coins),
            "stars" => Art.Of(Icon.Star),
            "garage_color" => Art.Of(Icon.Palette),
            "garage_upgrade" => Art.Of(Icon.Wrench),
            "boost_tried" => Art.Of(Icon.Bolt),
            "boost_earned" => Art.Boost("BoostIco_Fuel"),
            "mp_game" => Art.Of(Icon.Versus),
            _ => SpriteSheet.Get("UI/Achievements", family),
        };
}
