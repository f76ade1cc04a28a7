namespace CaseWorkshop.Core;

/// <summary>A configuration asset loaded from "singleton/" and its class name.</summary>
public abstract class AssetResourceDefaultSingleton<T> : AssetSingleton<T, AssetResourceSingletonProvider<T>>
    where T : class, new();
