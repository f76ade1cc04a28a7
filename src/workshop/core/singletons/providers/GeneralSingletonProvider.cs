namespace CaseWorkshop.Core;

/// <summary>Provides a new plain object.</summary>
public class GeneralSingletonProvider<T> : ISingletonProvider<T> where T : class, new()
{
    public virtual T ProvideSingleton() => new();
}
