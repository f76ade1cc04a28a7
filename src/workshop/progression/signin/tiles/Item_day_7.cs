namespace CaseWorkshop.Progression;

/// <summary>The wide last day of the three-day or the seven-day calendar, which shows the prize.</summary>
public sealed class Item_day_7 : Component
{
    internal const string TemplatePath = "LiveOps_2/Prefabs/Item_day_7";

    /// <summary>The frame of the next day.</summary>
    public required Image Image_kuang { get; init; }

    public required Image Image_title_bg { get; init; }

    public required Label Text_title { get; init; }

    public required Label Text_rewardname { get; init; }

    /// <summary>Holds a wrapped box until a prize is shown.</summary>
    public required SceneObject Tran_item { get; init; }

    public void Show(DayState day, string title)
    {
        Image_kuang.Owner.Active = day.IsNext;
        Image_title_bg.Color = day.Band;
        Text_title.Saying(title).Tinted(day.BandText);
    }

    public void ShowPrize(GoodContent prize)
    {
        if (NameKeyOf(prize.GoodsType) is { } key)
        {
            Text_rewardname.Text = LocalizationMgr.Instance.GetLocalization(key);
            Tran_item.DestroyChildren();
            LockPanelTools.CreateSignInIcon(Tran_item, prize);
        }
    }

    private static string? NameKeyOf(GoodsType kind) => kind switch
    {
        GoodsType.SprayCan or GoodsType.Glitter => "txt_threesignspray",
        GoodsType.TwoSticker => "txt_threesignsticker",
        GoodsType.ThreeSticker => "txt_threesigndecoration",
        GoodsType.Acrylic => "txt_threesignarcylic",
        GoodsType.Phone => "txt_Unicorn",
        _ => null,
    };
}
