/*
 * Dresses riders whose heads carry hair or hats. Each rider method gets an empty-handed pair of
 * models, one for the head around its own origin and one for the body in the coordinates of the
 * shared segments, and returns nothing: its result is what it adds to them. Parts of one garment
 * in several paints go through one local function, so that they keep the same pose. Layers are
 * kept apart by small differences in radius, so a change to one often calls for a change to its
 * neighbours.
 */
using static Drovanite.Templates.Models.Figure;
using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

internal static partial class RiderModels
{
    /// <summary>
    /// Five flat petals around the y axis, 72 degrees apart. Callers raise the flower by 2 before
    /// studding it on, which matches the 2 that the cloth beneath adds to the limb or torso.
    /// </summary>
    private static Shape Flower => Ball(2.8f, 1.4f, 2.8f).At(3.4f, 0).Circled(5);

    private static void Beach(Model head, Model body)
    {
        var tan = Matte(0xEDA466);
        // The lock points backwards, where a positive pitch lowers it. Seven copies fan out from
        // -51 to 51 degrees in steps of 17 and hang by 8 and 34 degrees in turn, which makes two
        // staggered layers.
        var lockOfHair = Taper((-14, 0, 0, 10), (-34, -2, 0, 8), (-52, 8, 0, 1.2f));
        head.WithFace(tan)
            .WithGrin()
            .WithGlasses(Jet, Glossy(0xFF7A2E))
            .Add(Helmet(0), Dome(31, 16).Pitched(12))
            .Add(
                Helmet(1),
                Dome(32, 14, 25).Pitched(12),
                Slab(8, (14, 24), (8, 44), (-8, 60), (-26, 66), (-18, 44), (-20, 20))
            )
            .Add(Matte(0xFFD84A), lockOfHair.Repeated(7, (hair, i) => hair.Pitched(8 + i % 2 * 26).Yawed(17 * i - 51)));
        // The stripes on this ring are drums of radius 10.3 against its thickness of 9.5, so they
        // stand out by 0.8. Their distance of 26.6 has to follow the ring's 27.
        var ring = Ring(27, 9.5f);
        // The hem runs from 0.76 to 0.86 of the thigh and is 0.6 thicker than the shorts, so it
        // covers their edge at 0.8.
        body.Add(tan, Neck, Torso.Whole(-1), Arms, Hands, Legs, Shoes)
            .Add(Outfit(0), Thigh.Band(0, 0.8f, 2).BothSides(), Ball(20, 15, 25).At(-32, 88), OnWaist(ring))
            .Add(
                Outfit(1),
                OnWaist(Drum(10.3f, 13).Sideways().At(26.6f, 0).Circled(5)),
                Thigh.Band(0.76f, 0.86f, 2.6f).BothSides()
            )
            .Add(
                Outfit(1),
                Thigh.Stud(Flower.At(0, 2), 0.5f, -70).BothSides(),
                Thigh.Stud(Flower.At(0, 2), 0.55f, -160).BothSides()
            )
            .Add(
                Matte(0x22C7AE),
                Soles,
                Ring(8.6f, 1.8f).Pitched(80).At(0, 5, 32).BothSides(),
                Forearm.Band(0.75f, 0.9f).BothSides()
            );

        // Tilts around the origin first and moves to the waist afterwards; the other way round,
        // the tilt would swing the ring away from the hips.
        static Shape OnWaist(Shape shape) => shape.Pitched(-18).At(-28, 103);
    }

    private static void Agent(Model head, Model body)
    {
        // The hat's profile starts and ends at radius 0, which closes it. It runs out under the
        // brim, back to the crown and up to 29, then falls to 24 in the middle for the dent. The
        // ribbon starts at radius 28 where the crown has 27, so it lies just outside.
        head.WithFace(Flesh)
            .WithGlasses(Jet, Glossy(0x2B3F78))
            .Add(
                Hat(0),
                Tipped(
                    Lathe((0, 0), (42, 0), (47, 4), (45, 6), (40, 3.5f), (27, 3), (25, 22), (21, 29), (13, 29), (0, 24))
                )
            )
            .Add(Hat(1), Tipped(Barrel(28, 27.2f, 8).At(0, 3)))
            .Add(Matte(0x4A3028), Dome(29.2f, 12).Pitched(62))
            .Add(Hat(2), Tube(1.3f, (0, -3, 30), (-7, -12, 26), (-3, -19, 21), (-9, -28, 12)).BothSides())
            .Add(Matte(0x9C4A3A), Tube(1.3f, (24, -15, -7), (25, -15, 0), (23.5f, -12.5f, 9)));
        // The half width of 11 is more than the shift of 8, so the tail and its mirror image
        // overlap at the waist.
        var tail = Hull((-36, 100, 4, 11), (-58, 92, 3, 11), (-80, 100, 1.6f, 5)).Yawed(4).At(0, 0, 8);
        // The tie rises 4.6 from the torso and the shirt front 3.4, which keeps the tie visible on
        // top.
        body.Add(Outfit(0), Torso.Whole(), Arms, Legs, tail.BothSides())
            .Add(Outfit(1), Collar, Torso.Stud(Ball(17, 3.4f, 8), 0.85f, 0))
            .Add(
                Outfit(2),
                Torso.Stud(Ball(14, 4.6f, 2.8f), 0.8f, 0),
                Slab(3, (-14, 146), (-38, 160), (-62, 158), (-72, 148), (-58, 144), (-38, 152)).Yawed(-8)
            )
            .Add(Outfit(3), Forearm.Band(0.8f, 1).BothSides())
            .Add(Armour(4), Shoes)
            .Add(Flesh, Neck, Hands)
            .Add(Dark, Soles);

        static Shape Tipped(Shape hat) => hat.Scaled(1, 1, 0.94f).At(0, 15).Pitched(4);
    }

    private static void Tourist(Model head, Model body)
    {
        // The hat band has a radius of 31.2 over a crown of 30. The five tufts turn from -54 to 54
        // degrees behind the head, 27 apart.
        head.WithFace(Flesh)
            .WithEyes()
            .Add(Matte(0xFF8F80), Ball(8, 7, 7).At(30, -5))
            .Add(Leather, Taper((28, -13, 2, 4.6f), (25, -15, 12, 4.6f), (19, -11, 22, 1.2f)).BothSides())
            .Add(
                Hat(0),
                Tipped(Lathe([(0, 2), (44, -5), (46, -3), (44, -1), .. Arc(30, 10, 90)])),
                Tipped(Ball(4.5f).At(0, 30))
            )
            .Add(Hat(1), Tipped(Dome(31.2f, 8, 22)))
            .Add(Hat(2), Ball(10).At(-22, -4).Repeated(5, (tuft, i) => tuft.Yawed(27 * i - 54)));
        // Flowers alternate between 0.2 and 0.62 of the torso and turn from -114 to 114 degrees,
        // leaving the back free for the pack. The pack reaches from -46 to -18 in the torso's own
        // x, just up to its radius of 18. Its top is at 41 and the bedroll's underside at 39, so
        // the two sink into each other instead of leaving a gap.
        body.Add(Outfit(0), Torso.Whole(2), UpperArm.Band(0, 0.7f, 2).BothSides(), Shoulders, Collar)
            .Add(Outfit(1), Thigh.Band(0, 0.75f, 2).BothSides(), Ball(21, 14, 26).At(-32, 86))
            .Add(Flesh, Arms, Hands, Legs)
            .Add(
                Chalk,
                Flower.At(0, 2).Repeated(7, (flower, i) => Torso.Stud(flower, 0.2f + i % 2 * 0.42f, 38 * i - 114))
            )
            .Add(
                Chalk,
                UpperArm.Stud(Flower.At(0, 2), 0.35f, -100).BothSides(),
                Shin.Band(0.5f, 1.1f).BothSides(),
                Shoes
            )
            .Add(Matte(0x6FA03A), Torso.Carry(Block(28, 42, 42, 11).At(-32, 20) + Block(14, 20, 28, 6).At(-47, 14)))
            .Add(Matte(0xF0A040), Torso.Carry(Drum(11, 54).Sideways().At(-36, 50)))
            .Add(
                Leather,
                Soles,
                Ring(9, 2.4f).Pitched(80).At(-1, 6, 32).BothSides(),
                Torso.Carry(Drum(11.8f, 4).Sideways().At(-36, 50, 15).BothSides())
            );

        // The crown, its band and the button are modelled around the hat's own origin, so the same
        // lift and tilt keep them fitted together.
        static Shape Tipped(Shape hat) => hat.At(0, 16).Pitched(10);
    }

    private static void Hipster(Model head, Model body)
    {
        var (ginger, plaid) = (Matte(0xD9682A), Matte(0xC0545A));
        // The pupils sit on the lenses, not on the face: 31.4 + 1.6 = 33 against the lenses' 32.
        // The bobble is placed directly at the spot to which the pitch of 18 degrees has turned
        // the top of the cap, about 58 from the origin where the cap ends near 51.
        head.WithFace(Flesh)
            .WithGlasses(Jet, Chalk)
            .Add(Jet, OnFace(Ball(1.6f, 3.6f, 3.2f), 31.4f, around: 22))
            .Add(
                ginger,
                Taper((8, -14, 0, 21), (18, -28, 0, 15), (24, -42, 0, 5)),
                Ball(8, 14, 5).At(8, -8, 23).BothSides(),
                Dome(29, 20).Pitched(70)
            )
            .Add(
                Matte(0xB24E1C),
                Taper((30, -11, 2, 3.6f), (29, -14, 11, 3.6f), (26, -11, 19, 2), (26, -6, 20, 1)).BothSides()
            )
            .Add(Hat(0), Ball(27, 32, 27).At(0, 19).Pitched(18))
            .Add(Hat(1), Barrel(29.5f, 28, 12).At(0, 13).Pitched(14), Ball(10).At(-19, 55));
        // Turning the drums sideways points their axes along z and turns the shift of 21 into one
        // along y, the line on which the neck is built.
        var guitar = (Drum(19, 11) + Drum(14, 11).At(0, 0, -21)).Sideways();
        // The upright stripes are 40 long on a torso axis of about 36, and stand 45 degrees apart
        // starting at 22, so that none runs down the very front.
        body.Add(Outfit(0), Torso.Whole(), UpperArm.Whole().BothSides())
            .Add(Outfit(1), Ring(13, 6.5f).Pitched(-22).At(-9, 144), Forearm.Band(0, 0.3f, 2).BothSides())
            .Add(plaid, Torso.Band(0.05f, 0.2f, 0.6f), Torso.Band(0.45f, 0.6f, 0.6f), Torso.Band(0.85f, 1, 0.6f))
            .Add(
                plaid,
                Block(40, 2.4f, 4, 1).Repeated(8, (stripe, i) => Torso.Stud(stripe, 0.5f, 45 * i + 22)),
                UpperArm.Band(0.3f, 0.5f, 0.6f).BothSides()
            )
            .Add(Flesh, Neck, Forearm.Whole(-0.5f).BothSides(), Hands)
            .Add(Matte(0x3F7CD0), Legs, Ball(19, 13, 24).At(-32, 86))
            .Add(Matte(0x9CC4F5), Shin.Band(0.78f, 0.95f, 1.8f).BothSides())
            .Add(Matte(0xF2B23A), Shoes)
            .Add(Chalk, Soles)
            .Add(Glossy(0xEE9C3E), OnBack(guitar))
            .Add(
                Leather,
                OnBack(
                    Block(7, 60, 5, 2).At(0, 52, -5)
                        + Block(11, 16, 5, 2).At(0, 86, -5)
                        + Block(14, 4, 14, 1.5f).At(0, -8)
                )
            )
            .Add(Jet, OnBack(Drum(6, 12).Sideways().At(0, 12)));

        // The pitch has to come before the yaw: it tilts the neck within the guitar's own plane,
        // and the quarter turn then lays that plane against the back. Swapped, the neck would tip
        // away from the rider.
        static Shape OnBack(Shape shape) => Torso.Carry(shape.Pitched(30).Yawed(90).At(-26, 6, -4));
    }

    private static void Punk(Model head, Model body)
    {
        // The six spikes go from front to back, from -32 to 93 degrees, with their feet at 26
        // inside the shell of 30.5. The chrome studs lie about 31.4 from the origin at a latitude
        // of some 19 degrees, the middle of the band from 11 to 27, and share its pitch.
        head.WithFace(Flesh)
            .WithEyes()
            .WithGrin()
            .Add(Helmet(0), Dome(30.5f, 12).Pitched(26))
            .Add(Helmet(1), Dome(31.2f, 11, 27).Pitched(26))
            .Add(
                Matte(0xE83FB4),
                Cone(9.5f, 38).Scaled(1, 1, 0.7f).At(0, 26).Repeated(6, (spike, i) => spike.Pitched(25 * i - 32))
            )
            .Add(
                Chrome,
                Ball(2.4f).At(29.6f, 10.4f).Circled(12).Pitched(26),
                Ring(4, 1).Sideways().At(-1, -13, 28).BothSides()
            )
            .Add(Jet, OnFace(Block(3, 3, 13, 1.4f).Rolled(20), 27.5f, up: 21));
        // The shoulder spikes fan out around the origin and only then move to the shoulder's
        // middle; their feet at 11 stay inside its ball of 12. The belt studs sit at 0.09, halfway
        // along the belt from 0 to 0.18, and ten steps of 36 degrees take them once around.
        body.Add(Outfit(0), Torso.Whole(), Shoulders, Collar)
            .Add(Outfit(1), Legs)
            .Add(
                Matte(0xC2385A),
                Thigh.Band(0.4f, 0.48f, 0.5f).BothSides(),
                Thigh.Band(0.7f, 0.78f, 0.5f).BothSides(),
                Shin.Band(0.2f, 0.28f, 0.5f).BothSides()
            )
            .Add(Flesh, Neck, Arms, Hands)
            .Add(Glossy(0xB8233A), Shin.Band(0.5f, 1.1f, 2).BothSides(), Shoes)
            .Add(Dark, Soles, Forearm.Band(0.6f, 0.95f, 1.4f).BothSides(), Torso.Band(0, 0.18f))
            .Add(
                Chrome,
                Cone(4, 14)
                    .Repeated(3, (spike, i) => spike.At(0, 11).Pitched(40 * i - 25).Rolled(38).At(-11, 135, 24))
                    .BothSides()
            )
            .Add(Chrome, Cone(4.5f, 15).Repeated(3, (spike, i) => Torso.Stud(spike, 0.4f + 0.33f * i, 180)))
            .Add(Chrome, Ball(2.2f).Repeated(10, (stud, i) => Torso.Stud(stud.At(0, 1), 0.09f, 36 * i)));
    }
}
