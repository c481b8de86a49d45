/*
 * Keeps the tag names in one place, so that code which marks an object and code which searches for
 * it use the same string.
 */
namespace Drovanite.Game.Levels;

/// <summary>The tags by which the rules find level objects.</summary>
public static class LevelTags
{
    public const string Pickup = "Pickup";
    /// <summary>
    /// After building a level to be ridden, the loader searches for this tag. If no object has it,
    /// the load stops before any bike is loaded, and the request stays pending.
    /// </summary>
    public const string StartZone = "StartZone";
    public const string Finish = "Finish";
    public const string FinishLine = "FinishLine";
    public const string CheckpointZone = "CheckpointZone";
    public const string CheckpointPole = "CheckpointPole";
    public const string DeathZone = "DeathZone";
    public const string SpikeZone = "SpikeZone";
    public const string StuntZone = "StuntZone";
    public const string TutorialZone = "TutorialZone";
    public const string WaterZone = "WaterZone";
    public const string UnzoomBoundsExtender = "UnzoomBoundsExtender";
    public const string BirdZone = "BirdZone";
    public const string Bird = "Bird";
    public const string BombFake = "BombFake";
    public const string BombPlank = "BombPlank";
    public const string BombRadial = "BombRadial";
    public const string Glass = "Glass";
    public const string Puddle = "Puddle";
    public const string LeafPile = "LeafPile";
}
