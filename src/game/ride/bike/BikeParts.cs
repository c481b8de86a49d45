namespace Drovanite.Game.Ride;

/// <summary>The names and tags by which the rules find their way around a bike.</summary>
public static class BikeParts
{
    public const string PlayerTag = "Player";
    public const string GhostTag = "AI";
    public const string PartTag = "bike-part";
    public const string RagdollTag = "PlayerRagdoll";

    public const string FrontWheel = "wheel_front";
    public const string BackWheel = "wheel_back";
    public const string Rider = "Player_parts";
    public const string Helmet = "Helmet";
    public const string Core = "Core";
    public const string EntityTrigger = "entity_trigger";
    public const string MagnetTrigger = "magnet_trigger";
    public const string ExhaustSmoke = "ExhaustSmoke";

    /// <summary>The name of the ground sensor below a wheel.</summary>
    public static string SensorOf(string wheel) => wheel + "_trigger";
}
