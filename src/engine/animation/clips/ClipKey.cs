namespace Drovanite.Engine.Animation;

/// <summary>A value at a time of a clip, with the ease by which it is reached from the key before.</summary>
public readonly record struct ClipKey(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
