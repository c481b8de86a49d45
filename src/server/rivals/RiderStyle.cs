namespace Drovanite.Backend;

/// <summary>The game's rider styles, by their keys in a ride file.</summary>
internal enum RiderStyle
{
    Main,
    Beach,
    Agent,
    Tourist,
    Hipster,
    Racer,
    Astro,
    Robot,
    Punk,
    Gold,
}
