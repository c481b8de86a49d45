/*
 * Builds the painted panels and the front guard, and gives other code the panels' curved surface
 * to lay pictures and stripes on. The Shroud and Flank outlines are drawn flat in x and y, then
 * OnShroud and OnFlank push them sideways through Flared, and BothSides mirrors the result. The
 * mirror must come after the flare, because Flared moves points towards +z only. WithPanels and
 * WithHighGuard add to the model they are given and return it.
 */
using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

/// <summary>The panels of the motocross bike, which the multiplayer bike earns with its second stage.</summary>
internal static class Bodywork
{
    private const float Thickness = 6;

    private static readonly (float, float)[] Shroud = [(-4, 70), (20, 91), (56, 94), (66, 78), (38, 40), (10, 46)];

    private static readonly (float, float)[] Flank =
    [
        (-150, 102),
        (-86, 78),
        (-40, 73),
        (8, 73),
        (14, 53),
        (-38, 52),
        (-52, 45),
        (-80, 48),
        (-104, 70),
    ];

    /// <summary>The flat faces of the side panels, lifted a little off them.</summary>
    public static Shape Faces(float lift) => (OnShroud(Sheet(Shroud), lift) + OnFlank(Sheet(Flank), lift)).BothSides();

    /// <summary>
    /// Zero lift is the panel's outer face: 17 + 3 = 20 from the middle at x = 0, and 26.72 at x =
    /// 56, where the flare adds 6.72.
    /// </summary>
    public static Shape OnShroud(Shape flat, float lift = 0) => Flared(flat, 17 + Thickness / 2 + lift, 0.12f);

    public static Shape OnFlank(Shape flat, float lift = 0) => Flared(flat, 16 + Thickness / 2 + lift, 0.055f);

    /// <summary>
    /// The lift of -3 cancels the half thickness inside OnShroud and OnFlank, so the slabs are
    /// centred on 17 and 16 and their outer faces meet the zero-lift surface.
    /// </summary>
    public static Model WithPanels(this Model model) =>
        model
            .Add(Lacquer(0), OnShroud(Slab(Thickness, Shroud), -Thickness / 2).BothSides())
            .Add(Lacquer(0), OnFlank(Slab(Thickness, Flank), -Thickness / 2).BothSides())
            .Add(Lacquer(0), Hull((6, 72, 12, 14), (26, 81, 16, 19), (42, 82, 14, 17)))
            .Add(Lacquer(0), Hull((-50, 64, 9, 13), (-92, 75, 6, 13), (-122, 88, 4, 12), (-149, 101, 2.5f, 9)))
            .Add(Chrome, Drum(5.5f, 6).Pitched(14).At(24, 97));

    public static Model WithHighGuard(this Model model) =>
        model
            .Add(Lacquer(0), Hull((42, 44, 2.5f, 9), (60, 65, 4.5f, 13), (92, 73, 5, 16), (119, 68.8f, 4, 15)))
            .Add(Lacquer(1), Hull((119, 68.8f, 4.9f, 16.2f), (139, 62, 4, 14), (154, 51, 2.4f, 8)))
            .Add(Chalk, Block(7, 34, 35, 3.4f).Pitched(20).At(62, 94))
            .Add(Lacquer(0), Ball(2.5f, 10, 10).Pitched(20).At(65.5f, 96));

    /// <summary>Stands a flat shape beside the bike, farther out at the front.</summary>
    private static Shape Flared(Shape flat, float offset, float flare) =>
        flat.Bent(point => point with { Z = point.Z + offset + flare * point.X });
}
