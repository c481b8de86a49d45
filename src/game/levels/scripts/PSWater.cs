/*
 * Runs a stretch of water. OnStarted makes the collider a trigger, then builds the ice bridge and
 * the splash from its bounds. The first entry after a Reset plays the splash where the object came
 * in, unless the ice boost is active, and each body inside is slowed while it stays. OnFrame grows
 * the ice under the boost, and Reset melts it.
 */
namespace Drovanite.Game.Levels;

/// <summary>Water: it splashes, drags on whatever is in it, and freezes over under the ice boost.</summary>
public sealed class PSWater : Component, ISaveable, ITriggerListener
{
    public float force = 100;

    private const int WaterOrder = 98;
    private const int SplashDrops = 15;
    private const float SplashHeight = 0.3f;
    private const string SplashState = "LiquidSplash";

    private readonly List<AnimationMachine> drops = [];
    private IceBridge? ice;
    private SceneObject? splash;
    private bool splashed;
    private float leftEdge;

    private static bool IceBoostActive => DataManager.Boosts[BoostLineupManager.Ice].Active;

    public void Load(Json node) => force = node["force"].AsFloat();

    public JsonMap Save() => new() { ["force"] = force };

    public void Reset()
    {
        ice?.Melt();
        splashed = false;
        drops.ForEach(drop => drop.Rewind(SplashState));
    }

    public void OnTriggerEntered(Collider other)
    {
        if (splashed || IceBoostActive || splash is null)
            return;
        splashed = true;
        splash.Position = splash.Position with { X = other.Owner.Position.X };
        drops.ForEach(drop => drop.Run(SplashState));
        SoundManager.Play("Splash");
    }

    public void OnTriggerStayed(Collider other)
    {
        // Only a collider on the body's own object drags, so a body with more colliders on child
        // objects is not slowed once for each.
        if (other.Body is { } body && body.Owner == other.Owner)
            body.AddForce(-body.Velocity * force * body.Mass);
    }

    protected override void OnStarted()
    {
        var water = Owner.Get<Collider>();
        water.IsTrigger = true;
        var bounds = water.Bounds;
        leftEdge = bounds.Min.X;
        if (Owner.TryGet<Renderer>() is { } renderer)
            (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayers.Default, WaterOrder);

        ice = Owner.Child("Ice").Add<IceBridge>();
        ice.Span(bounds);

        splash = Resources.Create("Prefabs/AnimatedObjects/Splash");
        splash.Position = new Vector3(leftEdge, bounds.Max.Y + SplashHeight, 0);
        splash.SetParent(Owner, keepWorldPose: true);
        // The template's drops are numbered from 1, Splash1 to Splash15.
        for (var number = 1; number <= SplashDrops; number++)
            drops.Add(splash.Get<AnimationMachine>("Splash" + number.ToText()));
        // Comes last because it needs the bridge and the drops: it hides the ice, turns its deck
        // off and rewinds the drops.
        Reset();
    }

    protected override void OnFrame()
    {
        // The bridge fills from the left edge, so it waits until the player is past it.
        if (GameManager.player.Exists() && GameManager.player.Position.X > leftEdge && IceBoostActive)
            ice?.Grow();
    }
}
