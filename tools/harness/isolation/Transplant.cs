/*
 * Copies a graph of objects from one load context's types to another's. GameContext.Run carries a
 * delegate in, calls the result, and then has CarryVariablesBack write the closures' fields back.
 * Carry walks the values, Twin finds the matching type or method, and the table of twins, filled
 * on the way in, is what the way back relies on.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Drovanite.Harness;

/// <summary>
/// Rebuilds a value, a delegate with its closure included, out of another load context's copies of its types.
/// What both contexts share, such as texts and numbers, is handed over as it is.
/// </summary>
internal sealed class Transplant(AssemblyLoadContext destination)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by reference, so that two equal records stay two objects and a shared one stays
    /// shared.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public object? Carry(object? value)
    {
        // A load context is not copied: an object that holds one arrives with null in that field.
        if (value is null or AssemblyLoadContext)
            return null;
        if (twins.TryGetValue(value, out var known))
            return known;

        var type = Twin(value.GetType());
        // Delegates come first because a type such as Action is shared: the next case would pass
        // one on still bound to the old context's code.
        return value switch
        {
            Delegate code => Twin(code.Method).CreateDelegate(type, Carry(code.Target)),
            _ when type == value.GetType() => value,
            Enum member => Enum.ToObject(type, Convert.ToInt64(member, CultureInfo.InvariantCulture)),
            Array items => CarryArray(items, type),
            _ => CarryFields(value, type),
        };
    }

    /// <summary>Copies the captured variables of the closures that were carried back to where they came from.</summary>
    public void CarryVariablesBack(AssemblyLoadContext origin)
    {
        // With the table reversed, an object that was carried in comes back as its original, and
        // only objects made inside are copied.
        var back = new Transplant(origin);
        foreach (var (original, twin) in twins)
            back.twins[twin] = original;

        foreach (
            var (closure, twin) in twins.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
        )
        {
            foreach (var (field, twinField) in Fields(closure.GetType()).Zip(Fields(twin.GetType())))
            {
                // Delegates are not in the table, so carrying one back would replace the original
                // with a new one.
                if (!field.FieldType.IsSubclassOf(typeof(Delegate)))
                    field.SetValue(closure, back.Carry(twinField.GetValue(twin)));
            }
        }
    }

    private Array CarryArray(Array items, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, items.Length);
        twins[items] = copy;
        for (var i = 0; i < items.Length; i++)
            copy.SetValue(Carry(items.GetValue(i)), i);
        return copy;
    }

    private object CarryFields(object value, Type type)
    {
        // No constructor runs. The copy is recorded before its fields are filled, so a cycle leads
        // back to it instead of recursing without end.
        var copy = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (field, twinField) in Fields(value.GetType()).Zip(Fields(type)))
            twinField.SetValue(copy, Carry(field.GetValue(value)));
        return copy;
    }

    /// <summary>
    /// Arrays and generics are taken apart because a shared type can hold a copied one, as a List
    /// of Install does.
    /// </summary>
    private Type Twin(Type type) =>
        type switch
        {
            { IsSZArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } => Twin(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
            _ when GameContext.IsCopied(type.Assembly.GetName().Name) => destination
                .LoadFromAssemblyName(type.Assembly.GetName())
                .GetType(type.FullName!, throwOnError: true)!,
            _ => type,
        };

    private MethodInfo Twin(MethodInfo method)
    {
        // Both contexts load the same assembly, so the token picks the same method, even among
        // overloads.
        var twin = Twin(method.DeclaringType!)
            .GetMethods(OwnMembers)
            .Single(m => m.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]) : twin;
    }

    /// <summary>
    /// Token order makes the two copies' fields pair up in Zip. Going up class by class also
    /// reaches the private fields of base types.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null
            ? []
            : type.GetFields(OwnMembers & ~BindingFlags.Static)
                .OrderBy(f => f.MetadataToken)
                .Concat(Fields(type.BaseType));
}
