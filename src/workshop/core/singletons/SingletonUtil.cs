/*
 * Gets a singleton from InstanceContainer or has its provider make one, and passes the lifecycle
 * hooks on. GeneralSingleton and ComponentSingleton call Create when their own static field holds
 * no usable instance.
 */
namespace CaseWorkshop.Core;

/// <summary>The one way in which the singleton families make their instance: registry first, then the provider.</summary>
public static class SingletonUtil
{
    public static T? Create<T, TProvider>() where T : class where TProvider : ISingletonProvider<T>, new()
    {
        if (Get<T>() is { } registered)
        {
            return registered;
        }

        if (new TProvider().ProvideSingleton() is not { } provided)
        {
            Log.Error(
                $"SingletonUtil->Create: can NOT create singleton [{typeof(T).Name}] by provider [{typeof(TProvider).Name}]");
            return null;
        }

        // Bound before the hook runs, so that a hook which asks for its instance finds this object
        // in the registry. Bind uses the object's runtime type as the key.
        Bind(provided);
        CallOnCreateIfPossible(provided);
        return provided;
    }

    public static T? Get<T>() where T : class => InstanceContainer.Get<T>();

    public static void Bind(object singleton) => InstanceContainer.Bind(singleton);

    /// <summary>
    /// Frees each type the object is bound under, not just its runtime type.
    /// </summary>
    public static void Unbind(object singleton) => InstanceContainer.UnbindAll(singleton);

    public static void CallOnCreateIfPossible(object singleton) => (singleton as ISingletonCreateHandler)?.OnSingletonCreated();

    public static void CallOnAwakeIfPossible(object singleton) =>
        (singleton as IComponentSingletonAwakeHandler)?.OnSingletonAwake();

    public static void CallOnDestroyIfPossible(object singleton) =>
        (singleton as IComponentSingletonDestroyHandler)?.OnSingletonDestroy();

    public static string DefaultResourcePath<T>() => $"singleton/{typeof(T).Name}";
}
