namespace CaseWorkshop.Core;

/// <summary>Provides a copy of a resource, or nothing when it is missing.</summary>
public class InstantiateResourceSingletonProvider<T> : ResourceSingletonProvider<T> where T : class
{
    public override T? ProvideSingleton() => typeof(T).IsAssignableTo(typeof(Component))
        ? ObjectUtil.Instantiate<T>(SingletonResourcePath)
        : DeepCloneTool.DeepCopyByReflection(base.ProvideSingleton());
}
