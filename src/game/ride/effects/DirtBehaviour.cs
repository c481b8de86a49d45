/*
 * Follows the terrain under one wheel and throws dirt from the contact point. Collisions store the
 * ground's normal, and each physics step casts a ray against that normal to find the ground again
 * and move the current spray there. When the ground is lost, the spray is let go and a free one
 * from the pool takes over, while the old one drifts on.
 */
namespace Drovanite.Game.Ride;

/// <summary>Sprays dirt where a wheel that turns forward meets the terrain.</summary>
public sealed class DirtBehaviour : Component, ICollisionListener
{
    private const string SprayTemplate = "Prefabs/Effects/Dirt";
    private const string TerrainName = "2dCollider";
    private const int PoolSize = 5;
    private const float Reach = 1.2f;

    private readonly List<RayHit> hits = [];
    private DirtSpray[] dirtPool = [];
    private DirtSpray dirt = null!;
    private Body wheel = null!;
    /// <summary>
    /// Zero until the first terrain contact; until then no hit passes ContinuesGround, as the dot
    /// product is 0.
    /// </summary>
    private Vector2 norm;

    /// <summary>The cosine of the sharpest rise of the ground that the spray follows.</summary>
    public float dotThresholdNegative { get; init; } = 0.9f;

    /// <summary>The same for a crest.</summary>
    public float dotThresholdPositive { get; init; } = 0.99f;

    public float sizeCoef { get; init; } = 1;

    public void Reset()
    {
        foreach (var spray in dirtPool)
            spray.Clear();
    }

    public void OnCollisionBegan(Collision hit) => NoteGround(hit);

    public void OnCollisionEnded(Collision hit) => NoteGround(hit);

    protected override void OnCreated()
    {
        wheel = Owner.Get<Body>();
        var template =
            Resources.Find<Template>(SprayTemplate + LevelManager.FoliageType)
            ?? Resources.Load<Template>(SprayTemplate);

        // Beside the bike's body, so that the dirt does not turn with it.
        dirtPool = [.. Enumerable.Range(0, PoolSize).Select(_ => new DirtSpray(template, Owner.Parent?.Parent))];
        dirt = dirtPool[^1];
    }

    protected override void OnPhysicsStep()
    {
        var foundGround = false;
        Simulation.CastRay(wheel.Position, -norm, Reach, hits);
        foreach (var hit in hits)
        {
            if (hit.Collider.Owner.Name != TerrainName || !ContinuesGround(hit.Normal))
                continue;

            foundGround = true;
            // May update norm, so the next hit in the list is judged against the new normal.
            MoveDirt(hit.Point, hit.Normal);
        }

        foreach (var spray in dirtPool)
            spray.Drift();

        if (!foundGround)
        {
            dirt.LetGo(wheel.Velocity.Length());
            PickFreeDirt();
        }
    }

    private static float AngleDir(Vector2 a, Vector2 b) => a.Y * b.X - a.X * b.Y;

    /// <summary>
    /// From norm (0, 1), a normal of (-0.31, 0.95) gives a negative AngleDir and passes with a dot
    /// product of 0.95 against 0.9; the mirrored (0.31, 0.95) needs 0.99 and fails.
    /// </summary>
    private bool ContinuesGround(Vector2 normal) =>
        Vector2.Dot(norm, normal) >= (AngleDir(norm, normal) <= 0 ? dotThresholdNegative : dotThresholdPositive);

    private void MoveDirt(Vector2 point, Vector2 normal)
    {
        // A wheel rolling backward throws nothing, and norm keeps its last value.
        if (wheel.AngularVelocity > 0)
        {
            dirt.Clear();
            return;
        }

        norm = normal;
        dirt.Throw(point, normal, wheel.Velocity.Length(), sizeCoef);
    }

    private void PickFreeDirt()
    {
        // If no spray in the pool is free, the current one is used again.
        if (!dirt.IsFree)
            dirt = Array.Find(dirtPool, static spray => spray.IsFree) ?? dirt;
    }

    private void NoteGround(Collision hit)
    {
        if (hit.Other.Owner.Name == TerrainName)
            norm = hit.Normal;
    }
}
