/*
 * Turns game values such as levels and boost names into sprite names, and fetches the sprites from
 * their sheets through LevelManager. A boost or ride value without a mapping is logged and gives
 * null.
 */
namespace Drovanite.Game.Core;

public static partial class UIManager
{
    private const string Sheets = "visuals/Sprites/GUI_sprites/";
    private const string BadgeSheet = Sheets + "MP/MultiplayerEssentials";

    public static Sprite? GetLevelBadgeSprite(int level)
    {
        // The first matching arm wins, so each needs only its lower bound: 10 gives Platinum, 7 to
        // 9 Gold, and 0 or less GreyedOut.
        var metal = level switch
        {
            > 9 => "Platinum",
            >= 7 => "Gold",
            >= 4 => "Silver",
            >= 1 => "Bronze",
            _ => "GreyedOut",
        };
        return LevelManager.GetSprite(BadgeSheet, "MP_Badge_" + metal);
    }

    /// <summary>
    /// Level 0 borrows the number 1, so a grey level 0 asks for MP_Badge_lvl_1_bw.
    /// </summary>
    public static Sprite? GetLevelNumberSprite(int level, bool grey) =>
        LevelManager.GetSprite(BadgeSheet, $"MP_Badge_lvl_{(level == 0 ? 1 : level)}{(grey ? "_bw" : "")}");

    public static Sprite? GetBoostSprite(string value, bool threeD)
    {
        var name = value switch
        {
            "ice" => "BoostIco_Freeze",
            "magnet" => "BoostIco_Magnet",
            "invincibility" => "BoostIco_Armor",
            "fuel" => "BoostIco_Fuel",
            _ => null,
        };
        if (name is null)
            return NoSprite();

        // Each 3D icon has a sheet of its own with the same name as the sprite, while the flat
        // icons share one sheet.
        return threeD
            ? LevelManager.GetSprite($"{Sheets}BoostIco3D/{name}_3D", name + "_3D")
            : LevelManager.GetSprite(Sheets + "GUI-ico", name);
    }

    public static Sprite? GetRideSprite(string value) =>
        value == "coin" ? LevelManager.GetSprite(Sheets + "RideEssentials", "Coins") : NoSprite();

    private static Sprite? NoSprite()
    {
        Utils.Log("sprite couldn't be found");
        return null;
    }
}
