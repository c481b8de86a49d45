/*
 * Pictures ten versions of a bike in a grid from three angles, and the home screen at two moments.
 * LineUp lets its caller's prepare action change one shared bike record, then has SwapBikes build
 * a model from it before the next change. Home launches the game instead and lets time pass
 * between its pictures.
 */
namespace Drovanite.Workshop;

/// <summary>Line-ups of the 3D bikes and riders, from several sides.</summary>
internal static class ModelShots
{
    private const int Columns = 5;

    [Shot]
    private static void Riders() => LineUp(DataManager.SingleplayerPlayerBikeRecordName, (bike, i) => bike.StyleID = i);

    [Shot]
    private static void Upgrades() =>
        LineUp(
            DataManager.MultiplayerPlayerBikeRecordName,
            (bike, i) =>
            {
                // Level 2 is skipped: the ten bikes get 0, 1, 3, 4 and so on up to 10.
                foreach (var type in UpgradeLineupManager.UpgradeLevelParts3D.Keys)
                    bike.UpgradesSet(type, i < 2 ? i : i + 1);
            }
        );

    [Shot]
    private static void Home()
    {
        var player = Studio.Launch().AcceptPrivacy().Click("Levels/BackButton").Seconds(1);
        Studio.Snap("glance");
        player.Seconds(2.6);
        Studio.Snap("wheelie");
    }

    private static void LineUp(string record, Action<BikeRecord, int> prepare)
    {
        Studio.Stage(size: 4.4f, Color.Hex(0xBFD9EE));
        DataManager.Init();
        List<SceneObject> models = [];
        for (var i = 0; i < 2 * Columns; i++)
        {
            prepare(DataManager.Bikes[record], i);
            // Index 7 falls in column 2 of the second row, at x 0 and y -2.8.
            var stage = new SceneObject("Stage")
            {
                LocalPosition = new((i % Columns - 2) * 3.1f, 1.2f - i / Columns * 4, 0),
                LocalRotation = Maths.Turn(Vector3.UnitX, -13),
            };
            var view = new SceneObject().With(
                new Box(),
                new BikeRotationBehaviour { Enabled = false },
                new BikePanelBehaviour()
            );
            Scene.Add(view.Containing(stage)).Get<BikePanelBehaviour>().SwapBikes(record);
            // The model is the stage's first child once SwapBikes has run. Turning it rather than
            // the stage keeps the tilt of the stage the same for each angle.
            models.Add(stage.Children[0]);
        }

        foreach (var angle in (int[])[30, 75, 215])
        {
            foreach (var model in models)
                model.LocalRotation = Maths.Turn(Vector3.UnitY, angle);
            Studio.Run(seconds: 0.1f);
            Studio.Snap(angle.ToText());
        }
    }
}
