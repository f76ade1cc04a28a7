namespace CaseWorkshop.Data;

/// <summary>The goods of the game by kind. A sign-in prize is listed as such only, not under its kind.</summary>
public sealed class GoodGldData
{
    public GoodsMap SprayCan { get; } = [];
    public GoodsMap Glitter { get; } = [];
    public GoodsMap MarkPen { get; } = [];
    public GoodsMap Arcylic { get; } = [];
    public GoodsMap TwoSticker { get; } = [];
    public GoodsMap ThreeSticker { get; } = [];
    public GoodsMap Phone { get; } = [];
    public GoodsMap Feature { get; } = [];

    /// <summary>The sign-in prizes in the order they are won.</summary>
    public GoodsMap DailyBonusReward { get; internal set; } = [];
}
