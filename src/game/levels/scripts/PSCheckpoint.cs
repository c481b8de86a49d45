namespace Drovanite.Game.Levels;

/// <summary>A place that a long level restarts from, once the bike has been there.</summary>
public sealed class PSCheckpoint : ZoneScript, ISaveable
{
    public CheckpointGroup group;

    /// <summary>Its place among the level's checkpoints; the ride numbers them.</summary>
    public int id;

    private bool visited;

    public void Load(Json node) => group = (CheckpointGroup)node["group"].AsInt();

    public JsonMap Save() => new() { ["group"] = (int)group };

    public void Reset() => visited = false;

    // The bike reaches it, not the ragdoll that a fall throws on.
    protected override bool Admits(Collider outline) => !PlayerBike.IsRagdoll(outline);

    /// <summary>Counts the bike as reaching it when the bike's outline lies on it, at a fall that leaves no time to tell.</summary>
    public void ReachUnder(Rect outline)
    {
        if (Owner.Get<Collider>().Bounds.Overlaps(outline))
            OnBikeEntered();
    }

    protected override void OnBikeEntered()
    {
        if (!visited)
            Activate();
        visited = true;
        GameManager.PlayerReachedCheckpoint(id, Owner.Position.XY());
    }

    private void Activate()
    {
        foreach (var pole in Scene.FindAll<CheckpointPoleBehaviour>().Where(pole => pole.group == group))
            pole.Activate();
    }
}
