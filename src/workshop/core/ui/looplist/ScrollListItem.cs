namespace CaseWorkshop.Core;

/// <summary>Notes on an item object of a recycling list which entry it shows.</summary>
public sealed class ScrollListItem : Element
{
    public int index { get; internal set; }

    public object data { get; internal set; } = null!;

    internal ScrollListItemModel? Model { get; set; }
}
