/*
 * Gives the garage scenarios their steps as extensions of Player, which return the player so that
 * they can be chained. Each step settles the screen before it returns, so the next one meets a
 * finished layout. ColorOnModel and SavedColor are the two sides of a comparison: what is shown
 * and what is stored.
 */
namespace Drovanite.Scenarios;

/// <summary>The ways into the garage, and what is on its turntable.</summary>
internal static class GarageVisit
{
    public const string Model = "BikePanel/Stage";

    public static Player EnterGarage(this Player player) =>
        player.Click("Levels/GarageButton").WaitFor(GameScreenType.Garage).Settle();

    public static Player LeaveGarage(this Player player) => player.Click("Garage/BackButton").Settle();

    public static Player OpenTab(this Player player, string tab, string mode)
    {
        // Switches through UIManager and not by a click, so the garage has to be open already.
        UIManager.SwitchScreenTab(GameScreenType.Garage, tab, mode);
        return player.Settle();
    }

    public static Player PickColor(this Player player, string picker, int position) =>
        player.Click($"ColorPresetPanel{picker}/ColorPresetToggle_a_{position}").Settle();

    public static Player PickStyle(this Player player, int style) => player.Click($"StyleToggle_{style}").Settle();

    /// <summary>The one colour that every mesh of a slot has.</summary>
    public static Color ColorOnModel(this Player player, string slot) =>
        Assert.Single(
            player
                .Find(Model)
                .FindAllBelow<ColorReceiver3D>()
                .Where(part => part.group == slot)
                .Select(part => part.Owner.Get<MeshRenderer>().Color)
                .Distinct()
        );

    /// <summary>
    /// Takes the first colour of the stored preset, so it is to be compared with a slot that ends
    /// in 0, such as rims-0.
    /// </summary>
    public static Color SavedColor(string group) =>
        DataManager.Presets[DataManager.PlayerBike.GroupPresetIDs[group]].Colors[0];
}
