namespace Drovanite.Game.Levels;

/// <summary>The player's bike as level objects see it: something to recognise and to push.</summary>
internal sealed class PlayerBike
{
    public const string BodyTag = "Player";

    private const string PartTag = "bike-part";
    private const string TriggerName = "entity_trigger";

    private readonly List<Body> bodies = [];

    /// <summary>Searches the scene, so keep the result for as long as a push lasts.</summary>
    public static PlayerBike Find()
    {
        var bike = new PlayerBike();
        if (Scene.FindByTag(BodyTag)?.TryGet<Body>() is { } main)
            bike.bodies.Add(main);
        foreach (var part in Scene.FindAllByTag(PartTag))
        {
            if (part.TryGet<Collider>() is { IsTrigger: false, Body: { } body })
                bike.bodies.Add(body);
        }
        return bike;
    }

    public static bool Owns(Collider collider) => collider.Owner.Tag is BodyTag or PartTag;

    /// <summary>Whether this is the outline that the bike, or its ragdoll, shows to zones.</summary>
    public static bool IsOutline(Collider collider) => collider.Owner.Name == TriggerName;

    public void Push(Vector2 force)
    {
        foreach (var body in bodies)
        {
            if (body.Exists())
                body.AddForce(force);
        }
    }
}
