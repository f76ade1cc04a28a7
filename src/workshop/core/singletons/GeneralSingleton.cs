namespace CaseWorkshop.Core;

/// <summary>A plain object that its provider makes on first use and that lives for the process.</summary>
public abstract class GeneralSingleton<T, TProvider> where T : class where TProvider : ISingletonProvider<T>, new()
{
    private static T? instance;

    /// <summary>Null only when the provider fails, which is logged; the next read tries again.</summary>
    public static T Instance => (instance ??= SingletonUtil.Create<T, TProvider>())!;
}
