namespace CaseWorkshop.Core;

/// <summary>Provides the component of a template, or nothing when the template or its component is missing.</summary>
public class ComponentResourceSingletonProvider<T> : InstantiateResourceSingletonProvider<T> where T : Component;
