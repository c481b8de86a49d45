/*
 * Assembles the frame, engine, fork and handlebar into one shared Model when the class is first
 * used. The four steps add to the same instance and return it, so their order does not affect
 * where parts lie. Coordinates are shape units with the axles at x = -90 and x = 90, and the
 * wheels and bodywork must agree with them.
 */
using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

/// <summary>What both bikes have under their bodywork. The origin lies midway between the axles.</summary>
internal static class Chassis
{
    /// <summary>
    /// Model merges its shapes once, at the first Build or Prepare, so a part added to this
    /// instance after that would not show.
    /// </summary>
    public static readonly Model Model = new Model().WithFrame().WithEngine().WithFork().WithHandlebar();

    private static Model WithFrame(this Model model)
    {
        // The shock is about 53 units long. Carry measures the coils along it, from 12 to 42, so
        // they stay on the shock if its ends are moved a little.
        var shock = new Segment((-52, 8, 0), (-34, 58, 0), 4, 4);
        return model
            .Add(
                Iron,
                Tube(
                        4,
                        (50, 92, 2),
                        (36, 40, 9),
                        (30, -6, 12),
                        (10, -20, 13),
                        (-22, -14, 14),
                        (-28, 20, 14),
                        (-14, 62, 10)
                    )
                    .BothSides()
            )
            .Add(Iron, Tube(5, (50, 94, 0), (-14, 62, 0)), Tube(2.8f, (-28, 22, 14), (-92, 70, 9)).BothSides())
            .Add(Chrome, Slab(7, (-20, 20), (-22, 0), (-98, -7), (-98, 6)).At(0, 0, 18).BothSides())
            .Add(Brass, Drum(4.5f, 48).Sideways().At(-90, 0))
            .Add(Steel, shock.Whole(), Block(13, 5, 70, 2).At(-10, -6))
            .Add(Scarlet, shock.Carry(Ring(8, 2.4f).Repeated(5, (coil, i) => coil.At(0, 12 + 7.5f * i))))
            .Add(Dark, Hull((-88, 78, 4, 9), (-62, 75, 8, 15), (-28, 73, 9, 16), (6, 79, 7, 11)));
    }

    /// <summary>
    /// The fins are stacked before the pitch, so the stack leans with the cylinder block, which has
    /// the same pitch of -12.
    /// </summary>
    private static Model WithEngine(this Model model) =>
        model
            .Add(Iron, Block(56, 34, 30, 12).At(2, 2), Block(18, 36, 18).Pitched(-12).At(12, 34))
            .Add(Steel, Block(30, 4, 28, 2).Repeated(4, (fin, i) => fin.At(0, 7 * i)).Pitched(-12).At(10, 24))
            .Add(Chrome, Drum(13, 38).Sideways().At(10, 0))
            .Add(Brass, Drum(4.5f, 42).Sideways().At(10, 0));

    private static Model WithFork(this Model model)
    {
        // The leg leans back 42 over a height of 102, about 22 degrees, which the yokes' pitch and
        // their step of -7.5 by 18 follow. Change them together.
        var leg = new Segment((90, 0, 18), (48, 102, 16), 4, 4);
        // The bands overlap at 0.4 to 0.42 and at 0.58 to 0.62, so no gap opens between sleeves of
        // different radius.
        return model
            .Add(Lacquer(0), leg.Band(-0.06f, 0.42f, 2.8f).BothSides())
            .Add(Chrome, leg.Band(0.4f, 0.62f, 0).BothSides())
            .Add(Brass, leg.Band(0.58f, 1, 1.4f).BothSides(), Drum(3.6f, 53).Sideways().At(90, 0))
            .Add(
                Iron,
                Block(15, 6, 47, 2.9f).Pitched(22).Repeated(2, (yoke, i) => yoke.At(57 - 7.5f * i, 80 + 18 * i))
            );
    }

    private static Model WithHandlebar(this Model model) =>
        model
            .Add(
                Chrome,
                Tube(2.8f, (36, 117, -42), (41, 115, -22), (47, 105, -8), (47, 105, 8), (41, 115, 22), (36, 117, 42))
            )
            .Add(Steel, Tube(1.6f, (44, 115, 22), (52, 116, 30), (50, 116, 45)).BothSides())
            .Add(Dark, Tube(4.2f, (38, 116, 30), (35, 117, 47)).BothSides())
            .Add(Lacquer(1), Drum(4.6f, 26).Sideways().At(43, 115));
}
