namespace CaseWorkshop.Core;

/// <summary>A component singleton that is made from the template at "singleton/" and its class name.</summary>
public abstract class ComponentResourceDefaultSingleton<T>
    : Singleton.ComponentSingleton<T, ComponentResourceSingletonProvider<T>>
    where T : ComponentResourceDefaultSingleton<T>;
