/*
 * Reads one static field when constructed and writes that value back on Restore; an object it
 * refers to is passed on by CollectReferences, not copied.
 */
using System.Reflection;

namespace Drovanite.Workshop;

/// <summary>The value of one static field.</summary>
internal sealed class StaticImprint(FieldInfo place) : Imprint
{
    private readonly object? held = place.GetValue(null);

    /// <summary>
    /// GetValue boxes a struct anew on each call, so only Equals can match one; objects are
    /// compared by identity.
    /// </summary>
    public override bool IsCurrent =>
        held is ValueType ? held.Equals(place.GetValue(null)) : held == place.GetValue(null);

    public override Imprint Retake() => new StaticImprint(place);

    public override void Restore() => place.SetValue(null, held);

    public override void CollectReferences(Stack<object> into)
    {
        if (held is ValueType)
            TypeLayout.Of(held.GetType()).CollectReferences(held, into);
        else if (held is not null)
            into.Push(held);
    }
}
