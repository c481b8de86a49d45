namespace Drovanite.Engine.Physics;

/// <summary>
/// A component that hears, after each step, of overlaps in which a collider of its own object takes part and at
/// least one side is a trigger. One of the two has to be a trigger on a body, or part of a dynamic body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>In every step of the overlap, the first one too.</summary>
    void OnTriggerStayed(Collider other) { }

    /// <summary>Also when either collider was switched off or destroyed.</summary>
    void OnTriggerLeft(Collider other) { }
}
