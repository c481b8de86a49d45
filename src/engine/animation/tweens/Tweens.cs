namespace Drovanite.Engine.Animation;

/// <summary>
/// Starts and stops tweens. Each belongs to an object: it stands still while that is inactive, and ends when it is
/// destroyed.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> running = [];

    public static Tween Value(SceneObject owner, float from, float to, float time, Action<float> show) =>
        Start(owner, time, t => show(float.Lerp(from, to, t)));

    public static Tween Value(SceneObject owner, Vector2 from, Vector2 to, float time, Action<Vector2> show) =>
        Start(owner, time, t => show(Vector2.Lerp(from, to, t)));

    public static Tween Value(SceneObject owner, Vector3 from, Vector3 to, float time, Action<Vector3> show) =>
        Start(owner, time, t => show(Vector3.Lerp(from, to, t)));

    public static Tween ScaleTo(SceneObject owner, Vector3 localScale, float time) =>
        Value(owner, owner.LocalScale, localScale, time, scale => owner.LocalScale = scale);

    public static void Stop(SceneObject owner) => StopWhere(tween => tween.Owner == owner);

    public static void Stop(SceneObject owner, string name) =>
        StopWhere(tween => tween.Owner == owner && tween.Name == name);

    internal static void Advance()
    {
        // A tween that a callback starts takes its first step in the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
            Faults.Contain(running[i], static tween => tween.Advance());
        running.RemoveAll(static tween => tween.IsOver);
    }

    private static Tween Start(SceneObject owner, float time, Action<float> show)
    {
        running.Add(new Tween(owner, time, show));
        return running[^1];
    }

    private static void StopWhere(Predicate<Tween> matches)
    {
        foreach (var tween in running)
        {
            if (matches(tween))
                tween.Stop();
        }
    }
}
