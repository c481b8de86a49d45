/*
 * Works out by reflection, once per type, which instance fields can be written and which can lead
 * to other objects. Of hands out the shared layouts; ImprintsOf turns an object or array into
 * imprints, and CollectReferences finds what to visit next. Size and the delegates are made on
 * first use and then kept.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Drovanite.Workshop;

/// <summary>How the instances of one type are copied, and where they refer to other objects.</summary>
internal sealed class TypeLayout
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, TypeLayout> known = [];

    private readonly Type type;
    private readonly FieldInfo[] mutable;
    private readonly FieldInfo[] referring;

    private TypeLayout(Type type)
    {
        this.type = type;
        // A primitive such as int declares a field of its own type, so looking into it would send
        // Refers and Of round without end.
        FieldInfo[] fields = type.IsPrimitive ? [] : [.. FieldsOf(type)];
        // An object with only readonly fields gets no imprint, yet what those fields refer to is
        // still followed through referring.
        mutable = [.. fields.Where(member => !member.IsInitOnly)];
        referring = [.. fields.Where(member => Refers(member.FieldType))];
    }

    /// <summary>The bytes that the fields take, learnt by watching the allocator.</summary>
    public int Size => field > 0 ? field : field = Measure();

    /// <summary>Copies the fields of the first object into the second.</summary>
    public Action<object, object> Copy => field ??= CompileCopy();

    /// <summary>
    /// The element type is known only at run time, so the generic method is bound by reflection
    /// once and called through a delegate after that.
    /// </summary>
    private Func<Array, IEnumerable<Imprint>> Slices =>
        field ??= typeof(TypeLayout)
            .GetMethod(nameof(SlicesOf), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type.GetElementType()!)
            .CreateDelegate<Func<Array, IEnumerable<Imprint>>>();

    public static TypeLayout Of(Type type) => known.GetValueOrDefault(type) ?? (known[type] = new TypeLayout(type));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    public static extern object Clone(object original);

    /// <summary>None for an object that cannot change.</summary>
    public IEnumerable<Imprint> ImprintsOf(object live) =>
        type.IsSZArray ? Slices((Array)live)
        : mutable.Length > 0 && !type.IsValueType ? [new ObjectImprint(live, this)]
        : [];

    /// <summary>
    /// Pushes objects without following them, but descends into structs at once, since a boxed copy
    /// has no identity worth visiting.
    /// </summary>
    public void CollectReferences(object instance, Stack<object> into)
    {
        foreach (var member in referring)
        {
            if (member.GetValue(instance) is not { } held)
                continue;
            if (held is ValueType)
                Of(held.GetType()).CollectReferences(held, into);
            else
                into.Push(held);
        }
    }

    private static IEnumerable<Imprint> SlicesOf<T>(Array array) => SliceImprint<T>.Of((T[])array);

    /// <summary>
    /// Reflection leaves out the private fields of base types, so each level of the hierarchy is
    /// asked for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// A struct counts only if something inside it refers: one made of two floats does not. Strings
    /// cannot change and lead nowhere.
    /// </summary>
    private static bool Refers(Type type) =>
        type.IsValueType ? Of(type).referring.Length > 0 : type != typeof(string) && !type.IsPointer;

    private int Measure()
    {
        var sample = RuntimeHelpers.GetUninitializedObject(type);
        // This first clone keeps any one-time allocation by the call out of the measurement.
        Clone(sample);
        var before = GC.GetAllocatedBytesForCurrentThread();
        GC.KeepAlive(Clone(sample));
        // Takes off the object header and the type pointer. In a 64-bit process an object with one
        // int allocates 24 bytes, which gives 8, padding included.
        return (int)(GC.GetAllocatedBytesForCurrentThread() - before) - 2 * IntPtr.Size;
    }

    /// <summary>
    /// Only for classes: a struct would be unboxed into the local target, and the writes would be
    /// lost with it. Readonly fields cannot be assigned in an expression tree, so mutable is used.
    /// </summary>
    private Action<object, object> CompileCopy()
    {
        var (from, to) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(object)));
        var (source, target) = (Expression.Variable(type), Expression.Variable(type));
        var body = Expression.Block(
            [source, target],
            [
                Expression.Assign(source, Expression.Convert(from, type)),
                Expression.Assign(target, Expression.Convert(to, type)),
                .. mutable.Select(member =>
                    Expression.Assign(Expression.Field(target, member), Expression.Field(source, member))
                ),
            ]
        );
        return Expression.Lambda<Action<object, object>>(body, from, to).Compile();
    }
}
