/*
 * Draws one coin day in two steps that touch none of each other's properties: Fill writes what
 * progress does not change, and Show restyles the tile from a DayState and can be repeated alone.
 */
namespace CaseWorkshop.Progression;

/// <summary>One day of the 25-day calendar.</summary>
public sealed class Item_Daily : Component
{
    internal const string TemplatePath = "UIPrefabs/Item_Daily";
    internal const string ClaimedPlate = "UI/DailyBonus/daily_items_bg_01";
    internal const string LaterPlate = "UI/DailyBonus/daily_items_bg_02";
    internal const string NextPlate = "UI/DailyBonus/daily_items_bg_03";

    public required Image Image_itembg { get; init; }

    public required Image Image_icon { get; init; }

    public required Label Text_day { get; init; }

    public required Label Text_num { get; init; }

    /// <summary>Pales the coins of a claimed day.</summary>
    public required SceneObject Tran_mask { get; init; }

    public required SceneObject Tran_ok { get; init; }

    /// <summary>The rays and glints of the next day.</summary>
    public required SceneObject Tran_starbg { get; init; }

    public void Fill(int day, int coins, Sprite heap) =>
        (Text_day.Text, Text_num.Text, Image_icon.Sprite) = ($"{day}", $"{coins}", heap);

    /// <summary>
    /// Claimed is tested before next, and a day that is neither gets the later plate: with 3 days
    /// claimed, DayState.Of makes indexes 0 to 2 claimed, 3 next and 4 onward later.
    /// </summary>
    public void Show(DayState day)
    {
        Image_itembg.Sprite = Sprite.Load(day.IsClaimed ? ClaimedPlate : day.IsNext ? NextPlate : LaterPlate);
        Tran_mask.Active = Tran_ok.Active = day.IsClaimed;
        Tran_starbg.Active = day.IsNext;
        (Text_num.Color, Text_num.OutlineColor) = (day.Amount, day.AmountOutline);
    }

    /// <summary>
    /// Needs a ClipPlayer on the tile's own object, which is not among the required members.
    /// </summary>
    public void Celebrate() => Owner.Get<ClipPlayer>().Play();
}
