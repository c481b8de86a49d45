namespace Drovanite.Game.Levels;

/// <summary>The player's bike as level objects see it: something to recognise and to push.</summary>
internal sealed class PlayerBike
{
    private readonly List<Body> bodies = [];

    /// <summary>Searches the scene, so keep the result for as long as a push lasts.</summary>
    public static PlayerBike Find()
    {
        var bike = new PlayerBike();
        if (Scene.FindByTag(BikeParts.PlayerTag)?.TryGet<Body>() is { } main)
            bike.bodies.Add(main);
        foreach (var part in Scene.FindAllByTag(BikeParts.PartTag))
        {
            if (part.TryGet<Collider>() is { IsTrigger: false, Body: { } body })
                bike.bodies.Add(body);
        }
        return bike;
    }

    public static bool Owns(Collider collider) => collider.Owner.Tag is BikeParts.PlayerTag or BikeParts.PartTag;

    /// <summary>Whether this is the outline that the bike, or its ragdoll, shows to zones.</summary>
    public static bool IsOutline(Collider collider) => collider.Owner.Name == BikeParts.EntityTrigger;

    /// <summary>Whether this is the outline of the rider's ragdoll, which is about only after a crash.</summary>
    public static bool IsRagdoll(Collider collider) => collider.Owner.TryGet<RagdollEntityTrigger>() is not null;

    public void Push(Vector2 force)
    {
        foreach (var body in bodies)
        {
            if (body.Exists())
                body.AddForce(force);
        }
    }
}
