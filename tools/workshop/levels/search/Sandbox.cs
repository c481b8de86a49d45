using Drovanite.Harness;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Body = Drovanite.Engine.Physics.Body;

namespace Drovanite.Workshop;

/// <summary>
/// A level in the real game, under way and able to go back in time. What cannot touch the bike is taken out to save
/// time: the screens, the scenery, the ghost, and the plain coins, which a <see cref="Route"/> counts instead.
/// </summary>
internal sealed class Sandbox
{
    private static readonly Type[] Unchanging =
    [
        typeof(Resources),
        typeof(Lang),
        typeof(App),
        typeof(Faults),
        typeof(Http),
    ];

    private readonly Player player;
    private readonly Rewinder rewinder;
    private readonly CircleCollider magnet;
    private bool hasRun;

    public Sandbox(Player player, string level, TapeKind kind)
    {
        this.player = player;
        DataManager.SettingsSfx = DataManager.SettingsMusic = false;
        UIManager.canvas?.Active = false;
        player.LoadLevelFor(level, kind).SetOff();

        Control = GameManager.playerControl ?? throw new InvalidOperationException("No bike is loaded.");
        (Bike, Record) = (Control.Owner.Get<Body>(), DataManager.Levels[level]);
        magnet = Control.Owner.Parent!.Get<CircleCollider>(BikeParts.MagnetTrigger);
        RemoveDecoration();

        Type[] layers = [typeof(Clock), typeof(GameManager), typeof(Fixture)];
        rewinder = new Rewinder(layers.SelectMany(type => type.Assembly.GetTypes()).Except(Unchanging), IsLeftOut);
        Start = Save();
    }

    public Moment Start { get; }
    public Body Bike { get; }
    public BikeControl Control { get; }
    public LevelRecord Record { get; }

    /// <summary>The circle within which the bike takes pickups.</summary>
    public (Vector2 Center, float Radius) Reach => (magnet.Owner.ToWorld(magnet.Center.WithZ(0)).XY(), magnet.Radius);

    /// <summary>Runs one frame, and tells if the ride has ended in it.</summary>
    public Fate? Step(RideKeys keys)
    {
        hasRun = true;
        player.Hold(keys).Frames();

        // What the ride's screen would see to.
        GameManager.CheckBikeAgainstBounds();
        return GameBehaviour.IsTimeUp ? Fate.RunsOutOfTime : Ending.CurrentFate;
    }

    public Moment Save()
    {
        hasRun = false;
        return rewinder.Save();
    }

    public void Restore(Moment moment)
    {
        rewinder.Restore(moment, hasRun);
        hasRun = false;
    }

    private static void RemoveDecoration()
    {
        var level = Scene.Find("LevelContainer")!;
        SceneObject?[] idle =
        [
            .. level.Child("SkyContainer").Children,
            .. level.Child("GeoContainer").Children.Where(IsDecoration),
            .. GameManager.ais.Select(ghost => ghost.Parent),
        ];
        foreach (var node in idle)
            node?.DestroyNow();

        // The rider's limbs, the dirt and the smoke only follow the bike.
        var looks = level.Child("BikeContainer").FindAllBelow<Component>();
        foreach (var look in looks.Where(IsLook))
            look.Enabled = false;
    }

    private static bool IsDecoration(SceneObject node) =>
        node.Name == Baker.Levels.Pickups.Coin || (!IsPhysical(node) && node.FindBelow<ObjectScript>() is null);

    private static bool IsLook(Component component) =>
        component is AnimationMachine or ParticleEmitter or RiderAnimationControl or DirtBehaviour
        || component.GetType().Assembly == typeof(Templates.TemplateCatalog).Assembly;

    /// <summary>The screens, the spare riders that are kept outside the scene, and the pictures on the bike.</summary>
    private static bool IsForShow(SceneObject node)
    {
        var root = node;
        while (root.Parent is { } parent && root.Name != "BikeContainer" && root != UIManager.canvas)
            root = parent;
        return root == UIManager.canvas
            || (root.Name == "BikeContainer" ? !IsPhysical(node) : !Scene.Roots.Contains(root));
    }

    private static bool IsPhysical(SceneObject node) => node.FindBelow<Collider>(includeInactive: true) is not null;

    private static bool IsLeftOut(object live) =>
        live switch
        {
            SceneObject node => node.IsDestroyed || IsForShow(node),
            SpriteRenderer or MeshRenderer or ColorReceiver or AudioSource => true,
            Component component => component.Owner is null || IsLeftOut(component.Owner),
            Fixture { Tag: Collider collider } => collider.Owner.Name == "2dCollider",
            Shape or Vector2[] or Color[] or Json or Player or Task or TimeProvider => true,
            Texture or Sprite or Mesh or Material or AudioClip or KeyClip or AnimationGraph or Font => true,
            _ => false,
        };
}
