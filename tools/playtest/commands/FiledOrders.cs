using System.Text.RegularExpressions;

namespace CaseWorkshop.Playtest;

/// <summary>
/// What the save holds of the orders served: the photos of each day and the cases kept of each customer. Every order of
/// a day takes one photo, a skipped VIP's too, whose place an ordinary customer takes; so a day holds one for each of its
/// customers, and a day with more filed an order twice, and one with fewer lost a photo.
/// </summary>
internal static partial class FiledOrders
{
    private static GameSaveDataModule Save => GameDBManager.Instance.normalData;

    /// <summary>The order photos of the day, which leaves out those of auctions, as they come on top of the day's orders.</summary>
    public static int PhotosOf(int day) => Save.PhotoAlubmDatas.Count(photo => photo.m_day == day && !photo.m_Auction);

    public static int CasesOf(int day, int customer) =>
        Save.CleanDatas.Count(kept => (kept.DayIndex, kept.SmallIndex) == (day, customer));

    /// <summary>The cases of each customer, as "day:customer=count".</summary>
    public static string Cases() => string.Join(' ', Save.CleanDatas
        .GroupBy(kept => (kept.DayIndex, kept.SmallIndex))
        .OrderBy(slot => slot.Key)
        .Select(slot => $"{slot.Key.DayIndex}:{slot.Key.SmallIndex}={slot.Count()}"));

    /// <summary>Says which day holds more or fewer photos than it had orders, up to the order in hand.</summary>
    public static string? Miscount()
    {
        var (today, next) = (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex);
        for (var day = 1; day <= today; day++)
        {
            var served = day < today ? MissionManager.Instance.GetDailyMission(Math.Min(day, GameSettingPrefs.MAXDAY)).DailyPhoneCount : next - 1;
            if (PhotosOf(day) is var photos && photos != served)
            {
                return $"The album holds {photos} photos of day {day}, which had {served} orders.";
            }
        }

        return null;
    }

    /// <summary>Reads the cases of a customer from a line of <see cref="Cases"/>.</summary>
    public static int CasesIn(string line, int day, int customer) =>
        Regex.Match(line, $@"(?:^| ){day}:{customer}=(\d+)") is { Success: true } match ? int.Parse(match.Groups[1].Value) : 0;
}
