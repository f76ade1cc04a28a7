namespace CaseWorkshop.Core;

/// <summary>A configuration asset of which the process has one. Assets are plain objects, kept like any other.</summary>
public abstract class AssetSingleton<T, TProvider> : GeneralSingleton<T, TProvider>
    where T : class
    where TProvider : ISingletonProvider<T>, new();
