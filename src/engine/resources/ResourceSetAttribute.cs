namespace CaseWorkshop.Engine.Resources;

/// <summary>Marks a static method that lists a family of resources as an <c>IEnumerable&lt;Resource&gt;</c>. Listing must be cheap.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceSetAttribute : Attribute;
