namespace Drovanite.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private bool worldMatrixIsCurrent;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The turn about the view axis relative to the parent, 0..360.</summary>
    public float LocalAngle
    {
        get => Maths.AngleOf(LocalRotation);
        set => LocalRotation = Maths.Turn(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The turn about the view axis in the world, 0..360.</summary>
    public float Angle
    {
        get => Maths.AngleOf(Rotation);
        set => Rotation = Maths.Turn(value);
    }

    /// <summary>The product of the scales down to this object; exact unless a stretched ancestor has turned children.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector2 Right => Vector3.Transform(Vector3.UnitX, Rotation).XY();

    public Vector2 Up => Vector3.Transform(Vector3.UnitY, Rotation).XY();

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!worldMatrixIsCurrent)
                UpdateWorldMatrix();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the object or an ancestor has moved: a cheap test for what is derived from the pose.</summary>
    public int PoseVersion
    {
        get
        {
            if (!worldMatrixIsCurrent)
                UpdateWorldMatrix();
            return field;
        }
        private set;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin if the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private void UpdateWorldMatrix()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldMatrixIsCurrent = true;
        PoseVersion++;
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Moved();
    }

    private void Moved()
    {
        // A stale matrix means that every matrix below it is stale already.
        if (!worldMatrixIsCurrent)
            return;

        worldMatrixIsCurrent = false;
        ForgetDrawnArea();
        foreach (var child in children)
            child.Moved();
    }
}
