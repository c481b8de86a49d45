namespace Drovanite.Game.Levels;

/// <summary>Plays a pickup's collected animation. The machine is off until then, as a level holds hundreds of them.</summary>
public sealed class PickupBehaviour : Component
{
    private AnimationMachine? animator;
    private bool isCollected;

    public void MarkAsCollected()
    {
        if (animator is null)
            return;
        isCollected = true;
        animator.Enabled = true;
        animator.Set("collected", true);
    }

    /// <summary>
    /// Back to the idle pose. One not collected since it was built or reset shows it still, and is left alone: a machine
    /// that runs for the first time ties its clips to the objects that they move, and each load would have every one of
    /// a level's hundreds of pickups do that.
    /// </summary>
    public void Reset()
    {
        if (animator is null || !isCollected)
            return;
        isCollected = false;
        animator.Set("collected", false);
        animator.Play("Idle", 0);
        animator.Enabled = false;
    }

    protected override void OnCreated() => animator = Owner.Parent?.Find("Visual")?.TryGet<AnimationMachine>();
}
