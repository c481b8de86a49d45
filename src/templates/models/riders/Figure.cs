/*
 * Holds the skeleton and the common parts of a rider. The segments give the torso and the limbs of
 * one side; body shapes wrap them or sit at their joints and are then mirrored. The face helpers
 * add to a head built around the origin, looking towards +x, and return the model so that calls
 * can be chained. Shape properties build a new shape at each reading.
 */
using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

/// <summary>The seated body that all riders share, by its left limbs, and the parts that several of them wear.</summary>
internal static class Figure
{
    public const float HeadScale = 1.08f;

    /// <summary>The middle of the head, which is modelled around its own origin.</summary>
    public static readonly Vector3 HeadPosition = new(0, 1.75f, 0);

    public static readonly Segment Torso = new((-31, 96, 0), (-14, 128, 0), 18, 19, breadth: 1.2f);
    /// <summary>
    /// Joints are written out by hand: (4, 112, 37) is also where the forearm starts, and the
    /// shoulders, hands and knee pads sit at fixed numbers near their joints. Moving a joint means
    /// changing these together.
    /// </summary>
    public static readonly Segment UpperArm = new((-11, 133, 23), (4, 112, 37), 9.5f, 8);
    public static readonly Segment Forearm = new((4, 112, 37), (30, 117, 37), 7.4f, 6.8f);
    public static readonly Segment Thigh = new((-31, 90, 13), (2, 56, 33), 13.5f, 10.5f);
    public static readonly Segment Shin = new((2, 56, 33), (-16, 14, 32), 9.8f, 8);

    public static Shape Neck => Tube(8.5f, (-12, 134, 0), (-4, 156, 0));
    public static Shape Collar => Ring(11, 4.5f).Pitched(-22).At(-8, 145);
    public static Shape Arms => (UpperArm.Whole() + Forearm.Whole()).BothSides();
    public static Shape Legs => (Thigh.Whole() + Shin.Whole()).BothSides();
    public static Shape Hands => (Ball(10, 9, 9.5f) + Ball(5, 4, 5).At(0, 3, -9)).At(37, 117, 37).BothSides();
    public static Shape Shoulders => Ball(13, 12, 12).At(-11, 135, 24).BothSides();
    public static Shape KneePads => Ball(10, 12, 11).At(7, 56, 34).BothSides();
    public static Shape Shoes => Hull((-18, 8, 9, 9), (-4, 6.5f, 8, 9.5f), (8, 4.5f, 6, 8.5f)).At(0, 0, 32).BothSides();
    public static Shape Soles => Block(43, 5, 20, 2.4f).At(-6, -1.5f, 32).BothSides();

    public static Model WithFace(this Model head, Paint skin) =>
        head.Add(skin, Ball(28, 28, 27), Ball(6, 5.5f, 5.5f).At(28, -5), Ball(5, 7, 3.5f).At(-1, -4, 27).BothSides());

    /// <summary>
    /// The skin ends at 28, the white at 26 + 3.5 = 29.5 and the pupil at 28.4 + 2 = 30.4, so each
    /// stands clear of the one below.
    /// </summary>
    public static Model WithEyes(this Model head) =>
        head.Add(Chalk, OnFace(Ball(3.5f, 7.5f, 6.2f), 26)).Add(Jet, OnFace(Ball(2, 4.2f, 3.4f), 28.4f, around: 22));

    /// <summary>
    /// Bent comes before Pitched, while y still runs along the face at its middle. The teeth lie
    /// 0.5 further out and are smaller, which leaves a dark rim.
    /// </summary>
    public static Model WithGrin(this Model head) =>
        head.Add(Matte(0x7A2230), Visor(28.5f, 26, 9, 0.1f).Bent(Smiling).Pitched(-30))
            .Add(Chalk, Visor(29, 22, 5, 0.3f).Bent(Smiling).Pitched(-28));

    /// <summary>
    /// The lenses reach 29.6 + 2.4 = 32, past the frame's 30; anything meant to show on them has to
    /// go beyond that.
    /// </summary>
    public static Model WithGlasses(this Model head, Paint frame, Paint lens) =>
        head.Add(frame, OnFace(Block(4, 16, 20, 1.9f), 28), Ring(28, 1.4f).At(0, 5))
            .Add(lens, OnFace(Ball(2.4f, 6.8f, 8.6f), 29.6f));

    /// <summary>A pair of things in the place of the eyes.</summary>
    public static Shape OnFace(Shape shape, float radius, float around = 23, float up = 6) =>
        shape.At(radius, 0).Pitched(up).Yawed(around).BothSides();

    /// <summary>
    /// The square of z lifts both corners of the mouth alike: 12.5 to either side gives about 3.4.
    /// </summary>
    private static Vector3 Smiling(Vector3 point) => point with { Y = point.Y + point.Z * point.Z * 0.022f };
}
