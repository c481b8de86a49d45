namespace Drovanite.Game.Ride;

/// <summary>Puts a bike back into the shape in which it was built, at rest.</summary>
public sealed class BikeResetForces : Component
{
    public void Reset()
    {
        Owner.Get<Body>().Stop();
        foreach (var joint in Owner.GetAll<WheelJoint>())
        {
            if (joint.Connected is not { } wheel)
                continue;

            wheel.Stop();
            wheel.FixedRotation = false;
            wheel.Owner.LocalPosition = joint.Anchor.WithZ(wheel.Owner.LocalPosition.Z);
            wheel.Owner.LocalAngle = 0;
        }
    }
}
