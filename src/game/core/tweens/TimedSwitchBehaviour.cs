namespace Drovanite.Game.Core;

/// <summary>Switches something when a timer runs out, even while the game is paused.</summary>
public abstract class TimedSwitchBehaviour() : TweenBehaviour("hide_")
{
    protected override bool MayStart => true;

    public override void Play()
    {
        Stop();
        Switch(elapsed: false);
        update = true;
    }

    protected abstract void Switch(bool elapsed);

    protected override void Begin() =>
        Styled(Tweens.Value(Owner, 0f, 1f, time, static _ => { })).Then(() => Switch(elapsed: true));
}
