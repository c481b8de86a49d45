/*
 * Builds line-ups of bikes and riders and saves each as a picture. Styles, Poses and Boosts work
 * on a bare stage: SetStage comes first, then Display builds each bike, then frames run and the
 * picture is taken. Crash plays the whole game instead and takes one picture for each style.
 * Display writes to the shared DataManager.PlayerBike, so bikes must be finished one after
 * another.
 */
namespace Drovanite.Workshop;

/// <summary>Line-ups of the ridden bikes and their riders.</summary>
internal static class RiderShots
{
    /// <summary>
    /// Width and height of a grid cell; Display multiplies column and row by it.
    /// </summary>
    private static readonly Vector2 Cell = new(3.5f, 3.6f);

    [Shot]
    private static void Styles()
    {
        SetStage(size: 5.4f);
        // The style ID doubles as the cell, so IDs must run from 0 without gaps for Styles.Count
        // to be the first free cell below.
        foreach (var style in DataManager.Styles.Keys)
            Display(style, style, columns: 5);
        // The upgraded bikes follow: i = 2 puts upgrade level 6 on style 4, two cells after the
        // first free one.
        foreach (var (i, level) in ((int[])[0, 3, 6, 8, 10]).Index())
            Display(DataManager.Styles.Count + i, style: 2 * i, columns: 5, upgradeLevel: level);
        Studio.Run(seconds: 0.1f);
        Studio.Snap();
    }

    [Shot]
    private static void Poses()
    {
        SetStage(size: 6.1f);
        // One pose for each cell, in reading order: six states, four finishes with 0 to 3 stars,
        // then two neighbouring cells for each trick.
        Action<AnimationMachine>[] poses =
        [
            _ => { },
            rider => rider.Set("Accelerating", true),
            rider => rider.Set("Braking", true),
            rider => rider.Set("Flying", true),
            rider => rider.Set("Acceleration", -1),
            rider => rider.Set("Acceleration", 1),
            .. Enumerable.Range(0, 4).Select(Finish),
            .. RiderMoves.Tricks.SelectMany(trick => (Action<AnimationMachine>[])[Trick(trick, 0), Trick(trick, 0.5f)]),
        ];
        // ToList builds the bikes now. Left lazy, they would first be made inside Zip, after the
        // frames below had run.
        var riders = poses.Select((_, i) => Display(i, StyleLineupManager.Main, columns: 6)).ToList();
        Studio.Run(seconds: 0.1f);
        foreach (var (pose, body) in poses.Zip(riders))
            pose(body.Get<AnimationMachine>("Player_parts"));
        Studio.Run(seconds: 0.7f);
        Studio.Snap();

        static Action<AnimationMachine> Finish(int stars) =>
            rider =>
            {
                rider.Set("Finish", true);
                rider.Set("Stars", stars);
            };

        static Action<AnimationMachine> Trick(ClipOverrides trick, float moment) =>
            rider =>
            {
                (rider.Overrides, rider.Speed) = (trick, 0);
                // Speed is 0 by now, so the clip stays at the given moment while the shot runs on
                // for 0.7 seconds.
                rider.Play("TrickLoop", moment);
            };
    }

    [Shot]
    private static void Boosts()
    {
        SetStage(size: 4.8f);
        var boosts = BoostLineupManager.BoostNames;
        // One bike for each boost alone, then a last one that carries them all.
        string[][] choices = [.. boosts.Select(boost => new[] { boost }), [.. boosts]];
        foreach (var (i, chosen) in choices.Index())
        {
            var body = Display(i, style: i, columns: 3);
            // Replaces the place that Display chose, as boosts need wider spacing. Bike 4 lands in
            // the middle column of the second row, at x = 0 and y = 1.8 - 4.8 = -3.
            body.LocalPosition = new((i % 3 - 1) * 5.4f, 1.8f - i / 3 * 4.8f, 0);
            foreach (var boost in chosen)
                Resources.Create($"Prefabs/Effects/Boost_{boost}", body).LocalPosition = new(0.15f, 0.4f, 0.1f);
        }

        Studio.Run(seconds: 1.4f);
        Studio.Snap();
    }

    /// <summary>Every rider thrown off, so that each ragdoll is seen in its own clothes.</summary>
    [Shot]
    private static void Crash()
    {
        var player = Studio.Launch();
        foreach (var (style, look) in DataManager.Styles)
        {
            // Set before the level loads. The picture is named after the ragdoll, so styles that
            // shared a ragdoll would also share a file name.
            DataManager.PlayerBike.StyleID = style;
            player.LoadLevel("a___001").StartRiding().Hold(Key.Up).Hold(Key.Left).Seconds(2.5);

            // The shield of a style outlasts the fall, so those riders are thrown off by hand.
            if (GameManager.playerState is { dead: false })
                GameManager.ExecuteCommand(GameCommand.KillBike);
            player.WaitUntil(() => GameManager.playerState is { dead: true }).Seconds(1.5);
            Studio.Snap(look.RagdollPrefabName);
            // Keys stay held until released, and the next rider must not start with them down.
            player.Release(Key.Up).Release(Key.Left);
        }
    }

    private static void SetStage(float size)
    {
        // Stage configures the app with the shot's data folder, so it goes before Init. Callers
        // read DataManager.Styles only after both.
        Studio.Stage(size, Color.Hex(0x9FD4F5));
        DataManager.Init();
    }

    /// <summary>A bike without physics in a cell of a grid of three rows; with an upgrade level, the multiplayer bike.</summary>
    private static SceneObject Display(int cell, int style, int columns, int? upgradeLevel = null)
    {
        // Columns are centred on 0 and rows go downwards. Cell 7 of 5 columns is column 2, row 1:
        // x = (2 - 2) * 3.5 = 0, y = (0.78 - 1) * 3.6 = -0.79.
        var place = new Vector2(cell % columns - (columns - 1) / 2f, 0.78f - cell / columns) * Cell;
        var body = new SceneObject("Bike") { LocalPosition = place.WithZ(0) }.Containing(
            new SceneObject("wheel_front") { LocalPosition = new(0.9f, 0, 0) },
            new SceneObject("wheel_back") { LocalPosition = new(-0.9f, 0, 0) }
        );
        // Only the body and two bare wheels exist so far; the mounts and decal renderers looked up
        // below must be there once Dress returns. Level 0 is not null, so it too gives the
        // multiplayer bike.
        BikeLooks.Dress(body, multiplayer: upgradeLevel is not null);

        var look = DataManager.Styles[style];
        if (upgradeLevel is { } level)
        {
            // Each mount lists its parts by level, and needs an entry for every level that Styles
            // asks for, up to 10.
            foreach (var (mount, levels) in UpgradeLineupManager.UpgradeLevelParts2D.Values.SelectMany(type => type))
            foreach (var part in levels[level])
                Resources.Create($"Prefabs/Bikes/MPBikeParts/{part}", body.Child(mount));
        }
        else
        {
            body.Get<SpriteRenderer>("Bike_decal").Sprite = look.DecalSprite;
            body.Get<SpriteRenderer>("Number_decal").Sprite = look.NumberDecalSprite;
            body.Get<SpriteRenderer>("wheel_front/Tire_decal").Sprite = look.TireDecalSprite;
            body.Get<SpriteRenderer>("wheel_back/Tire_decal").Sprite = look.TireDecalSprite;
        }

        var rider = Resources.Create($"Prefabs/Riders/{look.PrefabName}", body);
        (rider.Name, rider.LocalPosition) = ("Player_parts", RiderRig.Mount.WithZ(0));
        // Removed before any frame runs, which leaves the animation machine to the values that a
        // shot sets. Poses finds that machine under the name given above.
        rider.Get<RiderAnimationControl>().DestroyNow();

        // The style is shared state, so the colorer runs here, before the next call overwrites it.
        DataManager.PlayerBike.StyleID = style;
        var colorer = body.Get<ColorMePretty>();
        colorer.selectedRecord = DataManager.SingleplayerPlayerBikeRecordName;
        colorer.Run();
        return Scene.Add(body);
    }
}
