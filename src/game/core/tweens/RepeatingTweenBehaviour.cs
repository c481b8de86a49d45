namespace Drovanite.Game.Core;

/// <summary>Draws the eye: moves a property out and back a few times, rests, and begins again.</summary>
public abstract class RepeatingTweenBehaviour : TweenBehaviour
{
    private Vector3 rest;
    private int bounce;
    private bool firstUpdate = true;

    protected RepeatingTweenBehaviour(string prefix)
        : base(prefix) => (time, delay) = (1, 1);

    /// <summary>The pause before the first cycle; <see cref="TweenBehaviour.delay"/> is that between cycles.</summary>
    public float startDelay { get; set; } = 1;

    /// <summary>The wait after being shown before it plays.</summary>
    public float startOffset { get; set; } = 1;

    /// <summary>Half-moves in a cycle.</summary>
    public int bounces { get; set; } = 6;

    /// <summary>The ease of the moves back.</summary>
    public Ease easeType2 { get; set; } = Ease.Linear;

    protected abstract Vector3 Value { get; set; }

    /// <summary>Takes the present value as the one to come back to.</summary>
    public void Init() => rest = Value;

    public override void Play() => (update, bounce) = (true, 0);

    protected abstract Vector3 TargetFrom(Vector3 resting);

    protected override void OnCreated() => Init();

    protected override void OnEnabled()
    {
        Value = rest;
        (update, firstUpdate) = (false, true);
        if (auto && GameRuns)
            CallAfter(startOffset, Play);
    }

    protected override void OnDisabled()
    {
        CancelCalls();
        Stop();
    }

    protected override void Begin()
    {
        CallAfter(firstUpdate ? startDelay : delay, OnTweenReverse);
        firstUpdate = false;
    }

    private void OnTweenReverse()
    {
        if (!GameRuns)
            return;

        if (bounce >= bounces)
        {
            Play();
            return;
        }

        var outward = bounce++ % 2 == 0;
        Tweens
            .Value(Owner, Value, outward ? TargetFrom(rest) : rest, time, value => Value = value)
            .Named(TweenName)
            .Eased(outward ? easeType : easeType2)
            .Unscaled(ignoreTimescale)
            .Then(OnTweenReverse);
    }
}
