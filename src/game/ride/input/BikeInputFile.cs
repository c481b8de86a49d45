/*
 * Moves a ghost bike by writing recorded poses straight to its owner, and copies the recorded
 * inputs and events into BikeControl and BikeStateData. Each physics step either plays the next
 * frame with Pass or, in slow motion, places the bike between two frames with PassLerp. Playback
 * ends at the crash frame or when the frames run out, and Reset is needed before it can run again.
 */
namespace Drovanite.Game.Ride;

/// <summary>Plays a recorded ride on a ghost bike.</summary>
public sealed class BikeInputFile : Component
{
    private BikeControl control = null!;
    private BikeStateData stateData = null!;
    private RideRecord? record;
    private bool inputEndReached;
    private int counter = 1;

    /// <summary>The next frame to play.</summary>
    public int frameNumber { get; private set; }

    public int totalFrameCount => record?.Frames.Count ?? 0;

    public int finishEventFrame => record?.FinishFrame ?? RideRecord.NoFrame;

    public int crashEventFrame => record?.CrashFrame ?? RideRecord.NoFrame;

    /// <summary>
    /// Gives -1 without a record, but int.MinValue for a record that has no crash event.
    /// </summary>
    public int wheelRotationAtCrash => record?.WheelRotationAtCrash ?? -1;

    public void SetData(string? uncompressedJSONText)
    {
        if (!string.IsNullOrEmpty(uncompressedJSONText))
            SetData(Json.ParseOrMissing(uncompressedJSONText));
    }

    /// <summary>A damaged record leaves the ghost with nothing to play.</summary>
    public void SetData(Json? jsonNode)
    {
        // A null node keeps the former record, while an unreadable one replaces it with null.
        // Neither rewinds; that takes Reset.
        if (jsonNode is not null)
            record = RideRecord.Read(jsonNode);
    }

    public void ClearData()
    {
        record = null;
        Reset();
    }

    /// <summary>Rewinds.</summary>
    public void Reset() => (frameNumber, inputEndReached) = (0, false);

    /// <summary>Plays one frame.</summary>
    public void Pass()
    {
        if (record is null || inputEndReached)
            return;

        // Running out of frames marks the ghost dead even after a finish. A record with no frames
        // ends here on the first call.
        if (frameNumber >= totalFrameCount)
        {
            inputEndReached = stateData.dead = true;
            control.Reset();
            return;
        }

        var frame = record.Frames[frameNumber];
        control.SetInputs(frame.Lean, frame.Brake, frame.Throttle);
        control.fly = frame.Flies;
        Place(frame.Position, frame.Rotation);
        // Runs before the frame number goes up, so events are matched against the frame just
        // placed.
        PlayEvents(record);
        frameNumber++;
    }

    /// <summary>Places the bike between the frame just played and the next.</summary>
    public void PassLerp(float t)
    {
        // frameNumber already points past the frame just played, so at least one must have been
        // played and a next one must exist.
        if (record is null || inputEndReached || frameNumber < 1 || frameNumber + 1 >= totalFrameCount)
            return;

        var (from, to) = (record.Frames[frameNumber - 1], record.Frames[frameNumber]);
        control.InputAccelerometerX = Maths.Lerp(from.Lean, to.Lean, t);
        // Takes the short way round: from 350 to 10 degrees is a turn of 20, so halfway is 360 and
        // not 180.
        var turn = Maths.DeltaAngle(from.Rotation, to.Rotation);
        Place(Vector2.Lerp(from.Position, to.Position, t), from.Rotation + turn * t);
    }

    protected override void OnCreated() =>
        (control, stateData) = (Owner.Get<BikeControl>(), Owner.Get<BikeStateData>());

    protected override void OnPhysicsStep()
    {
        var steps = RideRecord.StepsPerFrame;
        // At normal speed steps is 1, the remainder is 0 and each step plays a frame. At a scale
        // of 0.25 steps is 4: one step plays a frame, and the next three place the bike at 0.25,
        // 0.5 and 0.75 of the way.
        counter %= steps;
        if (counter == 0)
            Pass();
        else
            PassLerp((float)counter / steps);
        counter++;
    }

    private void PlayEvents(RideRecord played)
    {
        // A negative id ends the stunt and is stored as it is.
        if (played.Stunts.TryGetValue(frameNumber, out var id))
            (stateData.stunt, stateData.stuntID) = (id >= 0, id);

        if (frameNumber == played.FinishFrame)
        {
            control.Reset();
            stateData.finished = true;
            GameManager.AIJustFinished();
        }

        // Setting inputEndReached stops playback, so the ghost is no longer placed after this
        // frame.
        if (frameNumber == played.CrashFrame)
            inputEndReached = stateData.dead = control.InputTouchRight = true;
    }

    private void Place(Vector2 position, float rotation) =>
        (Owner.Position, Owner.Angle) = (position.WithZ(0), rotation);
}
