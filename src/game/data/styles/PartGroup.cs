namespace Drovanite.Game.Data;

/// <summary>The parts of rider and bike that are painted together.</summary>
public static class PartGroup
{
    public const string Helmet = "helmet";
    public const string Body = "body";
    public const string Bike = "bike";
    public const string Rims = "rims";

    public static readonly string[] All = [Helmet, Body, Bike, Rims];
}
