/*
 * Shows how far the day has come through its title, a row with one icon per customer, and the
 * percentage bar. GreetCustomer calls InitUi and then InitBar, and both take the customer at the
 * counter from SmallIndex, which counts from 1. The sprite getters turn a customer's state and
 * type into a resource name.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

// The day's name, one icon for each of its customers, and the bar.
public sealed partial class UIPanel
{
    private const string IconFolder = "UI/PhoneStateUI/icon_phone_";

    public required Label DayText { get; init; }

    public required Label VipClientText { get; init; }

    public required SceneObject Grid { get; init; }

    public List<SceneObject> m_PhoneIcon { get; private set; } = [];

    public static Sprite GetComSprite() => Sprite.Load(IconFolder + "com");

    /// <summary>
    /// Only a boss has an icon of its own here; a VIP at the counter gets the ordinary one.
    /// </summary>
    public static Sprite GetCurPhoneSprite(CustomerType type) =>
        Sprite.Load(IconFolder + (type == CustomerType.Boss ? "curboss" : "curNor"));

    public static Sprite GetFutureSprite(CustomerType type) => Sprite.Load(IconFolder + type switch
    {
        CustomerType.Boss => "fboss",
        CustomerType.VIP => "fvip",
        _ => "fnor",
    });

    public void InitUi()
    {
        var announcesVip = GameSettingPrefs.Generalimprovements && Customer.IsVipCustomer && !RevengeManger.LevelRevengeEnable;
        DayText.Saying(string.Format(Localised("txt_day_2"), GameSettingPrefs.ShowDay)).Owner.Active = !announcesVip;
        VipClientText.Owner.Active = announcesVip;

        Grid.DestroyChildren();
        m_PhoneIcon = [.. GlimselGLDData.GetInstance().CustomerInfos[GameSettingPrefs.GLDDayIndex].Select(AddIcon)];
    }

    public void InitBar()
    {
        // The customer at the counter does not count as served: with SmallIndex 3 of 5 this is 2 /
        // 5, shown as 40%. The 1f keeps the fraction.
        var served = (GameSettingPrefs.SmallIndex - 1f) / MissionManager.Instance.DailyMission.DailyPhoneCount;
        Scene.PercentBar.Fill = served;
        Scene.PercentText.Saying($"{served:0%}").Owner.Show();
    }

    private SceneObject AddIcon(CustomerInfo customer, int position)
    {
        var icon = Template.Spawn<Image>(MLStringDefine.PhoneIcon, Grid);
        // Positions count from 0: with SmallIndex 3, positions 0 and 1 are served, 2 is at the
        // counter, and 3 onwards are still to come.
        icon.Sprite = (position - (GameSettingPrefs.SmallIndex - 1)) switch
        {
            < 0 => GetComSprite(),
            0 => GetCurPhoneSprite(customer.CustomerType),
            _ => GetFutureSprite(customer.CustomerType),
        };
        return icon;
    }
}
