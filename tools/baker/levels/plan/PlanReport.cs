namespace Drovanite.Baker.Levels;

/// <summary>What a designer needs to know of a level's ride line, in words.</summary>
public static class PlanReport
{
    /// <summary>From this angle between flight and ground on, a landing costs much speed.</summary>
    public const float HardImpact = 35;

    public static string Summary(Draft level) =>
        Text(
            $"{level.Source.Name}: {level.Extent.Width:0} long, about {level.Line.Seconds:0.0} s, {level.Count(Pickups.Coin)} coins"
        );

    public static IEnumerable<string> Events(Draft level) =>
        level
            .Line.Flights.Select(flight => (flight.From.Position.X, Text: Describe(flight)))
            .Concat(level.Line.Mishaps.Select(mishap => (mishap.Position.X, Text: Describe(mishap))))
            .OrderBy(entry => entry.X)
            .Select(entry => entry.Text);

    public static string Name(Piece? piece) =>
        piece is null ? "" : Text($"{piece.Statement.Line} {piece.Statement.Word}");

    public static string Text(FormattableString text) => FormattableString.Invariant(text);

    private static string Describe(Flight flight)
    {
        var (from, to, onto) = (flight.From.Position, flight.To.Position, flight.Onto);
        return Text($"  x {from.X, 4:0} leaves {Name(flight.From.Over)} at {flight.From.Speed:0}, ")
            + Text($"flies {to.X - from.X:0} in {flight.Seconds:0.0} s, ")
            + Text($"lands on {Name(onto)} {to.X - onto.Start.X:0} of {onto.Width:0} in, impact {flight.Impact:0}")
            + (flight.Impact >= HardImpact ? " HARD" : "");
    }

    private static string Describe(Mishap mishap) =>
        Text($"  x {mishap.Position.X, 4:0} !! {mishap.What}: {Name(mishap.Piece)}");
}
