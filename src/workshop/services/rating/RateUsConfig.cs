namespace CaseWorkshop.Services;

/// <summary>The three moments at which the player is asked for a rating, each once in an installation.</summary>
public static class RateUsConfig
{
    /// <summary>Whether to ask at this customer of the current day. A yes uses the moment up.</summary>
    public static bool ShouldShowRateUs(int smallIndex)
    {
        var save = GameDBManager.Instance.normalData;
        return MomentAt(smallIndex) switch
        {
            1 when !save.RateusDay1 => save.RateusDay1 = true,
            2 when !save.RateusDay2 => save.RateusDay2 = true,
            3 when !save.RateusDay3 => save.RateusDay3 = true,
            _ => false,
        };
    }

    /// <summary>Whether it is one of the moments, used up or not.</summary>
    public static bool ShouldShowRateUsWithoutDB(int smallIndex) => MomentAt(smallIndex) is not null;

    private static int? MomentAt(int customer) => (Day: GameSettingPrefs.DayIndex, Customer: customer) switch
    {
        (Day: 3, Customer: 1) => 1,
        (Day: 4, Customer: 2) => 2,
        (Day: 7, Customer: 2) => 3,
        _ => null,
    };
}
