namespace Drovanite.Game.Ride;

/// <summary>How one bike's attempt stands.</summary>
public sealed class BikeStateData : Component
{
    public const int NoStunt = -1;

    public bool invincible { get; set; }

    public bool dead { get; set; }

    /// <summary>The last death was in water.</summary>
    public bool drowned { get; set; }

    public bool finished { get; set; }

    /// <summary>The bike is in a stunt zone.</summary>
    public bool stunt { get; set; }

    public int stuntID { get; set; } = NoStunt;

    public int starsEarned { get; set; }

    public void Reset()
    {
        invincible = dead = finished = stunt = false;
        (stuntID, starsEarned) = (NoStunt, 0);
    }
}
