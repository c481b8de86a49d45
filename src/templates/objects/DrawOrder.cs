namespace Drovanite.Templates.Objects;

/// <summary>Where level objects are drawn, around the ground (0 to 10) and the bikes (15 to 89).</summary>
internal static class DrawOrder
{
    public const int Fireworks = -14;
    public const int BehindScenery = -8;
    public const int Scenery = -6;
    public const int DeepWater = -3;
    public const int Prop = 11;
    public const int Halo = 12;
    public const int Pickup = 13;
    public const int Smoke = 92;
    public const int Fire = 93;
    public const int Debris = 94;
    public const int Ice = 99;
}
