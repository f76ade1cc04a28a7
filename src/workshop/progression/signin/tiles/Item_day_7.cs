namespace CaseWorkshop.Progression;

/// <summary>The wide last day of the three-day or the seven-day calendar, which shows the prize.</summary>
public sealed class Item_day_7 : Component
{
    public const string TemplatePath = "LiveOps_2/Prefabs/Item_day_7";

    public const string AnnouncementColor = "#1988b6";

    /// <summary>The frame of the next day.</summary>
    public required Image Image_kuang { get; init; }

    public required Image Image_title_bg { get; init; }

    public required Label Text_title { get; init; }

    /// <summary>Announces the prize.</summary>
    public required Label Text_reward { get; init; }

    public required Label Text_rewardname { get; init; }

    /// <summary>Holds a wrapped box until a prize is shown.</summary>
    public required SceneObject Tran_item { get; init; }

    public void Show(DayState day, string title)
    {
        Image_kuang.Owner.Active = day.IsNext;
        Image_title_bg.Color = day.Band;
        Text_title.Saying(title).Tinted(day.BandText);
    }

    /// <summary>Shows the prize's picture at a scale of the calendar's, and its name after the announcement or below it.</summary>
    public void ShowPrize(GoodContent prize, float scale, bool namedInAnnouncement)
    {
        if (NameKeyOf(prize.GoodsType) is not { } key)
        {
            return;
        }

        Tran_item.DestroyChildren();
        var icon = prize.GoodsType == GoodsType.Phone
            ? LockPanelTools.CreateSignInPhone(Tran_item)
            : LockPanelTools.CreateIcon(Tran_item, prize);
        icon?.Scaled(scale);

        var name = LocalizationMgr.Instance.GetLocalization(key);
        if (namedInAnnouncement)
        {
            // A line apart, since our words would run together, in the room of both lines.
            Text_reward.Text = $"{LocalizationMgr.Instance.GetLocalization("txt_reward")}\n{name}";
            var (announcement, below) = (Text_reward.Owner.Box, Text_rewardname.Owner.Box);
            var (top, bottom) = (announcement.Offset.Y + announcement.Size.Y / 2, below.Offset.Y - below.Size.Y / 2);
            Text_reward.Owner.Sized(announcement.Size.X, top - bottom).At(announcement.Offset.X, (top + bottom) / 2);
            Text_rewardname.Text = "";
        }
        else
        {
            Text_rewardname.Text = name;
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
