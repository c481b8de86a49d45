namespace Drovanite.Templates.Bikes;

/// <summary>
/// The sorting orders of a bike, its rider and their effects. Bike and rider span fewer than the 25 by which a ghost
/// is lowered, so a ghost never shows through the player.
/// </summary>
public static class BikeOrder
{
    public const int Trail = 65;
    public const int FarLimbs = 66;
    public const int Spokes = 67;
    public const int Tyre = 68;
    public const int Frame = 69;
    public const int Exhaust = 70;
    public const int Bodywork = 71;
    public const int Seat = 72;
    public const int Rider = 73;
    public const int Aura = 80;
    public const int Crash = 112;
}
