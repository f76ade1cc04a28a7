namespace CaseWorkshop.Progression;

/// <summary>A day of coins in the three-day or the seven-day calendar.</summary>
public sealed class Item_7day : Component
{
    internal const string TemplatePath = "LiveOps_2/Prefabs/Item_7day";

    public required Image Image_coin { get; init; }

    /// <summary>The frame of the next day.</summary>
    public required Image Image_kuang { get; init; }

    /// <summary>The band behind the day's name.</summary>
    public required Image Image_todaybg { get; init; }

    /// <summary>The plate of a claimed day.</summary>
    public required Image Image_signed { get; init; }

    public required Image Image_signmask { get; init; }

    public required Image Image_ok { get; init; }

    public required Label Text_day { get; init; }

    public required Label Text_num { get; init; }

    public required SceneObject tran_Stars { get; init; }

    public void Show(DayState day, string title, int coins)
    {
        Image_kuang.Owner.Active = day.IsNext;
        Image_todaybg.Tinted(day.Band).Owner.Active = tran_Stars.Active = !day.IsClaimed;
        Image_signed.Owner.Active = Image_signmask.Owner.Active = Image_ok.Owner.Active = day.IsClaimed;
        Text_day.Saying(title).Tinted(day.BandText);
        Text_num.Saying($"{coins}").Tinted(day.Amount).OutlineColor = day.AmountOutline;
    }
}
