namespace Drovanite.Harness;

/// <summary>The riding keys that are held.</summary>
[Flags]
public enum RideKeys
{
    Coast = 0,
    Throttle = 1,
    Brake = 2,
    Back = 4,
    Forward = 8,
}
