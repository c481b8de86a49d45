namespace Drovanite.Engine.Animation;

/// <summary>A number of an object that a clip can drive.</summary>
public sealed class Channel
{
    public static readonly Channel X = OfPosition(axis: 0);
    public static readonly Channel Y = OfPosition(axis: 1);
    public static readonly Channel Z = OfPosition(axis: 2);
    public static readonly Channel ScaleX = OfScale(axis: 0);
    public static readonly Channel ScaleY = OfScale(axis: 1);

    // Either angle sets the whole rotation; nest objects to turn about both axes.
    public static readonly Channel AngleY = OfRotation(Vector3.UnitY);
    public static readonly Channel Angle = OfRotation(Vector3.UnitZ);

    public static readonly Channel Scale = OfObject(
        node => node.LocalScale.X,
        (node, scale) => node.LocalScale = new Vector3(scale)
    );

    /// <summary>The object is switched on from 0.5 upwards.</summary>
    public static readonly Channel Active = OfObject(
        node => node.Active ? 1 : 0,
        (node, value) => node.Active = value >= 0.5f
    );

    public static readonly Channel Alpha = Of<IFadeable>(
        fading => fading.Alpha,
        (fading, alpha) => fading.Alpha = Maths.Clamp01(alpha)
    );

    private Channel(Func<SceneObject, object> holderOn, Func<object, float> read, Action<object, float> write) =>
        (HolderOn, Read, Write) = (holderOn, read, write);

    /// <summary>Finds what holds the number: the object itself or one of its components.</summary>
    internal Func<SceneObject, object> HolderOn { get; }

    internal Func<object, float> Read { get; }

    internal Action<object, float> Write { get; }

    /// <summary>A number of a component. Clips blend only where they use the same channel, so keep it in a field.</summary>
    public static Channel Of<T>(Func<T, float> read, Action<T, float> write)
        where T : class => Of(node => node.Get<T>(), read, write);

    private static Channel Of<T>(Func<SceneObject, T> holderOn, Func<T, float> read, Action<T, float> write)
        where T : class => new(holderOn, holder => read((T)holder), (holder, value) => write((T)holder, value));

    private static Channel OfObject(Func<SceneObject, float> read, Action<SceneObject, float> write) =>
        Of(node => node, read, write);

    private static Channel OfPosition(int axis) =>
        OfObject(
            node => node.LocalPosition[axis],
            (node, value) => node.LocalPosition = node.LocalPosition.WithElement(axis, value)
        );

    private static Channel OfScale(int axis) =>
        OfObject(
            node => node.LocalScale[axis],
            (node, value) => node.LocalScale = node.LocalScale.WithElement(axis, value)
        );

    private static Channel OfRotation(Vector3 axis) =>
        OfObject(
            node => AngleAbout(axis, node.LocalRotation),
            (node, angle) => node.LocalRotation = Maths.Turn(axis, angle)
        );

    private static float AngleAbout(Vector3 axis, Quaternion turn)
    {
        var halfSine = Vector3.Dot(axis, new Vector3(turn.X, turn.Y, turn.Z));
        return Maths.DeltaAngle(0, 2 * new Vector2(turn.W, halfSine).Angle());
    }
}
