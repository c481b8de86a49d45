/*
 * Passes a touch on to the listeners of both colliders' objects, the first collider's object
 * before the second's. OfTrigger and OfCollision pick the listener method for the phase, and the
 * shared Tell overloads build each side's view of the touch and walk that object's components.
 */
namespace Drovanite.Engine.Physics;

/// <summary>Tells the running listeners on both colliders' objects of a touch.</summary>
internal static class TouchNotices
{
    public static void OfTrigger(Touch touch, TouchPhase phase) =>
        Tell<ITriggerListener>(
            touch,
            phase switch
            {
                TouchPhase.Began => static (listener, hit) => listener.OnTriggerEntered(hit.Other),
                TouchPhase.Lasts => static (listener, hit) => listener.OnTriggerStayed(hit.Other),
                _ => static (listener, hit) => listener.OnTriggerLeft(hit.Other),
            }
        );

    public static void OfCollision(Touch touch, TouchPhase phase)
    {
        // A lasting contact is passed over in silence, as collision listeners have no method for
        // it.
        if (phase == TouchPhase.Began)
            Tell<ICollisionListener>(touch, static (listener, hit) => listener.OnCollisionBegan(hit));
        else if (phase == TouchPhase.Ended)
            Tell<ICollisionListener>(touch, static (listener, hit) => listener.OnCollisionEnded(hit));
    }

    private static void Tell<T>(Touch touch, Action<T, Collision> notice)
    {
        Tell(touch.First.Owner, new Collision(touch.Second, touch.Point, touch.Normal), notice);
        // The touch's normal points towards the first collider, so the second sees it reversed:
        // (0, 1) becomes (0, -1).
        Tell(touch.Second.Owner, new Collision(touch.First, touch.Point, -touch.Normal), notice);
    }

    private static void Tell<T>(SceneObject owner, Collision hit, Action<T, Collision> notice)
    {
        // The span is read anew each round, since a listener may change the object's components.
        for (var i = 0; i < owner.ComponentSpan.Length; i++)
        {
            if (owner.ComponentSpan[i] is { IsRunning: true } and T listener)
                Faults.Contain((listener, hit, notice), static call => call.notice(call.listener, call.hit));
        }
    }
}
