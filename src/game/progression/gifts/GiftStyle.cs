namespace Drovanite.Game.Progression;

/// <summary>Hands a style that was won, or is on offer, over to the garage's style picker.</summary>
public static class GiftStyle
{
    public static void Mark(int style) => (DataManager.ShowGiftStyle, DataManager.GiftStyleIndex) = (true, style);

    public static void Unmark() => DataManager.ShowGiftStyle = false;

    /// <summary>Opens the styles of the bike that the player is busy with.</summary>
    public static void OpenGarage() =>
        GarageEntrance.Open(multiplayer: UIManager.currentScreenType != GameScreenType.Levels, atUpgrades: false);
}
