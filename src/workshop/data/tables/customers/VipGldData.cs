/*
 * Turns the titled sections of the VIP table into one VipCustomData, which stays at its defaults
 * until InitGLD and then InitData have run.
 */
namespace CaseWorkshop.Data;

/// <summary>The VIP table; <see cref="GameGldInit"/> holds the loaded one.</summary>
public sealed class VipGldData : GameGLDBase
{
    private const int MostDays = 30;
    /// <summary>
    /// The first greeting stands on the title row itself, the others on the rows below it.
    /// </summary>
    private const int Greetings = 3;

    public VipCustomData VipCustomData { get; private set; } = new();

    public void InitData() => VipCustomData = new()
    {
        VipInterval = Title("VIP Frequency").Int(1),
        FirstAppearDay = Title("When The First VIP Appear").Int(1),
        FirstAppearCase = Title("When The First VIP Appear").Int(2),
        Magnification = Title("VIP Coin Multiplier").Int(1),
        CoinReward = Section("Day").Take(MostDays).ToDictionary(day => day.Int(0), day => day.Int(1)),
        VipSpeek = [.. Enumerable.Range(0, Greetings).Select(i => Title("VIP Customer Texts", below: i)[1])],
    };
}
