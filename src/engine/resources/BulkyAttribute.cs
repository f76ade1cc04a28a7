namespace CaseWorkshop.Engine.Resources;

/// <summary>
/// Marks a kind of content that holds pictures or meshes of its own, so that the resource store lets it go after a
/// round that did not ask for it, as it does with pictures, materials, meshes and sounds.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class BulkyAttribute : Attribute;
