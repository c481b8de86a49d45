namespace Drovanite.Workshop;

/// <summary>The notice strip with its longest text.</summary>
internal static class NoticeShots
{
    [Shot]
    private static void SaveLocked()
    {
        var player = Studio.Launch().AcceptPrivacy();
        Shell.ShowNotice("UI:Notice:SaveLocked");
        player.Settle();
        Studio.Snap();
    }
}
