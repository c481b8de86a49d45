/*
 * Adds force and group to the scale that ScaleScript handles, and passes them to the plank.
 */
namespace Drovanite.Game.Levels;

/// <summary>Sizes and charges a plank bomb.</summary>
public sealed class PSBombPlank() : ScaleScript("BombPlank")
{
    public float force = 100;
    public BombGroup group;

    public override JsonMap Save()
    {
        var node = base.Save();
        node["force"] = force;
        node["group"] = (int)group;
        return node;
    }

    protected override void Read(Json node)
    {
        base.Read(node);
        force = node["force"].AsFloat();
        group = (BombGroup)node["group"].AsInt();
    }

    protected override void Init()
    {
        base.Init();
        // Stretched is the "BombPlank" child, the same object that the base class scales when the
        // script starts.
        var plank = Stretched.Get<BombPlankBehaviour>();
        plank.force = force;
        plank.group = group;
    }
}
