/*
 * Composes the fixed body, wheel and turntable from the same building steps that the upgrade parts
 * use. The models are static and shared, so finish them here, before anything builds them.
 */
using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

/// <summary>The models that no upgrade changes.</summary>
internal static class StockParts
{
    public static readonly Model Body = new Model()
        .WithPanels()
        .WithHighGuard()
        .WithPipe(Copper, 5.5f)
        .WithSilencer(Exhausts.Lower, Chrome, Iron);

    public static readonly Model Wheel = new Model().WithKnobblyTyre().WithWireSpokes(7).WithBrake(Steel, 12);

    /// <summary>
    /// The inner disc lies 0.3 above the outer one, so the two surfaces do not flicker through each
    /// other.
    /// </summary>
    public static readonly Model Turntable = new Model()
        .Add(Matte(0xAAB6DC), Lathe((0, 0), (128, 0), (130, -0.2f)))
        .Add(Matte(0xC6CFEC), Lathe((0, 0.3f), (84, 0.3f), (86, 0)))
        .Add(Matte(0x3B4678), Lathe((127, -0.5f), (130, 1), (144, 1), (148, -3), (148, -15)))
        .Add(Brass, Hull((0, 0, 3.4f, 2), (22, 0, 3.4f, 2)).At(-11, -7.5f, 147).Circled(14));
}
