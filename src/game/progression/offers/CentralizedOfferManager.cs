namespace Drovanite.Game.Progression;

// TODO: only what the core calls.
public static partial class CentralizedOfferManager
{
    public static void Init() { }
}
