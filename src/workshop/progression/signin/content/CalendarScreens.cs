/*
 * Builds the counter buttons and the popup templates that the calendars' Creat methods spawn by
 * path. Each template lays out its places for days, hands them to Sheet for the surroundings they
 * share, and puts its popup component on the resulting view. The places stay empty here: the popup
 * spawns the day tiles into them in Init. Sizes come from CalendarTiles, and each sheet's height
 * follows from the height of its days.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The three calendars, which differ only in the days on their sheet, and their buttons on the counter.</summary>
public static class CalendarScreens
{
    private const float SheetWidth = 668;
    private const float Gap = 12;
    private const float AboveDays = 84;
    private const float BelowDays = 282;
    /// <summary>
    /// Two coin days at this zoom and the 14 between them take 2 * 289.52 + 14 = 593, about the 592
    /// of the prize tile below.
    /// </summary>
    private const float ThreeDayZoom = 1.54f;

    /// <summary>Each calendar's button, all in one place: at most one of them stays.</summary>
    public static SceneObject Buttons() => new SceneObject("Calendars").Sized(0).Holding(
        Opener(tip => new SignButton { m_UpdateTip = tip }),
        Opener(tip => new ThreeSignButton { m_UpdateTip = tip }),
        Opener(tip => new SevenSignButton { m_UpdateTip = tip }));

    /// <summary>
    /// The tip has to be one object in both places: the button holds it as a child, and the
    /// behaviour switches it on and off as its m_UpdateTip.
    /// </summary>
    private static SceneObject Opener(Func<SceneObject, CalendarButton> behaviour)
    {
        var tip = AlertBadge().Hidden();
        return IconButton(Icons.Gift, Theme.Coin, 92, "txt_daily").Named("Daily").Holding(tip).With(behaviour(tip));
    }

    [Resource(ThirtyDayPopUp.TemplatePath)]
    private static SceneObject TwentyFiveDays()
    {
        const int count = DailyBonusGldData.Days / ThirtyDayPopUp.DaysInRow;
        var pitch = CalendarTiles.SmallDay.Y + 8;
        // Centres the rows on the group: with five rows and a pitch of 130 they lie at 260, 130,
        // 0, -130 and -260, the first on top. Dividing by 2f keeps the half step that an even
        // number of rows would need. The names must differ, because RowByRow finds each row by its
        // name.
        SceneObject[] rows =
        [
            .. Enumerable.Range(0, count).Select(row => Row(10).Named($"Row{row}").At(0, pitch * ((count - 1) / 2f - row))),
        ];
        var opening = new Animator(RowByRow(rows));
        var debug = PurpleButton("txt_daily_debug").Sized(220, 84).At(Anchor.TopLeft, 140, -70);
        var view = Sheet(count * pitch, Group("parent", rows).With(opening)).Holding(debug);
        return view.With(new ThirtyDayPopUp { ui = view, Rows = rows, Opening = opening, Button_debug = debug });
    }

    [Resource(ThreeDayPopUp.TemplatePath)]
    private static SceneObject ThreeDays()
    {
        var days = DayPlaces(columns: 2, rows: 1, ThreeDayZoom, out var height);
        // ThreeDayPopUp.Init fetches a Button from every place, the prize's included, to let a tap
        // on today's tile claim it.
        foreach (var day in days)
        {
            day.With(new Button { PressedScale = 0.97f });
        }

        var view = Sheet(height, days);
        return view.With(new ThreeDayPopUp { ui = view, Days = days });
    }

    [Resource(SevenDayPopUp.TemplatePath)]
    private static SceneObject SevenDays()
    {
        var days = DayPlaces(columns: 3, rows: 2, zoom: 1, out var height);
        var view = Sheet(height, days);
        return view.With(new SevenDayPopUp { ui = view, Days = days });
    }

    /// <summary>A block of coin days over the prize day.</summary>
    private static SceneObject[] DayPlaces(int columns, int rows, float zoom, out float height)
    {
        var (coin, prize) = (CalendarTiles.CoinDay, CalendarTiles.PrizeDay);
        // The pitch is measured after zooming. At zoom 1 it is 202 by 212, which puts three
        // columns at -202, 0 and 202.
        var pitch = coin * zoom + new Vector2(Gap + 2, Gap);
        // Each row brings its own gap, so 12 also remain between the last row and the prize: for
        // the seven days 2 * 212 + 224 = 648.
        height = rows * pitch.Y + prize.Y;
        // The popups take the last place for the prize and the others for coins, so the prize has
        // to stay at the end. Coin places hang from the top by their centres, at -100 and -312 for
        // two rows at zoom 1, while the prize rests on the bottom edge.
        return
        [
            .. Enumerable.Range(0, columns * rows).Select(i => new SceneObject($"Day_{i + 1}").Sized(coin.X, coin.Y).Scaled(zoom)
                .At(Anchor.Top, pitch.X * (i % columns - (columns - 1) / 2f), -pitch.Y * (i / columns) - coin.Y * zoom / 2)),
            new SceneObject($"Day_{columns * rows + 1}").Sized(prize.X, prize.Y).At(Anchor.Bottom, y: prize.Y / 2),
        ];
    }

    private static CalendarView Sheet(float daysHeight, params IEnumerable<SceneObject> days)
    {
        var time = Text(size: 30).Hugging();
        var counter = CoinAssetBar.Build();
        // Made before the sheet, which takes its buttons and clock from here; the popup reaches
        // the same objects through the view.
        var view = new CalendarView
        {
            Button_back = CloseButton().At(Anchor.TopRight, -34, -22),
            Button_claim = Choice(GreenButton("txt_daily_claim").Named("Claim")).With(new Pulse { Growth = 0.05f }),
            Button_Rv = Choice(VideoButton("txt_daily_next").Named("Video")),
            Button_NoRv = Choice(VideoButton("txt_daily_next", ready: false).Named("NoVideo")),
            Button_noneed = Decline().At(Anchor.Bottom, y: 66).With(new PopIn()).Hidden(),
            Tran_time = Row(10, Picture(Icons.Clock, 42), time).At(Anchor.Bottom, y: 250).With(new PopIn()).Hidden(),
            Text_time = time,
            Image_coinicon = counter.m_icon,
            Image_mask = Shield().Hidden(),
        };

        var sheet = Panel(
            SheetWidth,
            AboveDays + daysHeight + BelowDays,
            Group("Content", days).Stretch(new Edges(0, BelowDays, 0, AboveDays)),
            Title("txt_daily_title", Theme.Rose, width: 520),
            view.Tran_time, view.Button_claim, view.Button_Rv, view.Button_NoRv, view.Button_noneed, view.Button_back);
        // The shield comes last so that it lies over the sheet and the coin counter alike.
        return view.Stretch().Holding(Overlay(sheet.At(0, -24)), counter, view.Image_mask);
    }

    /// <summary>
    /// The claim and video buttons share this one spot and start hidden, so showing two at once
    /// would stack them.
    /// </summary>
    private static Button Choice(Button button) => button.Sized(420, 120).At(Anchor.Bottom, y: 156).With(new PopIn()).Hidden();

    private static Button Decline() => new Button().Named("NoNeed").Sized(320, 64)
        .Holding(Text("txt_no_thanks").Tinted(Theme.SoftInk).Stretch(6));

    /// <summary>
    /// Row i starts growing at (i + 1) * 0.07 seconds and takes 0.3. Of five rows the last grows
    /// from 0.35 to 0.65, which is just the clip's length; clamping holds a row at its start until
    /// its turn. ThirtyDayPopUp.Init looks the clip up by this name to time its Register call.
    /// </summary>
    private static Clip RowByRow(SceneObject[] rows)
    {
        const float lag = 0.07f;
        const float growing = 0.3f;
        var clip = new Clip(ThirtyDayPopUp.OpeningClip, rows.Length * lag + growing);
        foreach (var (index, row) in rows.Index())
        {
            clip.Scale(row.Name, time => new(Ease.OutBack.At(Num.Clamp01((time - (index + 1) * lag) / growing))));
        }

        return clip;
    }
}
