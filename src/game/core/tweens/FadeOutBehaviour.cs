/*
 * Play sets the starting alpha and marks a start as due; the base class then calls Begin in a
 * later frame.
 */
namespace Drovanite.Game.Core;

/// <summary>Fades its graphic.</summary>
public sealed class FadeOutBehaviour : TweenBehaviour
{
    public FadeOutBehaviour()
        : base("fade_") => easeType = Ease.OutQuad;

    public float fromAlpha { get; set; } = 1;

    public float toAlpha { get; set; }

    public override void Play()
    {
        Reset();
        update = true;
    }

    /// <summary>
    /// Leaves the alpha alone in a pause, though a Play then still stays due.
    /// </summary>
    public void Reset()
    {
        if (!GameRuns)
            return;

        Stop();
        OnTweenUpdate(fromAlpha);
    }

    protected override void Begin() => Styled(Tweens.Value(Owner, fromAlpha, toAlpha, time, OnTweenUpdate));

    private void OnTweenUpdate(float alpha) => Owner.Get<Graphic>().Alpha = alpha;
}
