namespace CaseWorkshop.Game;

/// <summary>
/// The order in hand once its pay has begun. Its books are normally closed when the customer leaves; a game that stopped
/// in between closes them when it starts again, so that the order is not served and paid a second time.
/// </summary>
public sealed record PaidOrder(int Day, int Customer, int CustomersToday, FinishedOrder Order)
{
    private const string Key = "PaidOrder";

    /// <summary>Kept with the coins, in the same write of the settings.</summary>
    public static void Note(FinishedOrder order, int customersToday) => SettingsStore.Set(
        Key, StoredJson.Write(new PaidOrder(GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, customersToday, order)));

    /// <summary>The shop has moved on, so no order is in hand.</summary>
    public static void Forget()
    {
        if (SettingsStore.Has(Key))
        {
            SettingsStore.Remove(Key);
        }
    }

    /// <summary>Counts a paid order whose customer never left, and moves on. Call before the order is set up.</summary>
    public static void CloseLeftOpen()
    {
        if (SettingsStore.Text(Key) is not [_, ..] json)
        {
            return;
        }

        var inHand = (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex);
        if (StoredJson.Read<PaidOrder>(json) is { } paid && (paid.Day, paid.Customer) == inHand)
        {
            Log.Info($"The order of day {paid.Day}, customer {paid.Customer} was paid before the game stopped: it is done.");
            paid.Order.Count();
            OrderCalendar.MoveOn(paid.CustomersToday);
        }

        Forget();
    }
}
