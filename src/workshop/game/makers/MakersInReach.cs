namespace CaseWorkshop.Game;

/// <summary>
/// The makers that an order may come to use, which decides what the load of its scene gets the renderer ready for
/// (see <see cref="InPlayWhen"/>): on a new machine's driver each kind of call takes a program's code, and readying every
/// maker's tools at the first start held it up for five seconds and took the first order's memory over its budget. A
/// maker is in reach from the day before the one on which it opens, since the earphone's choice opens tomorrow's maker a
/// day early, and where makers may be tried with a video, from the day on which the counter first offers the choice:
/// the first day's orders are all sprayed, so a first start gets ready for no more than that.
/// </summary>
public static class MakersInReach
{
    /// <summary>The first day on which the counter lets the customer's maker be chosen.</summary>
    public const int FirstChoiceDay = 2;

    public static bool Includes(Maker maker) =>
        GameSettingPrefs.MakerDic.TryGetValue(maker, out var info)
        && (GameSettingPrefs.DayIndex + 1 >= info.UnLockDay
            || (GameSettingPrefs.TryMakers && GameSettingPrefs.DayIndex >= FirstChoiceDay));

    /// <summary>Marks content that only the maker uses.</summary>
    public static InPlayWhen Mark(Maker maker) => new(() => Includes(maker));
}
