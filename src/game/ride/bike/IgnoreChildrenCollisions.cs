namespace Drovanite.Game.Ride;

/// <summary>Lets the direct children of its object pass through each other.</summary>
public sealed class IgnoreChildrenCollisions : Component
{
    protected override void OnCreated()
    {
        Collider[] parts = [.. Owner.Children.Select(child => child.TryGet<Collider>()).OfType<Collider>()];
        foreach (var (index, part) in parts.Index())
        {
            foreach (var other in parts[..index])
                part.Ignore(other);
        }
    }
}
