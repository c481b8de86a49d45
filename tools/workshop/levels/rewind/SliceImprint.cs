/*
 * Copies up to 64 neighbouring elements of an array, compares them with the live ones and writes
 * them back in place. Of cuts the array up lazily: 100 elements give stretches of 64 and 36, and
 * an empty array gives none.
 */
using System.Runtime.CompilerServices;

namespace Drovanite.Workshop;

/// <summary>A stretch of an array. Arrays are kept in stretches because the large ones change in few places.</summary>
internal sealed class SliceImprint<T>(T[] live, int start) : Imprint
{
    private const int Length = 64;

    private readonly T[] copy = live[start..Math.Min(start + Length, live.Length)];

    /// <summary>
    /// Compares raw bytes, so references match only by identity. copy[0] exists because Of never
    /// starts a stretch at the array's end.
    /// </summary>
    public override bool IsCurrent =>
        SameBytes(ref Unsafe.AsRef(in new ReadOnlySpan<T>(live)[start]), ref copy[0], copy.Length * Unsafe.SizeOf<T>());

    public static IEnumerable<Imprint> Of(T[] array)
    {
        for (var first = 0; first < array.Length; first += Length)
            yield return new SliceImprint<T>(array, first);
    }

    public override Imprint Retake() => new SliceImprint<T>(live, start);

    public override void Restore() => copy.CopyTo(live, start);

    public override void CollectReferences(Stack<object> into)
    {
        if (!RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            return;

        // Null marks reference elements, which are pushed themselves; a struct is searched for
        // references inside it.
        var layout = typeof(T).IsValueType ? TypeLayout.Of(typeof(T)) : null;
        foreach (var item in copy)
        {
            if (item is not object held)
                continue;
            if (layout is null)
                into.Push(held);
            else
                layout.CollectReferences(held, into);
        }
    }
}
