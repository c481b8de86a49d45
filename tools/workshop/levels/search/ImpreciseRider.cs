using Drovanite.Harness;
using static Drovanite.Harness.RideKeys;

namespace Drovanite.Workshop;

/// <summary>
/// A rider who knows the level's tape but not to the frame: every key change comes up to a tenth of a second early
/// or late. At most four times a second he looks at where he really is, and mends his plan if it would end badly.
/// </summary>
internal sealed class ImpreciseRider
{
    private const int Sloppiness = Clock.FramesPerSecond / 10;
    private const int ShortestLook = Clock.FramesPerSecond / 4;
    private const int LongestLook = 45;
    private const int Foresight = 150;
    private const int Stride = 3;
    private const float StallSpeed = 1.5f;

    /// <summary>The simplest first.</summary>
    private static readonly Correction[] Corrections =
    [
        .. from delay in (int[])[Sloppiness, 30, 60]
        from length in (int[])[12, 24, 48]
        from keys in (RideKeys[])[Throttle | Forward, Throttle | Back, Brake, Throttle]
        select new Correction(keys, delay, delay + length),
    ];

    private readonly Sandbox game;
    private readonly Judge judge;
    private readonly List<Branch> lesson = [];
    private readonly float[] lessonProgress;

    public ImpreciseRider(Sandbox game, Route route, Tape tape)
    {
        (this.game, judge) = (game, new Judge(game, route, TapeKind.Main));
        for (var branch = judge.Start(); branch.Fate is null && branch.Frame < tape.Changes[^1].Frame + 20_000; )
        {
            var next = judge.Ride(branch, tape.KeysAt(branch.Frame), 1);
            if (lesson.Count == 0 || branch.Progress > lesson[^1].Progress)
                lesson.Add(next with { Progress = branch.Progress });
            branch = next;
        }

        lessonProgress = [.. lesson.Select(step => step.Progress)];
    }

    public Ending Try(int seed)
    {
        var dice = new Random(seed);
        var (now, corrections) = (judge.Start(), Array.Empty<Correction>());
        while (now.Fate is null && now.Frame < 2 * lesson[^1].Frame + 600)
        {
            now = now with { Moment = game.Save() };
            var plan = Decide(now, [.. corrections.Where(correction => correction.End > now.Frame)]);
            corrections = plan.Corrections;
            game.Restore(now.Moment);
            now = CarryOut(plan, now, dice);
        }

        return now.Ending;
    }

    private Plan Decide(Branch now, Correction[] corrections)
    {
        var best = Weigh(now, corrections, 0);
        foreach (var correction in Corrections)
        {
            if (best.Safety >= Plan.Safe)
                break;

            var timed = correction with { Start = now.Frame + correction.Start, End = now.Frame + correction.End };
            if (Weigh(now, [timed, .. corrections], best.Safety) is var plan && plan.Safety > best.Safety)
                best = plan;
        }

        return best;
    }

    /// <summary>He knows that he is imprecise, so a plan that is about to be acted on is also tried early and late.</summary>
    private Plan Weigh(Branch now, Correction[] corrections, float toBeat)
    {
        var end = Imagine(now, branch => Intent(branch, corrections));
        KeyChange[] changes = [.. end.Changes.TakeWhile(change => change.Frame >= now.Frame).Reverse()];
        var safety = Survival(now, end);
        if (safety < 1)
            return new Plan(corrections, changes, safety);
        if (changes is not [var first, ..] || (first.Frame > now.Frame + LongestLook && toBeat == 0))
            return new Plan(corrections, changes, Plan.Safe);

        foreach (var error in (int[])[Sloppiness, -Sloppiness])
        {
            // Only the first change is off: by the next he will have looked again.
            var (from, to) = (Math.Min(first.Frame, first.Frame + error), Math.Max(first.Frame, first.Frame + error));
            var slip = new Correction(error < 0 ? first.Keys : now.Keys ?? Coast, from, to);
            Correction[] slipped = [slip, .. corrections.Select(c => c with { End = c.End + error })];
            safety += Survival(now, Imagine(now, branch => Intent(branch, slipped)));
        }

        return new Plan(corrections, changes, safety);
    }

    private static float Survival(Branch now, Branch end) =>
        end.Fate == Fate.Finishes ? 1
        : end.Fate is not null ? 0.9f * (end.Frame - now.Frame) / Foresight
        : end.Speed < StallSpeed || end.Progress < now.Progress + 2 ? 0.9f
        : 1;

    private Branch Imagine(Branch now, Func<Branch, RideKeys> keys)
    {
        game.Restore(now.Moment!);
        var branch = now;
        while (branch.Fate is null && branch.Frame < now.Frame + Foresight)
            branch = judge.Ride(branch, keys(branch), Stride);
        return branch;
    }

    /// <summary>What the tape did at this place, except that he keeps to its speed and not to its braking.</summary>
    private RideKeys Intent(Branch branch, Correction[] corrections)
    {
        foreach (var correction in corrections)
        {
            if (branch.Frame >= correction.Start && branch.Frame < correction.End)
                return correction.Keys;
        }

        var found = Array.BinarySearch(lessonProgress, branch.Progress + branch.Speed * Clock.RealDelta);
        var taught = lesson[Math.Max(0, found < 0 ? ~found - 1 : found)];
        var keys = taught.Keys ?? Throttle;
        return branch.Speed < taught.Speed - 2 ? (keys & ~Brake) | Throttle : keys;
    }

    /// <summary>Rides until it is time for the next look, and no key change is half done.</summary>
    private Branch CarryOut(Plan plan, Branch now, Random dice)
    {
        var planned = plan.Changes;
        int[] actual = [.. planned.Select(change => change.Frame + dice.Next(-Sloppiness, Sloppiness + 1)).Order()];
        var calm = planned is [var first, ..] ? first.Frame - now.Frame - ShortestLook : LongestLook;
        var nextLook =
            now.Frame + (plan.Safety >= Plan.Safe ? Math.Clamp(calm, ShortestLook, LongestLook) : ShortestLook);
        while (now.Fate is null)
        {
            var frame = now.Frame;
            if (frame >= nextLook && actual.Count(at => at < frame) == planned.Count(change => change.Frame < frame))
                break;

            var done = actual.Count(at => at <= frame);
            now = judge.Ride(now, done > 0 ? planned[done - 1].Keys : now.Keys ?? Coast, 1);
        }

        return now;
    }

    private readonly record struct Correction(RideKeys Keys, int Start, int End);

    /// <param name="Safety">One for each of three timings that he survives; less for one that he does not.</param>
    private sealed record Plan(Correction[] Corrections, KeyChange[] Changes, float Safety)
    {
        public const float Safe = 3;
    }
}
