namespace Drovanite.Game.Core;

/// <summary>Slides an element between where its template put it and a place away from there.</summary>
public abstract class SlideBehaviour(string prefix) : TweenBehaviour(prefix)
{
    public bool horizontal { get; set; } = true;

    public bool vertical { get; set; }

    protected Vector2 Rest { get; private set; }

    protected override void OnCreated() => Rest = Owner.Box.Position;

    /// <summary>The place, brought into line with the resting place on the axis that does not slide.</summary>
    protected Vector2 InLine(Vector2 away) => new(vertical ? Rest.X : away.X, horizontal ? Rest.Y : away.Y);

    protected Tween Slide(Vector2 from, Vector2 to) => Styled(Tweens.Value(Owner, from, to, time, OnTweenUpdate));

    protected void OnTweenUpdate(Vector2 position) => Owner.Box.Position = position;
}
