/*
 * Turns the pairs recorded during a step into began, lasts and ended calls. Record marks a pair as
 * seen; Deliver then ends the unmarked ones, announces the rest and clears their marks, so a touch
 * survives only if it is recorded again before the next Deliver.
 */
namespace Drovanite.Engine.Physics;

/// <summary>Collects the touches of a step and tells of them afterwards. Whatever was announced gets its end.</summary>
internal sealed class TouchLog(Action<Touch, TouchPhase> announce)
{
    private readonly List<Touch> touches = [];

    public Touch Record(Collider a, Collider b)
    {
        // The order of the pair does not matter, but a known touch keeps its first order, which
        // its Normal depends on.
        var touch = Find(a, b);
        if (touch is null)
            touches.Add(touch = new Touch(a, b));
        touch.SeenThisStep = true;
        return touch;
    }

    /// <summary>A listener may switch colliders off, or end everything, while this runs.</summary>
    public void Deliver()
    {
        EndUnseen();
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            touch.SeenThisStep = false;
            if (touch.IsLive && !touch.WasAnnounced)
            {
                // Set before the call, so that a listener that ends everything still gets the
                // matching end.
                touch.WasAnnounced = true;
                announce(touch, TouchPhase.Began);
            }

            if (touch.IsLive && i < touches.Count)
                announce(touch, TouchPhase.Lasts);
        }
    }

    public void EndAll()
    {
        touches.ForEach(static touch => touch.SeenThisStep = false);
        EndUnseen();
    }

    private void EndUnseen()
    {
        // Searches afresh each round and removes before announcing, because a listener may change
        // the list.
        while (touches.Find(static touch => !touch.SeenThisStep) is { } ended)
        {
            touches.Remove(ended);
            if (ended.WasAnnounced)
                announce(ended, TouchPhase.Ended);
        }
    }

    private Touch? Find(Collider a, Collider b)
    {
        foreach (var touch in touches)
        {
            if ((touch.First == a && touch.Second == b) || (touch.First == b && touch.Second == a))
                return touch;
        }

        return null;
    }
}
