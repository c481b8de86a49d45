namespace Drovanite.Templates.Riders;

/// <summary>An arm or a leg: two bones that bend so that their end meets a target.</summary>
public sealed class Limb
{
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

    /// <summary>Hangs the limb on the torso and bends it to its target, or stretches it towards one out of reach.</summary>
    /// <param name="origin">Where the rider's object lies in the space of the targets.</param>
    public void Reach(SceneObject torso, Vector2 origin)
    {
        var root = torso.LocalPosition.XY() + upperBone.Joint.Rotated(torso.LocalAngle);
        var goal = target.LocalPosition.XY() - origin;
        var (near, far) = (upperBone.Tip.Length(), lowerBone.Tip.Length());
        var span = Math.Max(Vector2.Distance(root, goal), 0.01f);
        var cosine = Math.Clamp((near * near + span * span - far * far) / (2 * near * span), -1, 1);

        // Elbows point down, knees forward.
        var bend = float.RadiansToDegrees(MathF.Acos(cosine)) * (foot is null ? -1 : 1);
        var middle = root + near * Maths.Direction((goal - root).Angle() + bend);
        Place(upper, upperBone, root, middle);
        Place(lower, lowerBone, middle, goal);

        // A boot lies flat on its peg, and follows the shin once it has left it.
        var grip = 1 - Maths.InverseLerp(0, 0.4f, Vector2.Distance(target.LocalPosition.XY(), RiderPose.Peg));
        foot?.LocalAngle = grip * Maths.DeltaAngle(lower.LocalAngle, 0);
    }

    private static void Place(SceneObject part, Bone bone, Vector2 from, Vector2 towards)
    {
        part.LocalPosition = from.WithZ(0);
        part.LocalAngle = (towards - from).Angle() - bone.Tip.Angle();
    }
}
