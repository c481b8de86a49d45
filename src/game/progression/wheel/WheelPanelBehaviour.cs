namespace Drovanite.Game.Progression;

/// <summary>Labels the sector that holds a style while there is one to win, and cups after that.</summary>
public sealed class WheelPanelBehaviour : Component
{
    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        var styleLeft =
            DataManager.Styles[StyleLineupManager.Beach].Locked
            || DataManager.Styles[StyleLineupManager.Tourist].Locked;
        Owner.Child("Prizes/Bike").Active = styleLeft;
        Owner.Child("Prizes/200Cup").Active = Owner.Child("Prizes/200CupText").Active = !styleLeft;
    }
}
