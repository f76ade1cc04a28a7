namespace CaseWorkshop.Core;

/// <summary>The process-wide registry of objects by type. A type has one object; an object may have many types.</summary>
public static class InstanceContainer
{
    private static readonly Dictionary<Type, object> TypeInstanceMaps = [];

    /// <summary>Binds the object under each type that is free, or under its own type when none is given.</summary>
    public static void Bind(object? instance, params Type[] types) => Bind(instance, force: false, types);

    /// <summary>Like <see cref="Bind(object, Type[])"/>, but takes the types away from their holders.</summary>
    public static void Rebind(object? instance, params Type[] types) => Bind(instance, force: true, types);

    /// <summary>Unbinds those of the types that the object holds, or its own type when none is given.</summary>
    public static void Unbind(object? instance, params Type[] types)
    {
        foreach (var type in TypesFor(instance, types).Where(type => ReferenceEquals(Get(type), instance)))
        {
            TypeInstanceMaps.Remove(type);
        }
    }

    public static void UnbindAll(object? instance) => Unbind(instance, [.. TypeInstanceMaps.Keys]);

    public static object? Get(Type type) => TypeInstanceMaps.GetValueOrDefault(type);

    public static T? Get<T>() where T : class => (T?)Get(typeof(T));

    private static void Bind(object? instance, bool force, Type[] types)
    {
        foreach (var type in TypesFor(instance, types))
        {
            if (!force && Get(type) is { } holder && !ReferenceEquals(holder, instance))
            {
                Log.Warning($"InstanceContainer->Bind: can NOT bind type [{type.Name}] to instance [{instance!.GetType().Name}], "
                    + $"because type ALREADY bind to other instance [{holder.GetType().Name}]");
                continue;
            }

            TypeInstanceMaps[type] = instance!;
        }
    }

    private static Type[] TypesFor(object? instance, Type[] given) =>
        instance is null ? [] : given.Length > 0 ? given : [instance.GetType()];
}
