/*
 * Pictures the level map as progress grows, and the popups that some of its buttons open. RideUpTo
 * fakes the progress: it fills in the records before a level, derives stars and coins from them,
 * unlocks the level and presses Escape until one screen is left. Levels calls it for ever later
 * levels on the same player.
 */
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>The level map and its popups.</summary>
internal static class MapShots
{
    private const int Worlds = 8;

    [Shot]
    private static void Levels()
    {
        var player = Studio.Launch().AcceptPrivacy().Settle();
        Studio.Snap("new");
        // World 0 stops at a___006 and a___010, world 7 at a___076 and a___080; the picture names
        // count from 1.
        for (var world = 0; world < Worlds; world++)
        {
            RideUpTo(player, $"a___0{world}6");
            Studio.Snap($"world{world + 1}");
            RideUpTo(player, $"a___0{world + 1}0");
            Studio.Snap($"world{world + 1}-end");
        }
    }

    [Shot]
    private static void Popups()
    {
        var player = Studio.Launch();
        RideUpTo(player, "a___012");
        (string Button, string Name)[] popups =
        [
            ("a___010_long", "PopupLongLevel"),
            ("a___014", "PopupUnlockLevels"),
            ("World6", "PopupUnlockLevels-stars"),
            ("a___017_BONUSS", "PopupUnlockBonusLevels"),
        ];
        foreach (var (button, name) in popups)
        {
            player.Click(button).Settle();
            Studio.Snap(name);
            player.Press(Key.Escape);
        }
    }

    private static void RideUpTo(Player player, string level)
    {
        int[] stars = [3, 3, 2, 3, 1, 2, 3];
        // Relies on the order of the levels; a name that is not among them would fill in every
        // record. Long levels also use up a place in the star pattern.
        foreach (var (index, (name, record)) in DataManager.Levels.TakeWhile(earlier => earlier.Key != level).Index())
        {
            if (LevelNames.KindOf(name) == LevelButtonType.Long)
                record.BestCheckpoints = 7;
            else
                record.BestStars = stars[index % stars.Length];
        }

        DataManager.Stars = DataManager.Levels.Values.Sum(record => record.BestStars);
        DataManager.CoinsWOAchievement = 230 * DataManager.Stars;
        player.Unlock(level).Settle();

        // Whatever such progress sets off would hide the map.
        while (UIManager.canvas?.Children.Count(screen => screen.Active) > 1)
            player.Press(Key.Escape).Settle();
    }
}
