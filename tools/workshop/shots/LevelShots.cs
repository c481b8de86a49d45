/*
 * Makes one shot for each baked level file, named after the file with "Level." in front. Names
 * lists the files in ordinal order, and All pairs each name with an action that calls Take only
 * when it is run. Take snaps the start and the unzoomed view, then resets the level and snaps
 * along a tape.
 */
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>A shot for every level that is baked: its start, its overview, and some moments of its tape.</summary>
internal static class LevelShots
{
    /// <summary>As shares of the way to the finish.</summary>
    private static readonly float[] Moments = [0.3f, 0.7f];

    public static IEnumerable<KeyValuePair<string, Action>> All =>
        Names.Select(name => KeyValuePair.Create<string, Action>("Level." + name, () => Take(name)));

    public static IEnumerable<string> Names =>
        Directory
            .GetFiles(Path.Combine(AppContext.BaseDirectory, "resources", LevelFile.Folder), "*" + LevelFile.Extension)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal);

    private static void Take(string name)
    {
        var player = Studio.Launch().LoadLevel(name).Settle();
        Studio.Snap("start");

        UIManager.SwitchScreen(GameScreenType.Unzoomed);
        player.Seconds(12);
        Studio.Snap("overview");

        GameManager.ExecuteCommand(GameCommand.Reset);
        UIManager.SwitchScreen(GameScreenType.PreGame);
        player.Seconds(4);

        // A finish at x 200 gives pictures once the rider passes 60 and 140. Without a finish line
        // the comparison with null is false, so no ride picture is taken.
        var (finish, taken) = (Scene.FindByTag(LevelTags.FinishLine)?.Position.X, 0);
        player.FrameRan += () =>
        {
            if (taken < Moments.Length && GameManager.player?.Position.X >= finish * Moments[taken])
                Studio.Snap("ride" + (++taken).ToText());
        };
        player.Try(File.Exists(TapeKind.Main.ShippedFile(name)) ? Tape.Of(name) : Tape.ThrottleAlone);
    }
}
