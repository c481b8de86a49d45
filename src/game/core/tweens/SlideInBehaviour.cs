namespace Drovanite.Game.Core;

/// <summary>Slides its element in. In a pause the element is simply there.</summary>
public sealed class SlideInBehaviour() : SlideBehaviour("slideIn_")
{
    public Vector2 fromAnchoredPosition { get; set; }

    public Action? onTweenComplete { get; set; }

    public override void Play()
    {
        Stop();
        update = GameRuns && Enabled;
        OnTweenUpdate(update ? InLine(fromAnchoredPosition) : Rest);
    }

    protected override void Begin() => Slide(InLine(fromAnchoredPosition), Rest).Then(() => onTweenComplete?.Invoke());
}
