namespace Drovanite.Game.Levels;

/// <summary>Plays a pickup's collected animation. The machine is off until then, as a level holds hundreds of them.</summary>
public sealed class PickupBehaviour : Component
{
    private AnimationMachine? animator;

    public void MarkAsCollected()
    {
        if (animator is null)
            return;
        animator.Enabled = true;
        animator.Set("collected", true);
    }

    public void Reset()
    {
        if (animator is null)
            return;
        animator.Set("collected", false);
        animator.Play("Idle", 0);
        animator.Enabled = false;
    }

    protected override void OnCreated() => animator = Owner.Parent?.Find("Visual")?.TryGet<AnimationMachine>();
}
