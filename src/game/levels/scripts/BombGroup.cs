namespace Drovanite.Game.Levels;

/// <summary>Pairs a plank bomb with the decorative bombs that it sets off.</summary>
public enum BombGroup
{
    None = 0,
    Group_0 = 1,
    Group_1 = 2,
    Group_2 = 3,
    Group_3 = 4,
    Group_4 = 5,
    Group_5 = 6,
    Group_6 = 7,
    Group_7 = 8,
    Group_8 = 9,
    Group_9 = 10,
    Group_A = 11,
    Group_B = 12,
    Group_C = 13,
    Group_D = 14,
    Group_E = 15,
    Group_F = 16,
}
