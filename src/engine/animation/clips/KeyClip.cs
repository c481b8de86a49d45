namespace Drovanite.Engine.Animation;

/// <summary>A keyframed animation of an object and its descendants. Any number of machines can share one.</summary>
/// <param name="length">In seconds. A clip of no length is a still pose.</param>
public sealed class KeyClip(float length)
{
    /// <summary>At least a frame, so that normalised time can always advance.</summary>
    public float Length { get; } = Math.Max(length, Clock.RealDelta);

    public bool Loops { get; private set; }

    internal List<ClipTrack> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    public KeyClip Looped()
    {
        Loops = true;
        return this;
    }

    /// <summary>Drives a channel of the descendant at the path, or of the machine's own object if that is empty.</summary>
    public KeyClip Track(string path, Channel channel, params ClipKey[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException($"The track of \"{path}\" needs keys in the order of time.", nameof(keys));

        Tracks.Add(new ClipTrack(path, channel, keys));
        return this;
    }

    /// <summary>Calls a component of the machine's own object whenever the clip passes the time.</summary>
    public KeyClip Event<T>(float time, Action<T> call)
        where T : class
    {
        Events.Insert(Events.Count(earlier => earlier.Time <= time), (time, owner => call(owner.Get<T>())));
        return this;
    }

    /// <summary>The time within the clip after so many lengths of it.</summary>
    internal float TimeAt(double normalizedTime) =>
        Length * (float)(Loops ? normalizedTime - Math.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1));
}
