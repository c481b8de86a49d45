/*
 * Copies a checkpoint group from the level file to the "Checkpoint_Pole" child, so that the
 * PSCheckpoint of equal group can activate the pole.
 */
namespace Drovanite.Game.Levels;

/// <summary>Gives a checkpoint pole its group.</summary>
public sealed class PSCheckpointPole : ObjectScript
{
    public CheckpointGroup group;

    public override JsonMap Save() => new() { ["group"] = (int)group };

    protected override void Read(Json node) => group = (CheckpointGroup)node["group"].AsInt();

    protected override void Init() => Owner.Get<CheckpointPoleBehaviour>("Checkpoint_Pole").group = group;
}
