namespace Drovanite.Engine.Animation;

/// <summary>Plays an <see cref="AnimationGraph"/> on its object. It starts over whenever the object is shown again.</summary>
public sealed partial class AnimationMachine : Component
{
    internal static readonly HookList Playing = new(
        FrameHooks.Animation,
        static machine => ((AnimationMachine)machine).Advance()
    );

    // Null only while a copy is being filled in.
    private readonly AnimationGraph graph = null!;
    private readonly Dictionary<(string Path, Channel Channel), float> restValues = [];
    private AnimationState state = null!;
    private double progress;
    private float blendValue;

    [Transient]
    private PoseMixer? mixer;

    [Transient]
    private (float Left, float Length) fade;

    public AnimationMachine(AnimationGraph graph) => (this.graph, state) = (graph, graph.Start);

    /// <summary>A machine with a single state.</summary>
    public AnimationMachine(string stateName, KeyClip clip)
        : this(new AnimationGraph().State(stateName, clip)) { }

    private AnimationMachine() { }

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so that it moves while the game is paused.</summary>
    public bool Unscaled { get; set; }

    public string StateName => state.Name;

    /// <summary>How many lengths of its clip the state has run; it counts on past 1.</summary>
    public float NormalizedTime => (float)(progress + (progress > 0 ? Clock.Slack : 0));

    public ClipOverrides? Overrides
    {
        get;
        set
        {
            field = value;
            mixer?.Bind(value?.Clips ?? []);
        }
    }

    private KeyClip LeadingClip => Overrides?[state.Name] ?? state.Row[0].Clip;

    /// <summary>Jumps to a state and shows its pose at once, even while the machine stands still.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        (state, progress, fade) = (graph[stateName], normalizedTime, default);
        FollowParameter(share: 1);
        ShowPose();
    }

    protected override void OnEnabled()
    {
        Playing.Enlist(this, FrameHooks.Animation);
        ShowPose();
    }

    protected override void OnDisabled()
    {
        if (!Owner.IsActive)
            (state, progress, fade) = (graph.Start, 0, default);
    }

    private void Advance()
    {
        var step = Speed * (Unscaled ? Clock.RealDelta : Clock.Delta);
        if (step <= 0)
            return;

        if (graph.OpenWay(state, this) is { } way)
        {
            mixer?.Freeze();
            (state, progress, fade) = (way.To, 0, (way.Fade, way.Fade));
        }

        var (clip, before) = (LeadingClip, progress);
        var hasSettled = before >= 1 && !clip.Loops && fade.Left == 0 && state.Parameter is null;
        progress += step / clip.Length;
        fade.Left = Math.Max(0, fade.Left - step);
        if (hasSettled)
            return;

        FollowParameter(share: step / Math.Max(graph.BlendLag, step));

        ShowPose();
        RaiseEvents(clip, before, progress);
    }

    private void FollowParameter(float share)
    {
        if (state.Parameter is { } parameter)
            blendValue = float.Lerp(blendValue, Number(parameter), share);
    }

    private void ShowPose()
    {
        if (mixer is null)
        {
            var fresh = new PoseMixer(Owner, restValues);
            fresh.Bind(graph.Clips.Concat(Overrides?.Clips ?? []));
            mixer = fresh;
        }

        var (low, high, share) = state.Parameter is null ? (LeadingClip, LeadingClip, 0) : state.ClipsAt(blendValue);
        mixer.Mix(low, progress, 1 - share);
        mixer.Mix(high, progress, share);
        mixer.Write(fade.Left > 0 ? Ease.InOutSine.At(1 - fade.Left / fade.Length) : 1);
    }

    /// <summary>Raises the events after one normalised time and up to another; those at 0 come with the first step.</summary>
    private void RaiseEvents(KeyClip clip, double from, double to)
    {
        var (after, upTo) = (from > 0 ? from + Clock.Slack : -1, to + Clock.Slack);
        var lastRound = clip.Loops ? Math.Floor(upTo) : 0;
        for (var round = clip.Loops ? Math.Floor(from) : 0; round <= lastRound; round++)
        {
            foreach (var (time, raise) in clip.Events)
            {
                var due = round + time / clip.Length;

                // A handler may have hidden the object or played something else.
                if (due > after && due <= upTo && progress == to)
                    raise(Owner);
            }
        }
    }
}
