using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

/// <summary>Starts a test at the counter, without the title screen or the orders before.</summary>
public static class Counter
{
    /// <summary>Keeps the calendar from opening over the counter.</summary>
    public static void ClaimTodaysGift() => GameDBManager.Instance.normalData.AddSignIn(SignBook.DailyBonus, new(Calendar.Now, HasSigned: true));

    /// <summary>The coin jar opens as an order ends, so this plays one as far as the dryer and opens it there.</summary>
    public static (Player Player, JarRewardPopUp Jar) OpenJarAtTheEndOfAnOrder()
    {
        Launcher.Begin();
        var player = new Player();
        player.PlayTo<StepDry>();
        var jar = JarRewardPopUp.Creat();
        jar.Init();
        return (player, jar);
    }

    public static UIPanel Open(int day, int customer)
    {
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (day, customer);
        GameSettingPrefs.HaveCheckFirstPlay = true;
        Stage.Load(MLStringDefine.PhoneScene);
        Frames.Pass(3);
        return Stage.Find<UIPanel>()!;
    }

    /// <summary>The same with the services running, so that there are videos.</summary>
    public static UIPanel OpenWithServices(int day, int customer)
    {
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (day, customer);
        GameSettingPrefs.HaveCheckFirstPlay = true;
        Launcher.Begin();
        var counter = new Player().PlayTo<UIPanel>();
        Frames.Pass(2);
        return counter;
    }

    /// <summary>Starts a game with money to spend, and waits until the shops' buttons can be tapped.</summary>
    public static Player Reach(int day, int coins)
    {
        GameSettingPrefs.CoinCount = coins;
        ClaimTodaysGift();
        var (counter, player) = (OpenWithServices(day, customer: 1), new Player());
        Assert.True(player.WaitUntil(() => player.CanTap(counter.SkinButton)));
        return player;
    }
}
