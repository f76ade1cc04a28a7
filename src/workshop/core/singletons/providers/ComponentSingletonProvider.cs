namespace CaseWorkshop.Core;

/// <summary>Provides a component on a new object of its own.</summary>
public class ComponentSingletonProvider<T> : ISingletonProvider<T> where T : Component, new()
{
    public virtual T ProvideSingleton() => Stage.Add(new($"_Singleton_{typeof(T).Name}")).Add<T>();
}
