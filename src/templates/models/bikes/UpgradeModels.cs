/*
 * Registers a template for each upgrade part of the multiplayer bike under a resource path. Parts
 * maps the end of the path to a function that adds shapes to an empty Model. Register wraps that
 * function so that the sculpting waits for the first request, and later requests build new objects
 * from the kept model and its shared meshes. The parts use the bike's coordinates, so those of one
 * stage fit together without further placing.
 */
using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

/// <summary>The parts that show the multiplayer bike's upgrade levels: from a bare scrambler to a spiked rocket.</summary>
internal static class UpgradeModels
{
    private static readonly Paint Titanium = Glossy(0xA9A6FF);

    /// <summary>
    /// An entry holds just its own shapes: Body_s2_p1 is the high guard without the panels, and
    /// Exhaust_s1_p1 is a silencer without a pipe. The keys become part of the resource path, so
    /// renaming one changes what callers must ask for. The _f and _r tyres differ in breadth, 1
    /// against 1.15. Methods with an optional parameter, such as WithKnobblyTyre, need a lambda to
    /// fit the delegate type.
    /// </summary>
    private static readonly Dictionary<string, Func<Model, Model>> Parts = new()
    {
        ["Body_s1_p0"] = Scrambler,
        ["Body_s1_p1"] = LampAndGuard,
        ["Body_s1_p2"] = OvalPlates,
        ["Body_s2_p0"] = Bodywork.WithPanels,
        ["Body_s2_p0_d1"] = PanelStripes,
        ["Body_s2_p1"] = Bodywork.WithHighGuard,
        ["Body_s2_p2"] = Guards,
        ["Body_s3_p0"] = Fairing,
        ["Body_s3_p0_d1"] = part => FairingArt(part, (14, 58), (66, 84), (80, 78), (24, 50)),
        ["Body_s3_p0_d2"] = part =>
            FairingArt(part, (80, 76), (66, 88), (26, 84), (48, 77), (8, 66), (44, 66), (26, 50), (64, 60)),
        ["Body_s3_p1"] = part => part.Add(Glass, Ball(8, 28, 20).Pitched(36).At(71, 108)),
        ["Body_s3_p2"] = Wing,
        ["Exhaust_s1_p0"] = part => part.WithPipe(Steel, 3.6f),
        ["Exhaust_s1_p1"] = part => part.WithSilencer(Exhausts.Lower, Chrome, Iron),
        ["Exhaust_s2_p0"] = part => part.WithPipe(Copper, 8.5f).WithSilencer(Exhausts.Lower, Steel, Copper),
        ["Exhaust_s2_p1"] = part =>
            part.Add(Jet, Exhausts.Lower.Band(0.1f, 0.8f, 2).BothSides())
                .Add(Scarlet, Exhausts.Lower.Band(0.76f, 1.02f, 2.8f).BothSides()),
        ["Exhaust_s3_p0"] = part => part.WithPipe(Titanium, 6.5f).WithSilencer(Exhausts.Lower, Titanium, Brass),
        ["Exhaust_s3_p1"] = part => part.WithSilencer(Exhausts.Upper, Titanium, Brass),
        ["Exhaust_s3_p2"] = Turbo,
        ["Exhaust_s3_p1_d1"] = part => part.WithFlame(Exhausts.Lower).WithFlame(Exhausts.Upper),
        ["Tires_s1"] = Wheels.WithRoadTyre,
        ["Tires_s2"] = part => part.WithKnobblyTyre(),
        ["Tires_s3_f"] = part => part.WithRacingTyre(1),
        ["Tires_s3_r"] = part => part.WithRacingTyre(1.15f),
        ["Tires_s4_f"] = part => part.WithRacingTyre(1).WithSpikes(),
        ["Tires_s4_r"] = part => part.WithRacingTyre(1.15f).WithSpikes(),
        ["Spokes_s1"] = part => part.WithWireSpokes(4),
        ["Spokes_s2"] = part => part.WithWireSpokes(8).WithBrake(Steel, 13),
        ["Spokes_s3"] = part => part.WithCastSpokes(5, sweep: 0).WithBrake(Chrome, 12),
        ["Spokes_s4"] = part => part.WithCastSpokes(9, sweep: 9).WithBrake(Brass, 14),
    };

    public static void Register()
    {
        foreach (var (name, sculpt) in Parts)
        {
            // Declared inside the loop so that each template captures a variable of its own. One
            // declared outside would hand the first sculpted model to every name.
            Model? model = null;
            Resources.RegisterTemplate(
                $"Prefabs/Bikes/MPBikeParts3D/MpBike_{name}",
                () => (model ??= sculpt(new())).Build()
            );
        }
    }

    private static Model Scrambler(Model part) =>
        part.Add(Lacquer(0), Hull((4, 76, 9, 11), (22, 80, 15, 19), (38, 82, 13, 16)))
            .Add(Lacquer(1), Ball(18, 6, 4).Pitched(10).At(26, 80, 17).BothSides())
            .Add(Chrome, Drum(5.5f, 6).At(26, 96))
            .Add(Lacquer(0), Hull((-56, 62, 3, 12), (-92, 70, 3.5f, 14), (-122, 66, 3, 13), (-140, 54, 2.4f, 9)));

    /// <summary>
    /// The pitch of 90 turns the dome's y axis to the rear, and the lamp stands 3 units ahead of
    /// it.
    /// </summary>
    private static Model LampAndGuard(Model part) =>
        part.Add(Chrome, Dome(14, -12).Pitched(90).At(72, 94))
            .Add(Glossy(0xFFF3B0), Ball(5, 12, 12).At(75, 94))
            .Add(Lacquer(0), Hull((48, 38, 2.4f, 9), (68, 54, 3, 13), (98, 57, 3.4f, 14), (128, 44, 2.4f, 10)));

    /// <summary>
    /// The second oval is smaller but centred 3 units farther out, so it shows as a field with a
    /// border of the first colour.
    /// </summary>
    private static Model OvalPlates(Model part) =>
        part.Add(Lacquer(0), Ball(27, 16, 5).At(-58, 57, 16).BothSides())
            .Add(Lacquer(1), Ball(18, 10.5f, 4).At(-58, 57, 19).BothSides());

    /// <summary>
    /// With no lift, the stripes are centred on the panels' outer face, so about half of their
    /// thickness of 2 stands out. They follow the flare of WithPanels and belong on those panels.
    /// </summary>
    private static Model PanelStripes(Model part) =>
        part.Add(
            Lacquer(1),
            Bodywork.OnShroud(Slab(2, (12, 66), (54, 88), (58, 76), (26, 54))).BothSides(),
            Bodywork.OnFlank(Slab(2, (-116, 85), (-46, 68), (-54, 54), (-78, 56))).BothSides()
        );

    private static Model Guards(Model part) =>
        part.Add(Lacquer(1), Ball(6, 9, 16).Yawed(-12).At(54, 117, 36).BothSides())
            .Add(Chrome, Hull((40, 8, 2.5f, 12), (32, -16, 3, 17), (8, -25, 3, 18), (-24, -21, 2.5f, 15)));

    /// <summary>
    /// It calls WithPanels itself, so this stage does not need the panels of Body_s2_p0. The second
    /// guard hull starts where the first ends, at (122, 52), and is a little larger there, which
    /// covers the seam.
    /// </summary>
    private static Model Fairing(Model part) =>
        part.WithPanels()
            .Add(Lacquer(0), Hull((44, 80, 22, 22), (70, 84, 19, 23), (94, 78, 8, 12)))
            .Add(
                Lacquer(0),
                Slab(7, (2, 68), (30, 94), (72, 96), (90, 76), (62, 50), (44, 28), (18, 40)).At(0, 0, 24).BothSides()
            )
            .Add(Lacquer(0), Hull((-84, 82, 11, 14), (-112, 90, 10, 13), (-142, 100, 4, 8)))
            .Add(Lacquer(0), Hull((66, 54, 3, 13), (98, 58, 4, 15), (122, 52, 3, 13)))
            .Add(Lacquer(1), Hull((122, 52, 3.6f, 14), (142, 42, 2.4f, 8)))
            .Add(Glossy(0xFFF3B0), Ball(9, 4.5f, 6).Pitched(-14).At(90, 85, 9).BothSides());

    /// <summary>
    /// The fairing's side plate is 7 thick and centred at 24, so its face is at 27.5. A slab of 2
    /// centred at 27.6 reaches 28.6 and stays visible. That plate is not flared, so the outline is
    /// placed with At, while the rear stripe still follows the flank.
    /// </summary>
    private static Model FairingArt(Model part, params (float, float)[] outline) =>
        part.Add(Lacquer(1), Slab(2, outline).At(0, 0, 27.6f).BothSides())
            .Add(Lacquer(1), Bodywork.OnFlank(Slab(2, (-104, 76), (-30, 68), (-44, 58), (-80, 60))).BothSides());

    /// <summary>
    /// The blade is 62 wide, so its tips lie at 31 on both sides, where the end plates are centred.
    /// Change the two numbers together.
    /// </summary>
    private static Model Wing(Model part) =>
        part.Add(Iron, Slab(3, (-112, 94), (-126, 96), (-142, 122), (-133, 122)).At(0, 0, 8).BothSides())
            .Add(Lacquer(0), Block(28, 4.4f, 62, 2.1f).Pitched(-14).At(-138, 123))
            .Add(Lacquer(1), Slab(3, (-120, 114), (-150, 116), (-158, 137), (-130, 127)).At(0, 0, 31).BothSides());

    /// <summary>
    /// The ring and tube are joined around the origin first, so one At moves both before mirroring.
    /// The drum already reaches across both sides and needs no mirror.
    /// </summary>
    private static Model Turbo(Model part) =>
        part.Add(Brass, (Ring(9, 6).Sideways() + Tube(5, (0, 10, 0), (-18, 12, -3))).At(34, 14, 26).BothSides())
            .Add(Jet, Drum(6, 62).Sideways().At(34, 14));
}
