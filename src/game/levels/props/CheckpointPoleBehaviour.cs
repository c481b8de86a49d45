namespace Drovanite.Game.Levels;

/// <summary>The pole whose flag rises when the checkpoint of its group is reached.</summary>
public sealed class CheckpointPoleBehaviour : Component
{
    public CheckpointGroup group;

    public void Activate() => Owner.TryGet<AnimationMachine>()?.Speed = 1;

    public void Reset() => Owner.TryGet<AnimationMachine>()?.Rewind("Checkpoint");

    protected override void OnCreated() => Owner.TryGet<AnimationMachine>()?.Speed = 0;
}
