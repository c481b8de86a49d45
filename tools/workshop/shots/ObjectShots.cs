/*
 * Lays out level objects on a strip of ground, snaps them at rest, then sets them off and snaps
 * them again. A shot calls Stage first for the view and the ground, then adds objects through
 * Place, or through Row for an evenly spaced line. No game is launched and no rider is there to
 * touch anything, so code triggers the effects, and Studio.Run moves the scene on before each
 * picture.
 */
using Drovanite.Templates.Objects;

namespace Drovanite.Workshop;

/// <summary>Every level object on a bare strip of ground, at the size at which a ride shows it.</summary>
internal static class ObjectShots
{
    [Shot]
    private static void Pickups()
    {
        Stage();
        // The nine coins form an arch from x -8 to 8: y is 7.5 at both ends and 9 at the middle
        // coin.
        for (var i = 0; i < 9; i++)
            Place("Coin", -8 + 2 * i, 7.5f + MathF.Sin(i * MathF.PI / 8) * 1.5f);
        Row(4.5f, "CoinX2", "Boost_magnet", "Boost_invincibility", "Boost_ice", "Boost_fuel", "DiamondEgg");
        Row(
            1.4f,
            "CoinCrate",
            "Boost_magnet_crate",
            "Boost_invincibility_crate",
            "Boost_ice_crate",
            "Boost_fuel_crate",
            "CoinCrateOnce"
        );
        Studio.Run(seconds: 0.5f);
        Studio.Snap();

        Scene.FindAll<PickupBehaviour>().ForEach(pickup => pickup.MarkAsCollected());
        Studio.Run(seconds: 0.12f);
        Studio.Snap("collected");
    }

    [Shot]
    private static void Hazards()
    {
        Stage();
        Place("SpikeZone", -10.5f, 0).LocalScale = new(3, 1, 1);
        Place("Spring", -6.5f, 0);
        Place("BombPlank", -2, 0);
        // This life of 0.02 seconds and the radial bomb's 0.15 are both shorter than the 0.28
        // seconds run after the explosions, so both are over by the second picture.
        Place("BombFake", 0.8f, 0).Get<BombFakeBehaviour>("BombFake").lifeAfterExplosion = 0.02f;
        Place("BombRadial", 4.5f, 0.7f).Get<BombRadialBehaviour>("BombRadial").lifeAfterExplosion = 0.15f;
        Place("Glass", 8, 0);
        Place("IceWall", 10.5f, 0);
        Studio.Run(seconds: 0.5f);
        Studio.Snap();

        Scene.FindAll<Explosive>().ForEach(explosive => explosive.Explode());
        Studio.Run(seconds: 0.28f);
        Studio.Snap("set-off");
    }

    [Shot]
    private static void Nature()
    {
        // The ground stops at x 3.5 to leave room for the water placed at x 9.
        Stage(groundEnd: 3.5f);
        // No launch has loaded the data, so it is initialised here before the objects are created.
        DataManager.Init();
        Place("WindView", -10.5f, 0).Get<PSWindView>().Load(new JsonMap { ["scaleY"] = 0.8f });
        // The quarter turn makes the zone's long side, its local x scaled by 9, stand upright.
        var wind = Place("WindZone", -10.5f, 5.5f);
        (wind.LocalScale, wind.LocalAngle) = (new(9, 4, 1), 90);
        Place("Bird", -7, 0);
        Place("LeafPile", -4, 0);
        Place("Puddle", 0.5f, 0);
        var water = Place("WaterZone", 9, -0.1f);
        water.LocalScale = new(13, 4, 1);
        Studio.Run(seconds: 0.5f);
        Studio.Snap();

        Scene.FindAll<BirdBehaviour>().ForEach(bird => bird.Activate());
        Scene.FindAll<ScatteringProp>().ForEach(prop => prop.Owner.Get<ParticleEmitter>("Particles").Play());
        // The water is given its own collider as the one that entered, in place of a rider's.
        water.Get<PSWater>().OnTriggerEntered(water.Get<Collider>());
        Studio.Run(seconds: 0.35f);
        Studio.Snap("disturbed");
    }

    [Shot]
    private static void Track()
    {
        Stage();
        Place("StartGate", -10.5f, 0);
        var pole = Place("CheckpointPole", -7, 0);
        var finish = Place("Finish", 1.5f, 0);
        Studio.Run(seconds: 0.5f);
        Studio.Snap();

        pole.Get<CheckpointPoleBehaviour>("Checkpoint_Pole").Activate();
        finish.FindAllBelow<AnimationMachine>().ForEach(show => show.Enabled = true);
        Studio.Run(seconds: 0.7f);
        Studio.Snap("finished");
    }

    private static void Stage(float groundEnd = 20)
    {
        Studio.Stage(size: 7.2f, Color.Hex(0x7CC2F2)).Owner.Position = new(0, 4, 0);
        Strip(depth: 8, Color.Hex(0x8A5A3B));
        Strip(depth: 0.4f, Color.Hex(0x6CC23A));

        // The centre lies half the depth below zero and 20 left of groundEnd. With a sprite one
        // unit in size, a depth of 8 reaches from y -8 to 0, and the right edge is at groundEnd.
        void Strip(float depth, Color color) =>
            Scene.Add(
                new SceneObject("Ground")
                {
                    LocalPosition = new(groundEnd - 20, -depth / 2, 0),
                    LocalScale = new(40, depth, 1),
                }.With(new SpriteRenderer { Sprite = Sprite.White, Color = color })
            );
    }

    private static void Row(float y, params string[] names)
    {
        // Centres the row on x 0: six names stand from -9.5 to 9.5, 3.8 apart. Dividing by 2f
        // keeps the half that an even count needs.
        foreach (var (index, name) in names.Index())
            Place(name, (index - (names.Length - 1) / 2f) * 3.8f, y);
    }

    private static SceneObject Place(string name, float x, float y)
    {
        var placed = Resources.Create(ObjectTemplates.Folder + name);
        placed.Position = new(x, y, 0);
        return placed;
    }
}
