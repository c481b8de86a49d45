/*
 * Carries a pane's two break settings between the level file and the GlassBehaviour on its "Glass"
 * child.
 */
namespace Drovanite.Game.Levels;

/// <summary>Sets how long a pane holds, and when it is seen to break.</summary>
public sealed class PSGlass : ObjectScript
{
    public float lifeAfterExplosion = 5;
    public bool animateOnCollision = true;

    public override JsonMap Save() =>
        new() { ["lifeAfterExplosion"] = lifeAfterExplosion, ["animateOnCollision"] = animateOnCollision };

    protected override void Read(Json node)
    {
        lifeAfterExplosion = node["lifeAfterExplosion"].AsFloat();
        animateOnCollision = node["animateOnCollision"].AsBool(animateOnCollision);
    }

    /// <summary>
    /// Load calls this after Read, and enabling calls it too, so the pane follows these fields and
    /// not its own earlier values.
    /// </summary>
    protected override void Init()
    {
        var glass = Owner.Get<GlassBehaviour>("Glass");
        glass.lifeAfterExplosion = lifeAfterExplosion;
        glass.animateOnCollision = animateOnCollision;
    }
}
