namespace Drovanite.Templates.Riders;

/// <summary>
/// Fits a rider's bones to the markers that the clips move (see <see cref="RiderPose"/>), and lets the body give with
/// the suspension. It only shows: the triggers that decide a crash stay where they are.
/// </summary>
public sealed class RiderRig : Component
{
    /// <summary>Where the bike's assembly puts a rider on the body.</summary>
    public static readonly Vector2 Mount = new(-0.012f, 0.055f);

    private const float Stiffness = 220;
    private const float Damping = 15;
    private const float GivePerTravel = 8;

    /// <summary>The suspension's travel under the bike's own weight, which calls for no crouch.</summary>
    private const float RestingSag = 0.06f;

    private const float CrouchDepth = 0.1f;
    private const float CrouchFold = 14;

    [Transient]
    private (SceneObject Hip, SceneObject Gaze, SceneObject Torso, SceneObject Head) parts;

    [Transient]
    private Limb[] limbs = [];

    [Transient]
    private SceneObject[] wheels = [];

    [Transient]
    private (float Depth, float Speed) crouch;

    protected override void OnCreated()
    {
        parts = (
            Owner.Child(RiderPose.HipMarker),
            Owner.Child(RiderPose.GazeMarker),
            Owner.Child(Bone.Torso.Name),
            Owner.Child(Bone.Head.Name)
        );
        limbs =
        [
            new(Owner, Bone.Forearm, RiderPose.HandMarker),
            new(Owner, Bone.FarForearm, RiderPose.FarHandMarker),
            new(Owner, Bone.Shin, RiderPose.FootMarker),
            new(Owner, Bone.FarShin, RiderPose.FarFootMarker),
        ];
        FitBones();
    }

    protected override void OnStarted() =>
        wheels = [
            .. (Owner.Parent?.Children ?? []).Where(part => part.Name is BikeParts.FrontWheel or BikeParts.BackWheel),
        ];

    protected override void OnLateFrame()
    {
        var travel = 0f;
        foreach (var wheel in wheels)
            travel += wheel.LocalPosition.Y / wheels.Length;

        var load = Math.Max(0, travel - RestingSag) * GivePerTravel;
        crouch.Speed += (Stiffness * (load - crouch.Depth) - Damping * crouch.Speed) * Clock.Delta;
        crouch.Depth = Math.Clamp(crouch.Depth + crouch.Speed * Clock.Delta, 0, 1);
        FitBones();
    }

    private void FitBones()
    {
        var (hip, gaze, torso, head) = parts;
        var hips = hip.LocalPosition.XY() - Mount - new Vector2(0, crouch.Depth * CrouchDepth);
        var lean = hip.LocalAngle - crouch.Depth * CrouchFold;
        (torso.LocalPosition, torso.LocalAngle) = (hips.WithZ(0), lean);
        head.LocalPosition = (hips + Bone.Head.Joint.Rotated(lean)).WithZ(0);
        head.LocalAngle = gaze.LocalAngle - crouch.Depth * CrouchFold / 2;
        foreach (var limb in limbs)
            limb.Reach(torso, Mount);
    }
}
