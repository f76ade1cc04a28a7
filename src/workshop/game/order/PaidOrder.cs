using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

/// <summary>
/// The order in hand once its pay has begun. Its books are normally closed when the customer leaves; a game that stopped
/// in between closes them when it starts again, so that the order is not served and paid a second time.
/// </summary>
/// <param name="VipCustomer">The customer came as a VIP, which the earphone job's counters go by.</param>
/// <param name="EarphoneCaseMade">The earphone job was finished, with the pop-it form it used.</param>
public sealed record PaidOrder(
    int Day, int Customer, int CustomersToday, FinishedOrder Order, bool VipCustomer = false, int? EarphoneCaseMade = null)
{
    private const string Key = "PaidOrder";

    /// <summary>An order's pay has begun, and its customer has not yet left.</summary>
    public static bool IsNoted => SettingsStore.Has(Key);

    /// <summary>Kept with the coins, in the same write of the settings.</summary>
    public static void Note(FinishedOrder order, int customersToday, bool vipCustomer) => Write(
        new PaidOrder(GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, customersToday, order, vipCustomer));

    /// <summary>The earphone job that followed the order is finished, though the customer has not left yet.</summary>
    public static void NoteEarphoneCaseMade(int popIt)
    {
        if (Read() is { } paid)
        {
            Write(paid with { EarphoneCaseMade = popIt });
        }
    }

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
        var inHand = (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex);
        if (Read() is { } paid && (paid.Day, paid.Customer) == inHand)
        {
            Log.Info($"The order of day {paid.Day}, customer {paid.Customer} was paid before the game stopped: it is done.");
            var day = GameSettingPrefs.DayIndex;
            paid.Order.Count();
            paid.CountEarphoneVisit(day);
            OrderCalendar.MoveOn(paid.CustomersToday);
        }

        Forget();
    }

    // The pop-it form indexes the earphone job's forms, so it is read within them.
    private static PaidOrder? Read() => SettingsNote.Read<PaidOrder>(
        Key, paid => paid is { Day: > 0, Customer: > 0, CustomersToday: > 0 } && Enum.IsDefined(paid.Order.Route)) switch
    {
        { EarphoneCaseMade: { } popIt } paid => paid with
        {
            EarphoneCaseMade = StoredRange.Within($"{Key} pop-it form", popIt, 0, AirPod_Manager.PopItForms.Count - 1),
        },
        var paid => paid,
    };

    private static void Write(PaidOrder paid) => SettingsStore.Set(Key, StoredJson.Write(paid));

    /// <summary>Whether the customer asked for an earphone case or not, skipped it or had it made, they are counted.</summary>
    private void CountEarphoneVisit(int day)
    {
        if (PopSkinPanelControl.IsSwitchedOn || !GameSettingPrefs.AirPod || !GameSettingPrefs.AirPod_specific_levels)
        {
            return;
        }

        if (EarphoneCaseMade is { } popIt)
        {
            AirPod_Manager.CountJob(VipCustomer);
            GameSettingPrefs.AirPodCurrentPopIt = popIt;
        }

        AirPod_Manager.CountCustomer(day, VipCustomer);
    }
}
