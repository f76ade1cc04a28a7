namespace CaseWorkshop.Core;

/// <summary>Provides a configuration asset with its default values.</summary>
public class AssetSingletonProvider<T> : GeneralSingletonProvider<T> where T : class, new();
