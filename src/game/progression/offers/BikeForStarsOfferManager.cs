namespace Drovanite.Game.Progression;

// TODO: only what the core calls.
public static partial class BikeForStarsOfferManager
{
    public static void Init() { }
}
