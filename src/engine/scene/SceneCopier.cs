using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Drovanite.Engine.Scenes;

/// <summary>
/// Copies a tree of objects. Components are copied field by field: arrays, lists and dictionaries get containers of
/// their own, and anything else outside the tree (sprites, clips, callbacks) is shared.
/// </summary>
internal sealed class SceneCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject original)
    {
        var copy = CopyTree(original);
        foreach (var (source, twin) in twins)
        {
            if (source is not Component)
                continue;

            foreach (var field in FieldsOf(source.GetType()))
                field.SetValue(twin, Translate(field.GetValue(source)));
        }

        return copy;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        twins[original] = copy;
        foreach (var component in original.Components)
            twins[component] = copy.Add((Component)Blank(component));

        return copy.Containing(original.Children.Select(CopyTree));
    }

    private object? Translate(object? value)
    {
        switch (value)
        {
            case SceneObject or Component:
                return twins.GetValueOrDefault(value, value);

            case Array { Rank: 1 } array:
                var items = (Array)array.Clone();
                for (var i = 0; i < items.Length; i++)
                    items.SetValue(Translate(items.GetValue(i)), i);
                return items;

            case IList { IsReadOnly: false, IsFixedSize: false } list:
                var listCopy = (IList)Blank(list);
                foreach (var item in list)
                    listCopy.Add(Translate(item));
                return listCopy;

            case IDictionary { IsReadOnly: false } table:
                var tableCopy = (IDictionary)Blank(table);
                foreach (DictionaryEntry entry in table)
                    tableCopy[Translate(entry.Key)!] = Translate(entry.Value);
                return tableCopy;

            default:
                return value;
        }
    }

    // The game's own assemblies are kept whole when it is compiled ahead of time, and the containers that its components
    // hold are made by the components' own initialisers, which compiles their constructors too. The window tests ride
    // the published program, which would fail here first.
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "See above.")]
    private static object Blank(object model) => Activator.CreateInstance(model.GetType(), nonPublic: true)!;

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's own types are kept whole.")]
    private static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null)
            return [];

        if (!fieldsByType.TryGetValue(type, out var fields))
        {
            var own = type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(TransientAttribute)));
            fieldsByType[type] = fields = [.. own, .. FieldsOf(type.BaseType)];
        }

        return fields;
    }
}
