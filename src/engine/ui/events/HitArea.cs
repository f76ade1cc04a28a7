namespace CaseWorkshop.Engine.UI;

/// <summary>An invisible box that stops the pointer.</summary>
public class HitArea : Element, IPointerTarget;
