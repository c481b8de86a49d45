namespace Drovanite.Templates.Riders;

/// <summary>A rider's posture in the bike's space. Hands and feet hold on unless they are given another place.</summary>
/// <param name="Lean">Of the torso, in degrees forward from upright.</param>
/// <param name="Nod">Of the head, in degrees down from level.</param>
public readonly record struct RiderPose(float HipX, float HipY, float Lean, float Nod = 0)
{
    public const string HipMarker = "HipMarker";
    public const string GazeMarker = "GazeMarker";
    public const string HandMarker = "HandMarker";
    public const string FarHandMarker = "FarHandMarker";
    public const string FootMarker = "FootMarker";
    public const string FarFootMarker = "FarFootMarker";

    public static readonly Vector2 Grip = new(0.38f, 1.16f);

    /// <summary>Where the ankle is while the boot stands on the peg.</summary>
    public static readonly Vector2 Peg = new(-0.18f, 0.14f);

    public Vector2 Hand { get; init; } = Grip;
    public Vector2 FarHand { get; init; } = Grip;
    public Vector2 Foot { get; init; } = Peg;
    public Vector2 FarFoot { get; init; } = Peg;

    /// <summary>The objects that a clip of poses drives.</summary>
    public static IEnumerable<SceneObject> Markers() =>
        new[] { HipMarker, GazeMarker, HandMarker, FarHandMarker, FootMarker, FarFootMarker }.Select(
            name => new SceneObject(name)
        );

    /// <summary>A clip that passes through the poses at even intervals.</summary>
    public static KeyClip Clip(float length, params RiderPose[] poses)
    {
        var clip = new KeyClip(length)
            .Track(HipMarker, Channel.Angle, Keys(pose => -pose.Lean))
            .Track(GazeMarker, Channel.Angle, Keys(pose => -pose.Nod));
        Move(HipMarker, pose => new(pose.HipX, pose.HipY));
        Move(HandMarker, pose => pose.Hand);
        Move(FarHandMarker, pose => pose.FarHand);
        Move(FootMarker, pose => pose.Foot);
        Move(FarFootMarker, pose => pose.FarFoot);
        return clip;

        void Move(string marker, Func<RiderPose, Vector2> place) =>
            clip.Track(marker, Channel.X, Keys(pose => place(pose).X))
                .Track(marker, Channel.Y, Keys(pose => place(pose).Y));

        ClipKey[] Keys(Func<RiderPose, float> value) =>
            [
                .. poses.Select(
                    (pose, i) => new ClipKey(length * i / Math.Max(poses.Length - 1, 1), value(pose), Ease.InOutSine)
                ),
            ];
    }

    /// <summary>A clip that sways from one pose to the other and back, for ever.</summary>
    public static KeyClip Sway(float period, RiderPose one, RiderPose other) => Clip(period, one, other, one).Looped();
}
