using nkast.Aether.Physics2D.Collision.Shapes;

namespace Drovanite.Engine.Physics;

/// <summary>
/// A shape that blocks, or as a trigger only notices. Without a body on or above its object it is fixed.
/// </summary>
public abstract partial class Collider : Component
{
    [Transient]
    private List<Collider>? ignored;

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public PhysicsMaterial? Material
    {
        get;
        set => Change(ref field, value);
    }

    public Body? Body => Owner.FindAbove<Body>() is { Enabled: true } body ? body : null;

    /// <summary>In the world, whether or not the collider is switched on.</summary>
    public Rect Bounds
    {
        get
        {
            var outline = OutlineIn(Owner.WorldMatrix.Flattened());
            return Rect.Of(outline.Points).Inflate(outline.Radius);
        }
    }

    /// <summary>Lets the two pass through each other unnoticed from now on.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
        Invalidate();
    }

    internal bool Meets(Collider other) =>
        CollisionLayers.Meet(Owner.Layer, other.Owner.Layer) && ignored?.Contains(other) != true;

    private protected abstract Outline OutlineIn(Matrix3x2 frame);

    private protected abstract IEnumerable<Shape> SolidShapes(Outline outline);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }
}
