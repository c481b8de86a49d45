/*
 * Carries the push strength from the level file to the "Spring" child, whose SpringBehaviour
 * multiplies its up direction by it.
 */
namespace Drovanite.Game.Levels;

/// <summary>Sets how hard a spring throws.</summary>
public sealed class PSSpring : ObjectScript
{
    public float force = 100;

    public override JsonMap Save() => new() { ["force"] = force };

    protected override void Read(Json node) => force = node["force"].AsFloat();

    protected override void Init() => Owner.Get<SpringBehaviour>("Spring").force = force;
}
