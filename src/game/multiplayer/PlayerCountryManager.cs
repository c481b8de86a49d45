namespace Drovanite.Game.Multiplayer;

// TODO: only what the core calls.
public static partial class PlayerCountryManager
{
    public static void Init() { }
}
