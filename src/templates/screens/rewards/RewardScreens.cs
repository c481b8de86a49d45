namespace Drovanite.Templates.Screens;

/// <summary>The screens that hand things out: achievements, the wheel, gifts and offers.</summary>
public static class RewardScreens
{
    public static void Register()
    {
        AchievementsScreen.Register();
        GiftPopups.Register();
        OfferPopups.Register();
        RegisterScreen(GameScreenType.PopupSpinningWheel, WheelPopup.Build);
    }
}
