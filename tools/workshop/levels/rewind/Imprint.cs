using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Drovanite.Workshop;

/// <summary>What one piece of memory held at one time. An imprint never changes, so moments can share it.</summary>
internal abstract class Imprint
{
    public abstract bool IsCurrent { get; }

    /// <summary>A new imprint of the same piece of memory.</summary>
    public abstract Imprint Retake();

    public abstract void Restore();

    public abstract void CollectReferences(Stack<object> into);

    protected static bool SameBytes<T>(ref T a, ref T b, int length) =>
        MemoryMarshal
            .CreateReadOnlySpan(ref Unsafe.As<T, byte>(ref a), length)
            .SequenceEqual(MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<T, byte>(ref b), length));
}
