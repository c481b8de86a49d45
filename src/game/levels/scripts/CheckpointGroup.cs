namespace Drovanite.Game.Levels;

/// <summary>Pairs a checkpoint zone with its poles.</summary>
public enum CheckpointGroup
{
    None = 0,
    Group_1 = 1,
    Group_2 = 2,
    Group_3 = 3,
    Group_4 = 4,
    Group_5 = 5,
    Group_6 = 6,
    Group_7 = 7,
    Group_8 = 8,
    Group_9 = 9,
    Group_10 = 10,
}
