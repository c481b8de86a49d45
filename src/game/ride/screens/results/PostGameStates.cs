namespace Drovanite.Game.Ride;

/// <summary>What the sequence of the results screen is waiting for.</summary>
public enum PostGameStates
{
    Idle = 0,
    WaitForStars = 1,
    WaitForDrop = 2,
    WaitForReveal = 3,
    WaitForText = 4,
}
