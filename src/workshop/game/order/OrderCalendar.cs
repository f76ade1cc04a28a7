namespace CaseWorkshop.Game;

/// <summary>Moves the shop from one customer of the day to the next, and from the last one to the next day.</summary>
public static class OrderCalendar
{
    public static void MoveOn(int customersToday)
    {
        GameSettingPrefs.JustCompeleteFirstDay |= GameSettingPrefs.PopUpDailyBonusOnce;
        if (GameSettingPrefs.SmallIndex < customersToday)
        {
            GameSettingPrefs.SmallIndex++;
        }
        else
        {
            GameSettingPrefs.ShowDay = GameSettingPrefs.DayIndex + 1;
            GameSettingPrefs.SmallIndex = 1;
        }

        PaidOrder.Forget();
        PaidAhead.Forget();
    }
}
