/*
 * Holds a clone of one object from the moment of construction, compares it with the live object
 * byte by byte, and copies it back into that same object to restore it.
 */
using System.Runtime.CompilerServices;

namespace Drovanite.Workshop;

/// <summary>The fields of one object.</summary>
internal sealed class ObjectImprint(object live, TypeLayout layout) : Imprint
{
    private readonly object copy = TypeLayout.Clone(live);
    private readonly int size = layout.Size;

    public override bool IsCurrent => SameBytes(ref FirstByte(live), ref FirstByte(copy), size);

    public override Imprint Retake() => new ObjectImprint(live, layout);

    public override void Restore() => layout.Copy(copy, live);

    public override void CollectReferences(Stack<object> into) => layout.CollectReferences(copy, into);

    /// <summary>
    /// The cast is unchecked and the object is no StrongBox; it only yields the address of the
    /// first field, where SameBytes starts.
    /// </summary>
    private static ref byte FirstByte(object of) => ref Unsafe.As<StrongBox<byte>>(of).Value;
}
