namespace Drovanite.Game.Ride;

/// <summary>Shows the restarts that are left, and makes the restart button end the ride once there are none.</summary>
public sealed class SingleplayerRestartBehaviour : Component
{
    private SceneObject restartsLabel = null!;
    private SceneObject? restartButton;
    private int? shown;

    protected override void OnCreated() =>
        (restartsLabel, restartButton) = (Owner.Child("RestartsText"), Owner.Find("RestartButton"));

    protected override void OnEnabled() => OnFrame();

    // A restart is deferred, so the count changes a few frames after the next screen has come up.
    protected override void OnFrame()
    {
        var left = GameManager.singlePlayerRestarts;
        if (!GameManager.initialized || left == shown)
            return;

        shown = left;
        restartsLabel.Active = left >= 0;
        restartsLabel.Get<Label>().Text = "x" + left.ToText();
        restartButton?.Get<UIButtonSwitchScreen>().screen =
            left == 0 ? GameScreenType.PostGameLong : GameScreenType.PreGame;
        restartButton?.Get<UIButtonGameCommand>().command = left == 0 ? GameCommand.KillBike : GameCommand.Reset;
    }
}
