/*
 * Waits after Explode with its picture unchanged, then Remove swaps the charge for the blast
 * animation. Reset swaps them back.
 */
namespace Drovanite.Game.Levels;

/// <summary>A charge that only looks dangerous: it blasts, a little late, when a plank of its group explodes.</summary>
public sealed class BombFakeBehaviour : Explosive
{
    public BombGroup group;

    private SceneObject? Bomb => Owner.Parent?.Find("animation");

    private SceneObject? Blast => Owner.Parent?.Find("Blast_animation");

    /// <summary>
    /// Scales the life, so 2 seconds become 1 to 3 and a group does not blast in unison. With a
    /// life of 0 nothing is scheduled.
    /// </summary>
    public override void Explode() => RemoveLater(Chance.Cosmetic.Between(0.5f, 1.5f));

    public override void Reset()
    {
        base.Reset();
        GameManager.ShowChildren(Bomb, true);
        GameManager.ShowChildren(Blast, false);
        Blast?.TryGet<AnimationMachine>()?.Enabled = false;
    }

    protected override void Remove()
    {
        // Several planks of one group may each have scheduled a removal; dropping the rest lets
        // the blast run once.
        CancelCalls();
        SetPresent(false);
        GameManager.ShowChildren(Bomb, false);
        GameManager.ShowChildren(Blast, true);
        if (Blast?.TryGet<AnimationMachine>() is { } blast)
        {
            blast.Enabled = true;
            blast.Run("Blast");
        }
    }
}
