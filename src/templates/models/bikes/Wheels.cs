/*
 * Builds wheels around the z axis with the axle at the origin, so the caller moves the built
 * object to its place. The tyre methods start from WithCarcass, which adds the tyre and the rim,
 * and then add tread. Spokes and brakes are separate steps that fit inside the rim's inner radius
 * of 24.
 */
using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

/// <summary>Tyres with their rims, and the spokes that go in them, around the axle.</summary>
internal static class Wheels
{
    /// <summary>How far a tyre's flat wall lies from the middle of the wheel.</summary>
    public const float Wall = 12.5f;

    public static Model WithRoadTyre(this Model model) =>
        model.WithCarcass(1).Add(Rubber, Knob(4, 2.4f).Scaled(0.8f, 1, 2.4f).At(0, 47).Radial(24));

    public static Model WithKnobblyTyre(this Model model, float breadth = 1)
    {
        var middle = Knob(5.6f, 5).Scaled(1, 1, 1.4f).At(0, 46);
        // The pitch of 11.25 is half the 22.5 degrees between 16 copies, so the shoulder knobs sit
        // between the middle ones.
        var shoulders = Knob(5.6f, 6).Rolled(50).At(0, 42.5f, 7.5f).Pitched(11.25f).BothSides();
        // Breadth is scaled after the shoulders are placed, so they move outwards with the wider
        // tyre, from 7.5 to 8.625 at 1.15.
        return model.WithCarcass(breadth).Add(Rubber, (middle + shoulders).Scaled(1, 1, breadth).Radial(16));
    }

    public static Model WithRacingTyre(this Model model, float breadth) =>
        model.WithKnobblyTyre(breadth).Add(Lacquer(1), Ring(38, 1.5f).Sideways().At(0, 0, Wall * breadth).BothSides());

    public static Model WithSpikes(this Model model) =>
        model.Add(Chrome, Cone(3.2f, 11).Rolled(38).At(0, 45, 8).BothSides().Radial(16));

    /// <summary>
    /// The second wire is turned by half a step, so 4 pairs give 8 wires 45 degrees apart. Pairs
    /// must be at least 1, because an empty shape has no first point for Model to read when it
    /// merges.
    /// </summary>
    public static Model WithWireSpokes(this Model model, int pairs) =>
        model
            .Add(Iron, Drum(8, 24).Sideways())
            .Add(
                Chrome,
                (Wire(1.1f, (6, 0, 9), (0, 26, 1)) + Wire(1.1f, (-6, 0, -9), (0, 26, -1)).Pitched(180f / pairs)).Radial(
                    pairs
                )
            );

    /// <summary>
    /// Sweep shifts the outer end along x: 9 puts it between 6 and 12. The end at 29 is buried in
    /// the rim.
    /// </summary>
    public static Model WithCastSpokes(this Model model, int count, float sweep) =>
        model.Add(
            Rims,
            Drum(9, 24).Sideways(),
            Slab(9, (-4, 4), (4, 4), (sweep + 3, 29), (sweep - 3, 29)).Radial(count)
        );

    public static Model WithBrake(this Model model, Paint paint, float radius) =>
        model.Add(paint, Drum(radius, 2).Sideways().At(0, 0, 11).BothSides());

    private static Model WithCarcass(this Model model, float breadth)
    {
        // The profile is open at radius 30, and the rim, which reaches 32, hides those edges.
        var tyre = Lathe(
            (30, -8),
            (33, -Wall),
            (41, -Wall),
            (45.5f, -9),
            (48, -3.5f),
            (48, 3.5f),
            (45.5f, 9),
            (41, Wall),
            (33, Wall),
            (30, 8)
        );
        var rim = Lathe(
            (32, -10.5f),
            (28.5f, -11.5f),
            (25.5f, -7),
            (24, 0),
            (25.5f, 7),
            (28.5f, 11.5f),
            (32, 10.5f),
            (32, -10.5f)
        );
        // The lathe's axis is still y here, so breadth scales y; after Sideways it would be z.
        return model.Add(Rubber, tyre.Scaled(1, breadth, 1).Sideways()).Add(Rims, rim.Scaled(1, breadth, 1).Sideways());
    }

    private static Shape Knob(float radius, float height) =>
        Lathe(4, (radius * 1.15f, -1), (radius, height * 0.8f), (radius * 0.7f, height), (0, height));
}
