namespace Drovanite.Game.Core;

/// <summary>Logs in to the social network, or invites friends from it.</summary>
public sealed class UIButtonMultiplayerCommand : ActionButton
{
    public enum MPCommands
    {
        FBLogin = 0,
        FBInvite = 1,
    }

    public MPCommands MPCommand { get; set; }

    public override void ClickAction()
    {
        if (MPCommand == MPCommands.FBLogin)
            MultiplayerManager.FBConnect();
        else
            MultiplayerManager.ButtonFBInvite();
    }
}
