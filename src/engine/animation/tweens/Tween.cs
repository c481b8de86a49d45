namespace Drovanite.Engine.Animation;

/// <summary>One running change of a value. <see cref="Tweens"/> starts it; its options are chained to that call.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Action<float> show;
    private Action? completed;
    private Ease ease;
    private bool isUnscaled;
    private bool loops;
    private double elapsed;

    internal Tween(SceneObject owner, float duration, Action<float> show) =>
        (Owner, this.duration, this.show) = (owner, duration, show);

    internal SceneObject Owner { get; }

    internal string? Name { get; private set; }

    internal bool IsOver
    {
        get => field || Owner.IsDestroyed;
        private set;
    }

    public Tween Named(string name)
    {
        Name = name;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs on real time, so that it moves while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    /// <summary>Starts over at its end, until it is stopped.</summary>
    public Tween Looped()
    {
        loops = duration > 0;
        return this;
    }

    /// <summary>What to call after the last step. A tween that is stopped calls nothing.</summary>
    public Tween Then(Action action)
    {
        completed = action;
        return this;
    }

    public void Stop() => IsOver = true;

    internal void Advance()
    {
        var step = isUnscaled ? Clock.RealDelta : Clock.Delta;
        if (IsOver || !Owner.IsActive || step == 0 || (elapsed += step) < Clock.Slack)
            return;

        if (loops)
            elapsed %= duration;

        var ends = !loops && elapsed >= duration - Clock.Slack;
        try
        {
            show(ends ? 1 : ease.At((float)elapsed / duration));
        }
        catch
        {
            // Otherwise the same fault would come back in every frame.
            Stop();
            throw;
        }

        if (!ends || IsOver)
            return;

        Stop();
        completed?.Invoke();
    }
}
