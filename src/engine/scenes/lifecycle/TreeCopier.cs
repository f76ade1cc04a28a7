/*
 * Copies a tree in passes that share one map from each original to its twin. Objects come first,
 * then the components placed on them, and only once these twins are known are the fields of the
 * copied components walked and their references swapped. The Copied callback goes out last, so
 * that it meets a linked tree.
 */
using System.Collections;
using System.Reflection;

namespace CaseWorkshop.Engine.Scenes;

/// <summary>
/// Copies a tree of objects into a draft. References within the tree are pointed at their twins, arrays, lists and
/// dictionaries are copied, event handlers are dropped, and all else (meshes, materials, clips) is shared.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by identity, so that originals which compare as equal still keep separate twins.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyObjects(original);
        var components = original.AllBelow<Component>().ConvertAll(copier.CopyComponent);
        components.ForEach(copier.Relink);
        components.ForEach(component => component.Send(Callback.Copied));
        return copy;
    }

    private SceneObject CopyObjects(SceneObject original)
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
        return copy.Holding(original.Children.Select(CopyObjects));
    }

    /// <summary>
    /// Needs the owner's twin in the map already, and throws if CopyObjects has not run.
    /// </summary>
    private Component CopyComponent(Component original) =>
        (Component)(twins[original] = original.CopyFor((SceneObject)twins[original.Owner]));

    private void Relink(Component copy)
    {
        // OwnFields yields just what a type declares itself, so this climb is what reaches the
        // private fields of base classes. It stops short of Component, whose own fields are left
        // alone.
        for (var type = copy.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
            {
                field.SetValue(copy, TwinOf(field.GetValue(copy)));
            }
        }
    }

    /// <summary>
    /// A delegate that returns a value is kept. A type derived from List or Dictionary falls to the
    /// last arm, which answers the value itself when it has no twin.
    /// </summary>
    private object? TwinOf(object? value) => value switch
    {
        null => null,
        Delegate handler => handler.Method.ReturnType == typeof(void) ? null : handler,
        Array array => RelinkItems((Array)array.Clone()),
        IList when IsOf(value, typeof(List<>)) => RelinkItems((IList)Activator.CreateInstance(value.GetType(), value)!),
        IDictionary entries when IsOf(value, typeof(Dictionary<,>)) => CopyEntries(entries),
        _ => twins.GetValueOrDefault(value, value),
    };

    private static bool IsOf(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    private IList RelinkItems(IList items)
    {
        // True just for elements of reference type, so an int[] is done once cloned.
        if (items is IEnumerable<object>)
        {
            for (var i = 0; i < items.Count; i++)
            {
                items[i] = items[i] is { } item ? twins.GetValueOrDefault(item, item) : null;
            }
        }

        return items;
    }

    private IDictionary CopyEntries(IDictionary entries)
    {
        var copy = (IDictionary)Activator.CreateInstance(entries.GetType())!;
        foreach (DictionaryEntry entry in entries)
        {
            // Values go through TwinOf, so a list held as a value is copied too.
            copy[twins.GetValueOrDefault(entry.Key, entry.Key)] = TwinOf(entry.Value);
        }

        return copy;
    }
}
