namespace Drovanite.Harness;

/// <summary>Turns a finished ride into the text of a ride file, from which the game plays a ghost.</summary>
public static class ReferenceRide
{
    private const int Tricks = 4;
    private const int ShortestTrick = 45;

    /// <summary>Rides the tape on the loaded level and on to a standstill, so that a ghost does not freeze on the line.</summary>
    public static (Attempt Ride, string Text) Record(Player player, Tape tape)
    {
        var ride = player.Try(tape);
        List<RideFrame> frames = [.. ride.Samples.Select(sample => sample.Frame)];
        while (ride.Finished && RollsOn(player) is { } frame)
            frames.Add(frame);

        (string Name, int Frame, int Value)[] events = [.. Stunts(ride.Samples), ("finish", ride.Samples.Count - 1, 0)];
        var record = BikeLineupManager.NewRecord(
            TapeKind.IsTrack(ride.Level) ? "MPGhost1" : DataManager.SingleplayerGhostBikeRecordName
        );
        record.InputJSONClass = new JsonMap
        {
            ["rotation"] = JsonList.From(frames, frame => frame.Lean.ToText("0.#")),
            ["buttonA"] = JsonList.From(frames, frame => frame.Brake),
            ["buttonB"] = JsonList.From(frames, frame => frame.Throttle),
            ["bikePos"] = JsonList.From(
                frames,
                frame => $"{frame.Position.X.ToText("0.##")},{frame.Position.Y.ToText("0.##")}"
            ),
            ["bikeRot"] = JsonList.From(frames, frame => frame.Rotation.ToText("0.#")),
            ["bikeFly"] = JsonList.From(frames, frame => frame.Flies),
            ["events"] = new JsonMap
            {
                ["name"] = JsonList.From(events, item => item.Name),
                ["frameNum"] = JsonList.From(events, item => item.Frame),
                ["value"] = JsonList.From(events, item => item.Value),
            },
        };
        return (ride, record.Serialize());
    }

    private static RideFrame? RollsOn(Player player)
    {
        player.Frames();
        return
            GameManager.playerControl is { bodyVelocityX: > 0.5f, Owner: var bike } control
            && GameManager.playerState is { finished: true, dead: false }
            && !GameManager.gamePaused
            ? new RideFrame(0, Brake: true, Throttle: false, bike.Position.XY(), bike.Angle, control.fly)
            : null;
    }

    /// <summary>The rider's own tricks are left to chance, so the ghost is given one for each long flight through a zone.</summary>
    private static IEnumerable<(string, int, int)> Stunts(IReadOnlyList<RideSample> samples)
    {
        var began = 0;
        foreach (var (frame, sample) in samples.Index())
        {
            if (sample is { InStuntZone: true, Frame.Flies: true })
                continue;

            if (frame - began >= ShortestTrick)
            {
                yield return ("stunt", began, began % Tricks);
                yield return ("stunt", frame, BikeStateData.NoStunt);
            }

            began = frame;
        }
    }
}
