/*
 * Stages the unlock panel, the goods icons, the plates for coming days and the progress lights.
 * The paged reveals run as routines on an ItemManager, and SnapEachPage drives them by clicking
 * the panel's continue button. What is shown follows from GameSettingPrefs.ShowDay or the goods
 * table, so the day is set before the views that depend on it are built.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The reveals, the announcements of tomorrow's goods and the progress lights.</summary>
internal static class UnlockExhibits
{
    [Exhibit("Unlocks/Goods")]
    private static void Goods()
    {
        var canvas = Studio.AddCanvas();
        foreach (var day in new[] { 1, 2 })
        {
            // The day comes first, and then a new ItemManager is initialized, so that neither day
            // works with goods gathered for the other.
            GameSettingPrefs.ShowDay = day;
            var goods = Stage.Add(new()).Add<ItemManager>();
            goods.Initialized();
            var panel = LockPanel.Creat(canvas);
            panel.InitNormalBg();
            SnapEachPage(panel, goods.Run(panel.ShowItem()), $"day{day}");
        }
    }

    [Exhibit("Unlocks/Makers")]
    private static void Makers()
    {
        var panel = LockPanel.Creat(Studio.AddCanvas());
        panel.InitFeatureBg();
        var features = GameGoodsGLD.GetInstance().goodGldData.Feature.Values;
        SnapEachPage(panel, Stage.Add(new()).Add<ItemManager>().Run(panel.ShowFeatureItem(features)), "page");
    }

    [Exhibit("Unlocks/Sign-in phone")]
    private static void SignInPhone()
    {
        var panel = LockPanel.Creat(Studio.AddCanvas());
        panel.InitNormalBg();
        // The good is made up on the spot with just an id and a type, so this exhibit does not
        // depend on a row of the goods table.
        LockPanelTools.CreateSignInIcon(panel.ItemIcon, new() { Id = "Unicorn", GoodsType = GoodsType.Phone });
        Gallery.Pass(0.7f);
    }

    [Exhibit("Unlocks/Icons")]
    private static void Icons()
    {
        var table = GameGoodsGLD.GetInstance().goodGldData;
        GoodsMap[] kinds = [table.SprayCan, table.Arcylic, table.Glitter, table.TwoSticker, table.ThreeSticker, table.Phone];
        var grid = new GridLayout { Columns = 6, CellSize = new(120, 150), Hugs = true }.Named("Icons").Sized(720, 1200);
        Studio.AddCanvas().Holding(grid);
        // Keeps the goods that unlock on days 1 to 3, both included, in the order of the kinds
        // above.
        foreach (var good in kinds.SelectMany(kind => kind.Values).Where(good => good.UnLockDay is >= 1 and <= 3))
        {
            LockPanelTools.CreateIcon(new SceneObject(good.Id).Sized(120).AttachTo(grid), good);
        }

        Gallery.Pass(0.1f);
    }

    [Exhibit("Unlocks/Tomorrow and lights")]
    private static void TomorrowAndLights()
    {
        var canvas = Studio.AddCanvas();
        for (var day = 1; day <= 5; day++)
        {
            GameSettingPrefs.ShowDay = day;
            // Plates stand 140 apart around the middle: day 1 at x = -280, day 3 at 0, day 5 at
            // 280.
            var plate = new Image().At(-420 + 140 * day, -450);
            canvas.Holding(plate);
            ShowTypeMisc.InitShowType(plate, plate, ShowTypeMisc.ManyIconsBackground, ShowTypeMisc.OneIconBackground);
        }

        // Cuts the step types into rows of five, the last one shorter if they do not divide
        // evenly; row 0 sits at y = 400, row 1 at 260.
        foreach (var (row, steps) in Enum.GetValues<GameStepType>().Chunk(5).Index())
        {
            var lights = UiLightManager.Build().AttachTo(canvas).Get<UiLightManager>();
            lights.m_Parent.At(0, 400 - 140 * row);
            lights.ShowSteps(steps);
            // The first row is lit at 2 and the rest at 1, to show the lights at different points
            // of progress.
            lights.SetLight(row == 0 ? 2 : 1);
        }

        Gallery.Pass(0.5f);
    }

    /// <summary>
    /// Pictures a reveal page by page, naming them "day1-1", "day1-2" and so on. The reveal has to
    /// end in answer to the clicks, because its being done is the only thing that stops the loop.
    /// </summary>
    private static void SnapEachPage(LockPanel panel, Routine reveal, string name)
    {
        Gallery.Pass(0.7f);
        for (var page = 1; !reveal.IsDone; page++)
        {
            Gallery.Snap($"{name}-{page}");
            panel.ContinueBtn.Click();
            // Gives the reveal time to react to the click; IsDone is tested after this, so no
            // picture is taken once the last page is gone.
            Gallery.Pass(0.7f);
        }
    }
}
