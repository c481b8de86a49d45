namespace Drovanite.Game.Levels;

/// <summary>What a sound zone can play. Each name is a sound alias.</summary>
public enum SoundZoneSounds
{
    Birdie = 0,
    Cow = 1,
    Heli = 2,
    Car = 3,
    Cave = 4,
}
