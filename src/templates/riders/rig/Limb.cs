namespace Drovanite.Templates.Riders;

/// <summary>An arm or a leg: two bones that bend so that their end meets a target.</summary>
public sealed class Limb
{
    /// <summary>Arms give a little, as a cartoon's do, or they would never get past the large helmet.</summary>
    private const float ArmStretch = 1.22f;

    private readonly Bone upperBone;
    private readonly Bone lowerBone;
    private readonly SceneObject upper;
    private readonly SceneObject lower;
    private readonly SceneObject target;
    private readonly SceneObject? foot;

    public Limb(SceneObject rider, Bone end, string targetPath)
    {
        (upperBone, lowerBone) = (end.Parent ?? throw new ArgumentException("A limb has two bones.", nameof(end)), end);
        (upper, lower, target) = (rider.Child(upperBone.Name), rider.Child(end.Name), rider.Child(targetPath));
        foot = lower.Find("Foot");
    }

    private bool IsArm => foot is null;

    /// <summary>Hangs the limb on the torso and bends it to its target, or stretches it towards one out of reach.</summary>
    /// <param name="origin">Where the rider's object lies in the space of the targets.</param>
    public void Reach(SceneObject torso, Vector2 origin)
    {
        var root = torso.LocalPosition.XY() + upperBone.Joint.Rotated(torso.LocalAngle);
        var goal = target.LocalPosition.XY() - origin;
        var span = Math.Max(Vector2.Distance(root, goal), 0.01f);
        var stretch = Math.Clamp(span / (upperBone.Length + lowerBone.Length), 1, IsArm ? ArmStretch : 1);
        var (near, far) = (upperBone.Length * stretch, lowerBone.Length * stretch);
        var cosine = Math.Clamp((near * near + span * span - far * far) / (2 * near * span), -1, 1);

        // Elbows point down, knees forward.
        var bend = float.RadiansToDegrees(MathF.Acos(cosine)) * (IsArm ? -1 : 1);
        var middle = root + near * Maths.Direction((goal - root).Angle() + bend);
        Place(upper, upperBone, root, middle, stretch);
        Place(lower, lowerBone, middle, goal, stretch);

        // A boot lies flat on its peg, and follows the shin once it has left it.
        var grip = 1 - Maths.InverseLerp(0, 0.4f, Vector2.Distance(target.LocalPosition.XY(), RiderPose.Peg));
        foot?.LocalAngle = grip * Maths.DeltaAngle(lower.LocalAngle, 0);
    }

    private static void Place(SceneObject part, Bone bone, Vector2 from, Vector2 towards, float stretch)
    {
        part.LocalScale = Vector3.One + Vector2.Abs(bone.Tip).WithZ(0) * ((stretch - 1) / bone.Length);
        part.LocalPosition = from.WithZ(0);
        part.LocalAngle = (towards - from).Angle() - bone.Tip.Angle();
    }
}
