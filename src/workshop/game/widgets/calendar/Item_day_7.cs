namespace CaseWorkshop.Game;

/// <summary>The parts of a calendar's large last day, for its popup to fill.</summary>
public sealed class Item_day_7 : Component
{
    public required Image Image_day_7_bg { get; init; }

    /// <summary>The frame.</summary>
    public required Image Image_kuang { get; init; }

    public required Image Image_title_bg { get; init; }

    public required Label Text_reward { get; init; }

    public required Label Text_title { get; init; }

    public required SceneObject Tran_item { get; init; }

    public required SceneObject Tran_star { get; init; }
}
