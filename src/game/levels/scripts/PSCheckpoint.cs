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

    protected override void OnBikeEntered()
    {
        // Only a rider still on the bike reaches it, not the ragdoll or the wreck that a crash throws on.
        if (GameManager.playerState is { dead: true })
            return;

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
