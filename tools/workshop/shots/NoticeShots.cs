namespace Drovanite.Workshop;

/// <summary>The notice strip with its longest text.</summary>
internal static class NoticeShots
{
    [Shot]
    private static void PreferencesDamaged()
    {
        var player = Studio.Launch().AcceptPrivacy();
        Shell.ShowNotice("UI:Notice:PreferencesDamaged");
        player.Settle();
        Studio.Snap();
    }
}
