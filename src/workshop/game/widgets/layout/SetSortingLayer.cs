namespace CaseWorkshop.Game;

/// <summary>Puts something drawn on a named sorting layer, at an order within it.</summary>
public sealed class SetSortingLayer : Component
{
    private const int OrdersPerLayer = 1000;

    /// <summary>From back to front. An unknown name counts as the first.</summary>
    private static readonly string[] SortingLayers = ["Default", "UI", "Effects"];

    /// <summary>By default, the one on its own object.</summary>
    public Drawable? MyRenderer { get; set; }

    public string MySortingLayer { get; set; } = SortingLayers[0];

    public int MySortingOrderInLayer { get; set; }

    protected override void OnEnable()
    {
        MyRenderer ??= Owner.Find<Drawable>();
        var layer = Math.Max(0, Array.IndexOf(SortingLayers, MySortingLayer));
        MyRenderer?.SortOrder = layer * OrdersPerLayer + MySortingOrderInLayer;
    }
}
