/*
 * Stages the reward screens for pictures. Most exhibits load the phone scene through OpenShop,
 * open one screen over it and let time pass until it is worth a picture. The calendars share
 * ShowCalendar, which makes a number of claims beforehand and pictures the popup before and after
 * the next one. Days, slots, switches and the calendar are static and outlast a scene, so what is
 * changed here can reach later exhibits.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The calendars, a VIP's offer, sharing and the reward screens that no order leads to.</summary>
internal static class RewardExhibits
{
    [Exhibit("Rewards/25 days")]
    private static void TwentyFiveDays() => ShowCalendar<SignData>(claimed: 7, state => ThirtyDayPopUp.Creat().Init(state, true));

    [Exhibit("Rewards/3 days")]
    private static void ThreeDays() => ShowCalendar<ThreeDaySignData>(claimed: 1, state => ThreeDayPopUp.Creat().Init(state));

    [Exhibit("Rewards/7 days")]
    private static void SevenDays() => ShowCalendar<SevenDaySignData>(claimed: 2, state => SevenDayPopUp.Creat().Init(state));

    [Exhibit("Rewards/Prize tiles")]
    private static void PrizeTiles()
    {
        var table = GameGoodsGLD.GetInstance().goodGldData;
        // One good of each sort, so that each scale rule below meets the same six prizes. First
        // throws if a table is empty or has no acrylic with a negative colour index.
        GoodContent[] prizes =
        [
            table.SprayCan.Values.First(), table.TwoSticker.Values.First(), table.ThreeSticker.Values.First(),
            table.Glitter.Values.First(), table.Arcylic.Values.First(good => good.ColorIndex < 0),
            new() { Id = "Unicorn", GoodsType = GoodsType.Phone },
        ];
        foreach (var (name, scaleOf, named) in new (string, Func<GoodsType, float?>, bool)[]
        {
            ("three", ThreeDayPopUp.PrizeScaleOf, false), ("seven", SevenDayPopUp.PrizeScaleOf, true),
        })
        {
            var column = Widgets.Column(8).Named(name);
            var canvas = Studio.AddCanvas().Holding(column.Scaled(0.9f));
            foreach (var prize in prizes)
            {
                var tile = Template.Spawn<Item_day_7>(Item_day_7.TemplatePath, column);
                // A null scale means that the popup sets none for this type; the tile then stays
                // as its template made it.
                if (scaleOf(prize.GoodsType) is { } scale)
                {
                    tile.ShowPrize(prize, scale, named);
                }
            }

            Gallery.Pass(0.5f);
            Gallery.Snap(name);
            // Gone before the next turn, or the "three" column would still stand in the "seven"
            // picture.
            canvas.Destroy();
        }
    }

    [Exhibit("Rewards/VIP")]
    private static void VipSentAway()
    {
        // Set before the scene loads, because OpenShop sets the day but leaves the customer slot
        // as it is.
        GameSettingPrefs.SmallIndex = 2;

        // A rude customer takes a fresh VIP slot first.
        new Modes.RevengeSaveMode().LevelRevengeFinished = true;
        OpenShop(day: 5);
        Gallery.Pass(4);
        Gallery.Snap("offer");
        // The panel must have come up in the time passed above; if there is none, this throws.
        Stage.Find<VipPanel>()!.m_SkipBtn.Click();
        Gallery.Pass(0.7f);
        Gallery.Snap("angry");
        Gallery.Pass(8);
        Gallery.Snap("next");
        Modes.AuctionManager.SaveState(false);
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (1, 1);
    }

    [Exhibit("Rewards/Jar")]
    private static void Jar()
    {
        OpenShop(day: 1);
        JarRewardPopUp.Creat().Init();
        Gallery.Pass(4);
    }

    [Exhibit("Rewards/Welcome")]
    private static void Welcome()
    {
        OpenShop(day: 1);
        GameSceneManager.Instance._Canvas.Holding(BonusScreens.Welcome(Stage.Find<UIPanel>()!.StartButton));
        Gallery.Pass(0.6f);
    }

    [Exhibit("Rewards/Score bar")]
    private static void ScoreBar()
    {
        // Switched on before the scene loads and off only after the snap, so the scene is both
        // built and pictured with it.
        Switches.Set(nameof(GameSettingPrefs.Quenlo_POC_with_Full_Score_UI), on: true);
        OpenShop(day: 1);
        Gallery.Snap();
        Switches.Set(nameof(GameSettingPrefs.Quenlo_POC_with_Full_Score_UI), on: false);
    }

    [Exhibit("Rewards/Score effect")]
    private static void Key()
    {
        OpenShop(day: 1);
        ScoreEffect.Create(null);
        Gallery.Pass(0.8f);
    }

    [Exhibit("Rewards/Share")]
    private static void Share()
    {
        OpenShop(day: 1);
        var photo = new Texture(512, 512, Color.Clear);
        // The margins are equal, 0.24 on either side (0.24 + 0.52 + 0.24 = 1) and 0.04 above and
        // below, which centres the case on the clear photo.
        ImagePasses.DrawQuad(photo, Sprite.Load("UI/Title/case_smile").ToTexture(512), new(0.24f, 0.04f, 0.52f, 0.92f));
        var table = PhotoBgSkinPool.LoadBgSprite(SkinSaveData.GetInstance().GetSkinSelection(SkinType.Table));
        SharePhoto.Share(table, photo, () => { });
        // While there is no sheet yet, the comparison is null == true, which is false, so the wait
        // goes on instead of failing.
        Gallery.PassUntil(() => Stage.Find<ShareSheet>()?.SaveButton.Enabled == true);
        Gallery.Pass(0.6f);
    }

    [Exhibit("Rewards/Paged reveal")]
    private static void PagedReveal()
    {
        OpenShop(day: 4);
        CustomerManager.Instance.VipStartGame = true;
        var panel = LockPanel_290.Creat();
        panel.InitAll(pVip: true, pFeature: true, pItem: true);
        Gallery.Pass(0.7f);
        // Each picture is taken before the time passes: page 1 rests on the 0.7 above, and each
        // later page on the 1 from the turn before.
        for (var page = 1; page <= panel.m_ItemViews.Count; page++)
        {
            Gallery.Snap($"{page}");
            Gallery.Pass(1);
        }

        GameSettingPrefs.ShowDay = 1;
    }

    private static void ShowCalendar<T>(int claimed, Action<SignCalendar> open) where T : SignCalendar, new()
    {
        SetPrizesAside(true);
        OpenShop(day: 1);
        var state = Stage.Add(new()).Add<T>();
        // The claims are made as if a day earlier. Moving the calendar forward again below leaves
        // today's prize still to be claimed, which the "claimable" picture and the click on the
        // button need.
        Calendar.Set(Calendar.Now.AddDays(-1));
        // Claims only what is missing, so a state that already has this many is left alone. The
        // loop relies on Claim raising Claimed.
        while (state.Claimed < claimed)
        {
            state.Claim();
        }

        Calendar.Set(Calendar.Now.AddDays(1));
        open(state);
        state.InitData();
        Gallery.Pass(1);
        Gallery.Snap("claimable");
        Stage.Find<CalendarPopup>()!.ui.Button_claim.Click();
        Gallery.Pass(4);
        Gallery.Snap("claimed");
        SetPrizesAside(false);
    }

    private static void SetPrizesAside(bool on)
    {
        // The switch comes first, then the goods table is dropped, so that the next one to be made
        // is made under the new setting.
        Switches.Set("day3_reward", on);
        GameGoodsGLD.GetInstance().ClearInstance();
    }

    /// <summary>
    /// The settings are written before the load, so that the scene starts up with them.
    /// </summary>
    private static void OpenShop(int day)
    {
        (GameSettingPrefs.HaveCheckFirstPlay, GameSettingPrefs.ShowDay) = (true, day);
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(0.3f);
    }
}
