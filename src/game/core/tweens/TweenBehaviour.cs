namespace Drovanite.Game.Core;

/// <summary>Animates one property of a UI element with a tween that is named after the element.</summary>
public abstract class TweenBehaviour(string prefix) : Component
{
    /// <summary>Whether it plays by itself each time that it is shown.</summary>
    public bool auto { get; set; } = true;

    public float time { get; set; } = 0.5f;

    public float delay { get; set; }

    public Ease easeType { get; set; } = Ease.Linear;

    public bool ignoreTimescale { get; set; } = true;

    /// <summary>A start is due at the next frame that allows it.</summary>
    protected bool update { get; set; }

    protected string TweenName => prefix + Owner.Name;

    protected static bool GameRuns => Clock.Scale > 0;

    protected virtual bool MayStart => GameRuns;

    /// <summary>Goes back to the start; the motion begins in the next frame.</summary>
    public abstract void Play();

    protected abstract void Begin();

    protected override void OnEnabled()
    {
        if (auto)
            Play();
    }

    protected override void OnFrame()
    {
        if (!update || !MayStart)
            return;

        update = false;
        Begin();
    }

    protected override void OnDisabled() => Stop();

    protected void Stop() => Tweens.Stop(Owner, TweenName);

    protected Tween Styled(Tween tween) =>
        tween.Named(TweenName).After(delay).Eased(easeType).Unscaled(ignoreTimescale);
}
