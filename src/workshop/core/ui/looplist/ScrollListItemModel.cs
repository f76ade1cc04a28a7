namespace CaseWorkshop.Core;

/// <summary>One entry of a recycling list, with the room that it takes.</summary>
public sealed class ScrollListItemModel(object data, Vector2 size)
{
    public object data { get; } = data;

    public Vector2 Size { get; set; } = size;
}
