namespace CaseWorkshop.Core;

/// <summary>Provides a configuration asset from its resource, or a default one when that is missing.</summary>
public class AssetResourceSingletonProvider<T> : AssetSingletonProvider<T>, IResourceSingletonProvider where T : class, new()
{
    public virtual string SingletonResourcePath => SingletonUtil.DefaultResourcePath<T>();

    public override T ProvideSingleton()
    {
        if (Assets.Find<T>(SingletonResourcePath) is { } asset)
        {
            return asset;
        }

        Log.Warning(
            $"{GetType().Name}->ProvideSingleton: can NOT load from resource path {SingletonResourcePath}, provide default.");
        return base.ProvideSingleton();
    }
}
