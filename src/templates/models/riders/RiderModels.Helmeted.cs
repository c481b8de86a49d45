/*
 * Dresses riders whose heads are closed in, by a helmet or a machine's casing. As with the other
 * riders, a method receives the head around its own origin and the body in the shared skeleton's
 * coordinates, and leaves its result in both. Heads grow outwards in shells, each a little larger
 * than the last, while the sunken rims of domes and visors hide in the shell below. Bodies start
 * from whole limbs, and bands with a larger extra thickness lie on top.
 */
using static Drovanite.Templates.Models.Figure;
using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

internal static partial class RiderModels
{
    /// <summary>
    /// A visor's last ring drops to 0.86 of its radius, here 30.5 and 31.6, both inside the shell
    /// of 32, so no open edge shows. The same bound applies when either radius is raised.
    /// </summary>
    private static void Classic(Model head, Model body)
    {
        var peak = Hull((4, 26, 4, 20), (26, 25, 3.4f, 22), (48, 28, 2.2f, 15));
        // The stripe is a belt around the equator, rolled upright so that it runs from front to
        // back over the top. Scaling z afterwards widens it from about 4.5 to 5.9 on each side.
        head.Add(Helmet(0), Ball(32), peak, Ball(27, 15, 27).Pitched(-16).At(8, -20))
            .Add(Helmet(1), Dome(32.6f, -8, 8).Rolled(90).Scaled(1, 1, 1.3f), Dome(32.7f, -34, -24).Pitched(-10))
            .Add(Helmet(2), Dome(33, -6, 13))
            .Add(Chalk, Visor(35.5f, 54, 20).Pitched(2))
            .Add(Glass, Visor(36.8f, 46, 14).Pitched(2))
            .Add(Dark, Block(3, 9, 2.6f, 1.2f).Repeated(3, (vent, i) => vent.At(33.4f, -25, 6 * i - 6)));
        // The chest band starts at 0.62 and the one below ends at 0.64, so no gap opens between
        // them. The boot straps have 2.4 of extra thickness against the boot's 1.8, or they would
        // vanish in it.
        body.Add(Outfit(0), Torso.Whole(), Legs, Forearm.Whole().BothSides(), Collar)
            .Add(
                Outfit(1),
                Torso.Band(0.62f, 1.05f, 0.8f),
                Ball(20, 20, 24).At(-14, 128),
                UpperArm.Whole().BothSides(),
                Thigh.Band(0.5f, 0.7f).BothSides(),
                Forearm.Band(0.7f, 0.95f).BothSides()
            )
            .Add(
                Outfit(2),
                Torso.Band(0.42f, 0.64f),
                UpperArm.Band(0.4f, 0.7f).BothSides(),
                KneePads,
                Shin.Band(0.36f, 1.1f, 1.8f).BothSides(),
                Shoes
            )
            .Add(Outfit(3), Hands, Torso.Band(0.08f, 0.2f))
            .Add(Dark, Soles, Shin.Band(0.52f, 0.58f, 2.4f).BothSides(), Shin.Band(0.74f, 0.8f, 2.4f).BothSides());
    }

    private static void Racer(Model head, Model body)
    {
        // One drum through the whole head makes both ear pieces: 65 long shows at 32.5 on either
        // side, and the black one of 67 stands 1 further out. The bright visor is smaller than the
        // black one beneath, which leaves a dark frame.
        head.Add(
                Helmet(0),
                Ball(32),
                Ball(24, 16, 23).At(13, -18),
                Hull((-4, 12, 19, 22), (-28, 15, 11, 16), (-52, 19, 2.5f, 8))
            )
            .Add(Helmet(1), Dome(32.8f, 26, 40).Pitched(-6), Hull((-28, 16, 3, 17.5f), (-53, 19.5f, 3, 9)))
            .Add(Helmet(2), Drum(9, 65).Sideways().At(-7, -3))
            .Add(Jet, Visor(33.6f, 66, 20), Drum(4, 67).Sideways().At(-7, -3), Block(4, 3, 16, 1.4f).At(36, -20))
            .Add(Glossy(0x8A5CFF), Visor(34.6f, 60, 15));
        // Integer division makes i / 8 the row: three rows at 0.15, 0.36 and 0.57 with eight
        // squares each. Every row is turned by another 22.5 degrees, half the gap between squares,
        // which gives the chequered look.
        body.Add(Outfit(0), Torso.Whole(), Arms, Legs, Torso.Stud(Ball(22, 13, 12), 0.8f, 180))
            .Add(
                Outfit(1),
                Collar,
                Hands,
                Shoes,
                Shin.Band(0.5f, 1.1f, 1.6f).BothSides(),
                Thigh.Band(0.4f, 0.52f).BothSides(),
                UpperArm.Band(0.6f, 0.85f).BothSides()
            )
            .Add(
                Outfit(1),
                Block(7.5f, 3, 7.5f, 1)
                    .Repeated(24, (square, i) => Torso.Stud(square, 0.15f + i / 8 * 0.21f, 45 * i + i / 8 * 22.5f))
            )
            .Add(Armour(2), Shoulders, KneePads, Soles);
    }

    private static void Astro(Model head, Model body)
    {
        // The aerial stands on one side only. Its foot is buried in the ear drum, which reaches to
        // z = -37.5, and the red ball covers its upper end.
        head.Add(Helmet(0), Ball(35))
            .Add(
                Helmet(1),
                Visor(37, 58, 38, 0.15f),
                Drum(11, 75).Sideways().At(-7, -2),
                Ring(23, 5).Pitched(-10).At(-4, -28)
            )
            .Add(Glossy(0xFFA81E), Visor(38.5f, 50, 31, 0.15f))
            .Add(Glass, Drum(6, 78).Sideways().At(-7, -2))
            .Add(Steel, Tube(1.4f, (-10, 4, -35), (-20, 48, -35)))
            .Add(Scarlet, Ball(5).At(-20, 50, -35));
        // The bands need more than the 2 or 2.5 that the suit already adds. The stripe on the pack
        // is 2 larger in length and width than the pack and shares its middle, so it stands out by
        // 1 all round. The nozzles end at y = 1, just inside the pack's underside at 0.
        body.Add(
                Outfit(0),
                Torso.Whole(2.5f),
                (UpperArm.Whole(2) + Forearm.Whole(2) + Thigh.Whole(2) + Shin.Whole(2.5f)).BothSides()
            )
            .Add(
                Outfit(1),
                Hands,
                Shoes,
                (
                    Forearm.Band(0.65f, 0.95f, 3.4f) + Thigh.Band(0.7f, 0.82f, 3) + Shin.Band(0.7f, 1.05f, 3.8f)
                ).BothSides()
            )
            .Add(Armour(1), Torso.Carry(Block(26, 52, 44, 8).At(-31, 26)), Torso.Stud(Block(16, 10, 20, 3), 0.7f, 0))
            .Add(Glossy(0xFF8A2A), Torso.Carry(Block(28, 6, 46, 2.9f).At(-31, 36)))
            .Add(Iron, Soles, Torso.Carry(Barrel(8, 5, 10).At(-35, -9, 11).BothSides()))
            .Add(Glossy(0x2F8BEA), Torso.Band(0.05f, 0.2f, 3.4f), UpperArm.Band(0.3f, 0.5f, 2.8f).BothSides());
    }

    private static void Robot(Model head, Model body)
    {
        // The eye sockets are pitched by 90 degrees so that their round faces look ahead; they end
        // at x = 31, where the glowing balls have their middle. The slanted black bar is 64 long
        // and the bolts 62, so it shows as a slot at both ends.
        head.Add(Helmet(0), Block(54, 46, 54, 9).At(0, 4))
            .Add(Helmet(1), Block(46, 8, 46, 3.9f).At(0, 27), Ball(6).At(0, 58))
            .Add(
                Steel,
                Block(38, 16, 46, 5).At(11, -20),
                Drum(10, 62).Sideways().At(-5, 4),
                Drum(10.5f, 8).Pitched(90).At(27, 7, 12.5f).BothSides()
            )
            .Add(Chrome, Tube(1.6f, (0, 28, 0), (0, 36, 0), (5, 40, 3), (-5, 45, -3), (0, 53, 0)))
            .Add(Glossy(0x5CF6FF), Ball(4, 7.5f, 7.5f).At(31, 7, 12.5f).BothSides())
            .Add(
                Jet,
                Block(3, 9, 2.4f, 1).Repeated(5, (gap, i) => gap.At(29.4f, -20, 7 * i - 14)),
                Block(14, 2.6f, 64, 1.2f).Pitched(-40).At(-5, 4)
            );
        // Turned sideways, the ring's hole looks along z, so two of them, one above the other,
        // make the handle of a wind-up key.
        var bow = Ring(8.5f, 3.6f).Sideways();
        // Negative thickness shrinks the limbs to thin rods that show between the armour plates.
        // The steel balls repeat the knee and elbow points of the shared segments. The key is
        // rolled while its shaft still lies on the x axis, and raised to 32 afterwards; rolled
        // later, it would swing around the torso's axis.
        body.Add(
                Iron,
                Neck,
                Torso.Whole(-7),
                (UpperArm.Whole(-4) + Forearm.Whole(-3.5f) + Thigh.Whole(-5) + Shin.Whole(-4.5f)).BothSides()
            )
            .Add(Armour(0), Torso.Carry(Block(38, 36, 46, 9).At(0, 33) + Block(32, 20, 40, 8).At(0, -2)))
            .Add(
                Armour(0),
                (Forearm.Band(0.2f, 0.9f) + Thigh.Band(0.2f, 0.8f, -1) + Shin.Band(0.25f, 0.95f)).BothSides()
            )
            .Add(Armour(1), Shoulders, Shoes, Torso.Carry(Block(6, 20, 28, 2.9f).At(19, 33)))
            .Add(
                Armour(1),
                (
                    Forearm.Band(0.45f, 0.65f, 1.8f) + Thigh.Band(0.45f, 0.6f, 0) + Shin.Band(0.55f, 0.7f, 1.8f)
                ).BothSides()
            )
            .Add(
                Steel,
                Soles,
                Ball(10).At(2, 56, 33).BothSides(),
                Ball(7.5f).At(4, 112, 37).BothSides(),
                Drum(9, 13).Sideways().At(37, 117, 37).BothSides()
            )
            .Add(
                Brass,
                Torso.Carry(
                    Tube(3.4f, (-18, 32, 0), (-42, 32, 0)) + (bow.At(-46, 11) + bow.At(-46, -11)).Rolled(25).At(0, 32)
                )
            );
    }

    private static void Gold(Model head, Model body)
    {
        // Leaning out by 12 degrees brings the tip to about (26, 53.5), which is why the chrome
        // balls sit at (26, 55). Points, balls and jewels are circled by the same 7, so they stay
        // in line.
        var point = Cone(7.5f, 24).Pitched(-12).At(21, 30);
        // The vents fan out around their own origin first, from -34 to 34 degrees, and then move
        // to almost the middle of the chin piece, so they follow its curve and not the helmet's.
        head.Add(Helmet(0), Lathe([(0, -28), (25, -28), (30, -22), .. Arc(31, 0, 90)]), Ball(24, 15, 22).At(15, -14))
            .Add(Helmet(1), Visor(33.5f, 64, 15, 0.6f).Pitched(5), Barrel(24, 28, 12).At(0, 21), point.Circled(7))
            .Add(
                Jet,
                Visor(34.4f, 52, 5.5f, 0.6f).Pitched(5),
                Ball(2, 5.5f, 1.5f).Repeated(5, (vent, i) => vent.At(23, 0).Yawed(17 * i - 34).At(15, -15))
            )
            .Add(Chrome, Ball(3.6f).At(26, 55).Circled(7))
            .Add(Scarlet, Ball(3, 4.5f, 4.5f).At(26.5f, 27).Circled(7), Drum(5, 66).Sideways().At(0, 2));
        // The cape is laid out flat here, behind the rider and up to 33 wide on each side; its
        // folds come when it is added.
        var cape = Hull(
            (-16, 146, 3, 15),
            (-42, 142, 3, 25),
            (-66, 128, 3, 30),
            (-92, 130, 2.5f, 33),
            (-108, 140, 2, 31)
        );
        // Bending lowers the cape by the square of z and adds a ripple of 2 that repeats about
        // every 21. The middle rises by 2, and a spot 30 to the side drops by about 18. Both terms
        // ignore the sign of z, so the halves match.
        body.Add(Armour(0), Torso.Whole(1), Arms, Legs, Collar)
            .Add(
                Armour(1),
                Ball(16, 13, 15).At(-11, 136, 25).BothSides(),
                KneePads,
                Hands,
                Shoes,
                Torso.Band(0.02f, 0.2f, 2.6f),
                Torso.Band(0.28f, 0.44f, 2)
            )
            .Add(
                Armour(1),
                (Forearm.Band(0.5f, 0.95f, 2.4f) + Thigh.Band(0.35f, 0.55f, 1.6f) + Shin.Band(0.7f, 1, 2)).BothSides()
            )
            .Add(Scarlet, Torso.Stud(Ball(6, 4, 5), 0.85f, 0), Ball(4).At(7, 56, 44).BothSides())
            .Add(
                Matte(0xE82A4C),
                cape.Bent(spot => spot with { Y = spot.Y - spot.Z * spot.Z * 0.018f + 2 * MathF.Cos(spot.Z * 0.3f) })
            )
            .Add(Leather, Soles);
    }
}
