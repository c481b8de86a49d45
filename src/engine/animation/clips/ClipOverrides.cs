namespace Drovanite.Engine.Animation;

/// <summary>Clips that a machine plays in place of its graph's own, by state name.</summary>
public sealed class ClipOverrides
{
    private readonly Dictionary<string, KeyClip> clips = [];

    public KeyClip? this[string stateName]
    {
        get => clips.GetValueOrDefault(stateName);
        init => clips.Add(stateName, value ?? throw new ArgumentNullException(nameof(value)));
    }

    internal IEnumerable<KeyClip> Clips => clips.Values;
}
