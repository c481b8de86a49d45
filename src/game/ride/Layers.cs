namespace Drovanite.Game.Ride;

/// <summary>The object layers, and which of them touch each other.</summary>
public static class Layers
{
    /// <summary>Everything solid in a level, the bike's hull and the rider's death triggers.</summary>
    public const int Default = 0;

    public const int Nothing = 1;
    public const int Zone = 2;
    public const int Pickup = 3;
    public const int Water = 4;
    public const int UI = 5;
    public const int Wheel = 6;
    public const int WheelSensor = 7;
    public const int Ragdoll = 8;
    public const int Invincible = 9;

    /// <summary>The trigger by which zones know the bike, or the fallen rider.</summary>
    public const int Entity = 10;

    public const int Magnet = 11;

    public static void Define()
    {
        foreach (var layer in (int[])[Invincible, Wheel, WheelSensor, Ragdoll])
            CollisionLayers.Define(layer, Default, Water);

        CollisionLayers.Define(Water, Default);
        CollisionLayers.Define(Entity, Zone);
        CollisionLayers.Define(Magnet, Pickup);
        foreach (var layer in (int[])[Nothing, Zone, Pickup])
            CollisionLayers.Define(layer);
    }
}
