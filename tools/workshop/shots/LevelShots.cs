using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>A shot for every level that is baked: its start, some moments of a ride on the throttle, and its overview.</summary>
internal static class LevelShots
{
    private const float SecondsBetweenMoments = 4;
    private const int Moments = 2;

    public static IEnumerable<KeyValuePair<string, Action>> All =>
        Directory
            .GetFiles(Path.Combine(AppContext.BaseDirectory, "resources", LevelFile.Folder), "*" + LevelFile.Extension)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Select(name => KeyValuePair.Create<string, Action>("Level." + name, () => Take(name)));

    private static void Take(string name)
    {
        var player = Studio.Launch().LoadLevel(name).Settle();
        Studio.Snap("start");

        UIManager.SwitchScreen(GameScreenType.Unzoomed);
        player.Seconds(12);
        Studio.Snap("overview");

        GameManager.ExecuteCommand(GameCommand.Reset);
        UIManager.SwitchScreen(GameScreenType.PreGame);
        player.Seconds(4).StartRiding().Hold(Key.Up);
        for (var moment = 1; moment <= Moments; moment++)
        {
            player.Seconds(SecondsBetweenMoments);
            Studio.Snap("ride" + moment.ToText());
        }
    }
}
