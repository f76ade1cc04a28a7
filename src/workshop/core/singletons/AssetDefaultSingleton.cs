namespace CaseWorkshop.Core;

/// <summary>A configuration asset made in memory with its default values.</summary>
public abstract class AssetDefaultSingleton<T> : AssetSingleton<T, AssetSingletonProvider<T>> where T : class, new();
