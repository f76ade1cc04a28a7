namespace CaseWorkshop.Core;

/// <summary>Provides a resource itself, or nothing when it is missing.</summary>
public class ResourceSingletonProvider<T> : ISingletonProvider<T>, IResourceSingletonProvider where T : class
{
    public virtual string SingletonResourcePath => SingletonUtil.DefaultResourcePath<T>();

    public virtual T? ProvideSingleton() => Assets.Find<T>(SingletonResourcePath);
}
