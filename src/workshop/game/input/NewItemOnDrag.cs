namespace CaseWorkshop.Game;

/// <summary>Keeps an item that was pulled out of a list under the pointer.</summary>
public sealed class NewItemOnDrag : OnDragFix;
