/*
 * Takes a bird's group from the level file and copies it to the "Bird" child, where PSBirdZone
 * compares it.
 */
namespace Drovanite.Game.Levels;

/// <summary>Gives a bird its group.</summary>
public sealed class PSBird : ObjectScript
{
    public BirdGroup group;

    public override JsonMap Save() => new() { ["group"] = (int)group };

    protected override void Read(Json node) => group = (BirdGroup)node["group"].AsInt();

    protected override void Init() => Owner.Get<BirdBehaviour>("Bird").group = group;
}
