namespace CaseWorkshop.Engine.UI;

/// <summary>
/// A component that hears the pointer. Its whole box can be hit, and it also hears what happens on its descendants
/// unless one of them listens for the same thing.
/// </summary>
public interface IPointerTarget;
