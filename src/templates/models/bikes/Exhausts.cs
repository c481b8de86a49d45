/*
 * Adds pipes, silencers and flames to a model in mirrored pairs. The silencer and flame are placed
 * along a Segment, Lower or Upper, so a flame lines up when it is given the same Segment as its
 * silencer.
 */
using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

/// <summary>Pipes and silencers. They come in pairs, to be seen from wherever the turntable has turned.</summary>
internal static class Exhausts
{
    public static readonly Segment Lower = new((-76, 42, 22), (-128, 58, 24), 8, 9.5f);
    public static readonly Segment Upper = new((-84, 60, 23), (-130, 77, 24), 7, 8.5f);

    /// <summary>
    /// Belly sets the widest radius, and its neighbours take 0.8 of it: 8.5 gives 6.8, 8.5, 6.8.
    /// The last point lies inside the Lower can, which hides the joint.
    /// </summary>
    public static Model WithPipe(this Model model, Paint paint, float belly) =>
        model.Add(
            paint,
            Taper(
                    (22, 40, 6, 3.4f),
                    (38, 32, 13, belly * 0.8f),
                    (32, 20, 19, belly),
                    (-4, 28, 18, belly * 0.8f),
                    (-44, 34, 19, 3.4f),
                    (-90, 46, 22, 3.4f)
                )
                .BothSides()
        );

    public static Model WithSilencer(this Model model, Segment can, Paint paint, Paint cap) =>
        model
            .Add(paint, can.Band(0, 0.9f, 0).BothSides())
            .Add(cap, can.Band(0.84f, 1, 0.8f).BothSides(), can.Band(0.14f, 0.22f, 0.6f).BothSides())
            .Add(Jet, can.Band(0.98f, 1.1f, -4.5f).BothSides());

    /// <summary>
    /// The white flame is slightly wider at its root, 7.4 against 7, so it shows there, and the
    /// longer blue one covers the rest.
    /// </summary>
    public static Model WithFlame(this Model model, Segment can) =>
        model.Add(Glossy(0x3FB4FF), Flame(can, 7, 34)).Add(Chalk, Flame(can, 7.4f, 17));

    /// <summary>
    /// Length must exceed about 11.7, or the third point falls behind the second at 7. The flame
    /// starts at 1.08, just inside the outlet that ends at 1.1.
    /// </summary>
    private static Shape Flame(Segment can, float radius, float length) =>
        can.Carry(Lathe((3, 0), (radius, 7), (radius * 0.7f, length * 0.6f), (0, length)).At(0, can.Length * 1.08f))
            .BothSides();
}
