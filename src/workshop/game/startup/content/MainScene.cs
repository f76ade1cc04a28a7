using CaseWorkshop.Modes;
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Game;

/// <summary>The scene in which an order is played: the shop, the workbench and the interface over both.</summary>
public static class MainScene
{
    /// <summary>An order builds its steps as it comes to them.</summary>
    [Resource(MLStringDefine.PhoneScene)]
    private static Scene Phone() => new(Build) { BuildsLater = ["Step", "Prefabs"] };

    /// <summary>Has no camera, so the last picture stays on the screen until the next customer is there.</summary>
    [Resource(MLStringDefine.ClearMemory)]
    private static Scene BetweenOrders() => new(() => [new ClearMemory()]);

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new CraftingStage();
        var customers = new CustomerManager { m_PlayerRoot = new("PlayerRoot") };
        var shop = Shop.Build(customers.m_PlayerRoot);
        var counter = CounterScreen.Build(bench.Desk, bench.Phone, shop, SettingsPanel.Build());
        var order = Order(bench, shop, counter);
        var startUp = new GameStartUp { UiPanel = counter, GameSceneManager = order, DebugBtn = DebugScreen.Opener() };

        // The start-up comes first: it has to have spawned the customer before the counter screen starts.
        return
        [
            startUp,
            Services().With(customers, order.SoundManager),
            order.InputManager,
            .. bench.Roots,
            shop,
            Interface(order, counter, startUp.DebugBtn)
                .Holding(UpgradeScreen.Build(counter, bench, shop, customers.m_PlayerRoot)),
        ];
    }

    private static SceneObject Services() => new SceneObject("Services").With(
        new ItemManager(),
        new MissionManager(),
        new StepManager(),
        new BrushManager(),
        new AuctionManager(),
        new RevengeManger(),
        new AirPod_Manager(),
        new LeaderBoardManager(),
        new Tamsi_QuenloSDK(),
        new LocalNotificationLauncher(),
        new GameGcClear());

    /// <summary>From back to front. The steps are made under the order's own object.</summary>
    private static SceneObject Interface(GameSceneManager order, UIPanel counter, Button debug) => order._Canvas.Holding(
    [
        order.DragUi,
        order.CanvasGroup.Holding(order.SafeAreaMask, UiLightManager.Build(), order.FillObject, order.TipQpao, order.KeyBar),
        Widgets.Group("Order", order._StepPreCleaning).With(order),
        .. FloatRvUi.BuildAnchors(),
        order.m_tipRoot,
        order.ParticleSystem,
        order.LockBar,
        order.NativeCampaignToggler,
        counter,
        debug,
        counter.GameSetting,
    ]);

    private static GameSceneManager Order(CraftingStage bench, SceneObject shop, UIPanel counter)
    {
        var dayBar = DayBar.Build();
        return new GameSceneManager
        {
            MainCamera = bench.MainCamera,
            m_ShotCamera = bench.ShotCamera,
            SceneCharactor = shop,
            Desk = bench.Desk,
            ShadowCamera = bench.ShadowCamera,
            Plan = bench.Plan,
            SceneLight01 = bench.SceneLight01,
            SceneLight02 = bench.SceneLight02,
            InjectLight = bench.InjectLight,
            InjectEndLight = bench.InjectEndLight,
            PhoneStar = bench.PhoneStar,
            m_phoneEffect = bench.PhoneEffect,
            SoundManager = new(),
            InputManager = new InputManager(),
            _Canvas = GameUIRoot.Build(),
            DragUi = new DragUI().Stretch(),
            CanvasGroup = Widgets.FadeGroup("Crafting"),
            SafeAreaMask = NotchCover(),
            FillObject = StepWidgets.ProgressBar(out var progress),
            FillAmount = progress,
            _StepPreCleaning = CleaningTemplates.PreCleaning(),
            KeyBar = KeyLooks.Bar(),
            LeaderBoard = counter.LeaderBoardButton,
            TipQpao = new CanvasGroup().Named("Requests").With(new LineLayout { Vertical = true, Spacing = 12, Alignment = Anchor.TopLeft })
                .Sized(120, 420).Pinned(Anchor.TopLeft, 18, -232),
            // Low enough that the word, at its biggest, leaves the steps and their bar in sight.
            m_tipRoot = new SceneObject("Praise").At(Anchor.Top, y: -340),
            ParticleSystem = Confetti.Shower().Hidden(),
            LockBar = dayBar.LockBar,
            PercentBar = dayBar.PercentBar,
            PercentText = dayBar.PercentText,
            IconBar = dayBar.IconBar,
            m_iconBg = dayBar.IconBackground,
            NativeCampaignToggler = new NativeEventToggler().Stretch().Holding(NativeController.Build().At(Anchor.TopLeft, 104, -420)).Hidden(),
        };
    }

    private static SceneObject NotchCover() =>
        new Image { Color = Theme.Ink }.Named("SafeAreaMask").Across(Anchor.Top, Screen.Insets.W).Hidden();
}
