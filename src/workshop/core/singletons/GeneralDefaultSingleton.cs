namespace CaseWorkshop.Core;

/// <summary>A singleton made by its parameterless constructor.</summary>
public abstract class GeneralDefaultSingleton<T> : GeneralSingleton<T, GeneralSingletonProvider<T>> where T : class, new();
