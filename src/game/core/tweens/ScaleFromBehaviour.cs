/*
 * Remembers the element's scale at creation and grows it from fromScale back to that.
 */
namespace Drovanite.Game.Core;

/// <summary>Grows its element to the size that its template gave it.</summary>
public sealed class ScaleFromBehaviour() : TweenBehaviour("slideIn_")
{
    private Vector3 toScale;

    public Vector3 fromScale { get; set; }

    public override void Play()
    {
        Stop();
        // In a pause the element shows at full size, and the growth still plays once the game
        // runs.
        OnTweenUpdate(GameRuns ? fromScale : toScale);
        update = true;
    }

    protected override void OnCreated() => toScale = Owner.LocalScale;

    protected override void Begin() => Styled(Tweens.Value(Owner, fromScale, toScale, time, OnTweenUpdate));

    private void OnTweenUpdate(Vector3 scale) => Owner.LocalScale = scale;
}
