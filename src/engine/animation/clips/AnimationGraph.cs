namespace Drovanite.Engine.Animation;

/// <summary>The states of an <see cref="AnimationMachine"/> and the ways between them. It starts in the first.</summary>
public sealed class AnimationGraph
{
    private readonly List<AnimationState> states = [];
    private readonly List<Way> ways = [];

    /// <summary>Seconds that a blend takes to follow most of a jump of its parameter.</summary>
    public float BlendLag { get; init; }

    internal AnimationState Start => states[0];

    internal IEnumerable<KeyClip> Clips => states.SelectMany(state => state.Row).Select(entry => entry.Clip);

    internal AnimationState this[string name] =>
        states.Find(state => state.Name == name)
        ?? throw new KeyNotFoundException($"There is no animation state \"{name}\".");

    public AnimationGraph State(string name, KeyClip clip)
    {
        states.Add(new AnimationState(name, [(0, clip)]));
        return this;
    }

    /// <summary>A state that blends clips, given by rising value of the parameter. All run at the pace of the first.</summary>
    public AnimationGraph Blend(string name, string parameter, params (float At, KeyClip Clip)[] row)
    {
        states.Add(new AnimationState(name, row, parameter));
        return this;
    }

    /// <summary>Adds a way between two states that are already there. Earlier ways are tried first.</summary>
    /// <param name="from">Null for any other state.</param>
    /// <param name="fade">Seconds over which the old pose gives way.</param>
    /// <param name="exitTime">The normalised time that the old state has to have reached.</param>
    public AnimationGraph Transition(
        string? from,
        string to,
        Func<AnimationMachine, bool>? when = null,
        float fade = 0,
        float exitTime = 0
    )
    {
        ways.Add(new Way(from is null ? null : this[from], this[to], when, fade, exitTime));
        return this;
    }

    internal Way? OpenWay(AnimationState current, AnimationMachine machine)
    {
        foreach (var way in ways)
        {
            var leadsOut = way.From is null ? !ReferenceEquals(way.To, current) : ReferenceEquals(way.From, current);
            if (leadsOut && machine.NormalizedTime >= way.ExitTime && (way.When?.Invoke(machine) ?? true))
                return way;
        }

        return null;
    }

    internal sealed record Way(
        AnimationState? From,
        AnimationState To,
        Func<AnimationMachine, bool>? When,
        float Fade,
        float ExitTime
    );
}
