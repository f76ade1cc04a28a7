namespace CaseWorkshop.Core;

/// <summary>A component singleton that is made on an empty object of its own.</summary>
public abstract class ComponentDefaultSingleton<T> : Singleton.ComponentSingleton<T, ComponentSingletonProvider<T>>
    where T : ComponentDefaultSingleton<T>, new();
