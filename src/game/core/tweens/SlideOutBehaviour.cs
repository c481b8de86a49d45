namespace Drovanite.Game.Core;

/// <summary>Slides its element out. In a pause the element waits where it is.</summary>
public sealed class SlideOutBehaviour() : SlideBehaviour("slideOut_")
{
    public Vector2 toAnchoredPosition { get; set; }

    public override void Play()
    {
        if (!Enabled)
            return;

        Stop();
        OnTweenUpdate(Rest);
        update = true;
    }

    protected override void Begin() => Slide(Rest, InLine(toAnchoredPosition));
}
