/*
 * Describes a draft's ride line as text: Summary gives one line for the level, Events one for each
 * flight and mishap in order of x. Events also rides from each checkpoint and merges in what goes
 * wrong there. Numbers are formatted through Text, so the report reads the same under any system
 * culture.
 */
namespace Drovanite.Baker.Levels;

/// <summary>What a designer needs to know of a level's ride line, in words.</summary>
public static class PlanReport
{
    /// <summary>From this pitch on, a rider who does not lean lands on his back.</summary>
    public const float FatalPitch = 65;

    public static string Summary(Draft level) =>
        Text(
            $"{level.Source.Name}: {level.Extent.Width:0} long, about {level.Line.Seconds:0.0} s, {level.Count(Pickups.Coin)} coins"
        );

    /// <summary>
    /// The sort is stable, so at equal x flights stay ahead of mishaps, and those of restarts come
    /// last.
    /// </summary>
    public static IEnumerable<string> Events(Draft level) =>
        level
            .Line.Flights.Select(flight => (flight.From.Position.X, Text: Describe(flight)))
            .Concat(level.Line.Mishaps.Select(mishap => (mishap.Position.X, Text: Describe(mishap))))
            .Concat(RestartMishaps(level))
            .OrderBy(entry => entry.X)
            .Select(entry => entry.Text);

    public static string Name(Piece? piece) =>
        piece is null ? "" : Text($"{piece.Statement.Line} {piece.Statement.Word}");

    public static string Text(FormattableString text) => FormattableString.Invariant(text);

    /// <summary>A restart begins at a standstill, so what follows a checkpoint needs a run-up of its own.</summary>
    private static IEnumerable<(float X, string Text)> RestartMishaps(Draft level)
    {
        var stops = level
            .Placements.Where(placed => placed.Name == Zones.Checkpoint)
            .Select(placed => placed.Position)
            .ToList();
        // Pairs each checkpoint with the next and the last with the finish: A and B give A to B
        // and B to finish. Without checkpoints there are no legs.
        return from leg in stops.Zip(stops.Skip(1).Append(level.Course.Finish))
            from mishap in RideLine
                .Between(level.Course, level.Terrain, leg.First - Landmarks.AxleHeight, leg.Second.X)
                .Mishaps
            select (mishap.Position.X, Describe(mishap) + Text($", from the checkpoint at {leg.First.X:0}"));
    }

    private static string Describe(Flight flight)
    {
        var (from, to, onto) = (flight.From.Position, flight.To.Position, flight.Onto);
        // The printed pitch is cut to whole degrees but compared uncut, and by size, so leaning
        // either way counts.
        return Text($"  x {from.X, 4:0} leaves {Name(flight.From.Over)} at {flight.From.Speed:0}, ")
            + Text($"flies {to.X - from.X:0} in {flight.Seconds:0.0} s, ")
            + Text($"lands on {Name(onto)} {to.X - onto.Start.X:0} of {onto.Width:0} in, pitch {(int)flight.Pitch}")
            + (MathF.Abs(flight.Pitch) >= FatalPitch ? " MUST LEAN" : "");
    }

    private static string Describe(Mishap mishap) =>
        Text($"  x {mishap.Position.X, 4:0} !! {mishap.What}: {Name(mishap.Piece)}");
}
